namespace Mainspring.Engine.Layout;

/// <summary>A rectangle as layout and painting see it: from the top left, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size)
        : this(topLeft.X, topLeft.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => TopLeft + Size / 2;

    /// <summary>The largest square that fits, centred.</summary>
    public Rect Square => Around(Center, new Vector2(Math.Min(Width, Height)));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(float x, float y) => new(X + Width * x, Y + Height * y);

    public Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Horizontal), Math.Max(0, Height - edges.Vertical));

    /// <summary>Grown or shrunk about its centre.</summary>
    public Rect Scaled(float factor) => Around(Center, Size * factor);

    public Rect Moved(Vector2 offset) => new(TopLeft + offset, Size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;
}
