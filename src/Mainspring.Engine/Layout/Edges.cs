namespace Mainspring.Engine.Layout;

/// <summary>A distance on each side of a rectangle. A plain number stands for the same on all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Edges(float all) => new(all, all);
}
