using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>What a shape is filled or stroked with. A plain <see cref="Color"/> converts to one.</summary>
public sealed class Brush
{
    private readonly Color color;
    private readonly Func<SKShader>? shader;

    private Brush(Color color, Func<SKShader>? shader = null) => (this.color, this.shader) = (color, shader);

    public static implicit operator Brush(Color color) => new(color);

    /// <summary>Colours spread evenly from one point to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(Color.White, () => SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Colours spread evenly from the top of an area to its bottom.</summary>
    public static Brush Vertical(Rect area, params Color[] colors) => Linear(area.At(0, 0), area.At(0, 1), colors);

    /// <summary>Colours spread evenly from a centre outwards.</summary>
    public static Brush Radial(Vector2 center, float radius, params Color[] colors) =>
        new(Color.White, () => SKShader.CreateRadialGradient(center, radius, ToSkia(colors), SKShaderTileMode.Clamp));

    internal SKPaint ToPaint()
    {
        using var gradient = shader?.Invoke();
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = gradient is not null,
            Color = color.ToSkia(),
            Shader = gradient,
        };
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, each => each.ToSkia());
}
