namespace Mainspring.Game.Theme.Art;

/// <summary>The soft dark pool on the floor beneath a figure that stands on a stage, darkest at its middle.</summary>
public sealed record GroundShadow : Sprite
{
    private const int Rings = 6;

    public override void Draw(Sketch sketch, Rect area)
    {
        for (var ring = 0; ring < Rings; ring++)
            sketch.Fill(Shape.Ellipse(area.Scaled(1 - ring * 0.14f)), Palette.Outline.Faded(0.22f));
    }
}
