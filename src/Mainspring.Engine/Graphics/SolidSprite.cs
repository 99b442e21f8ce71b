namespace Mainspring.Engine.Graphics;

/// <summary>A plain rectangle of one colour. The painter fills it directly and keeps no pixels for it.</summary>
public sealed record SolidSprite(Color Color) : Sprite
{
    public override void Draw(Sketch sketch, Rect area) => sketch.Fill(Shape.Box(area), Color);
}
