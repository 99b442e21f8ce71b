namespace Mainspring.Engine.Layout;

/// <summary>A width or a height: fitted to the content (the default), a fixed number, or a share of the free room.</summary>
public readonly record struct Length
{
    public static Length Auto => default;

    public static Length Fill => Share(1);

    public float? Fixed { get; private init; }

    /// <summary>Its claim on the free room against its siblings' claims; 0 unless it fills.</summary>
    public float Weight { get; private init; }

    public bool Fills => Weight > 0;

    public bool IsAuto => Fixed is null && !Fills;

    public static Length Share(float weight) => new() { Weight = weight };

    public static implicit operator Length(float units) => new() { Fixed = units };
}
