namespace Mainspring.Engine.Scenes;

public sealed partial class Node
{
    public bool Floating { get; set; }
    public Vector2 Position { get; set; }

    internal void InvalidatePaint() { }

    internal void InvalidateLayout() { }

    private void InvalidateArrangement() { }

    private void CopyGeometryTo(Node copy) { }
}
