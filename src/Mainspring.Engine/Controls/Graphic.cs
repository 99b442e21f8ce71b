namespace Mainspring.Engine.Controls;

/// <summary>A component that paints itself within its node, beneath the node's children.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    /// <summary>The size that it wants within a width.</summary>
    internal virtual Vector2 Measure(float width) => Vector2.Zero;

    internal abstract void Paint(Painter painter, Rect bounds, PaintState state);
}
