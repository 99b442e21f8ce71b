/*
 * Layers a metal cog, a dark round face tinted with the creature's own hue, and the creature on
 * top, all sized from the area's square so that they scale together.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>A creature set in a cog of some metal.</summary>
public sealed record Medallion(Figure Creature, Color MetalLight, Color MetalDark) : Sprite
{
    public override Vector2 NativeSize => Creature.NativeSize;

    public override void Draw(Sketch sketch, Rect area)
    {
        var box = area.Square;
        var (center, radius) = (box.Center, box.Width / 2);
        // The outline adds half its width, 0.04 of the radius, to 0.96, so the teeth just reach
        // the square's edge.
        var cog = Outlines.Cog(center, radius * 0.96f, 16);
        sketch.Stroke(cog, Palette.Outline, radius * 0.08f);
        sketch.Fill(cog, Brush.Vertical(box, MetalLight, MetalDark));

        var face = Shape.Circle(center, radius * 0.7f);
        var (lit, shade) = (
            Color.Hsl(Creature.Hue, Creature.Saturation * 0.85f, 0.32f),
            Color.Hsl(Creature.Hue, Creature.Saturation, 0.09f)
        );
        sketch.Fill(face, Brush.Radial(box.At(0.5f, 0.44f), radius * 0.78f, lit, shade));
        sketch.Stroke(face, Palette.Outline, radius * 0.05f);
        Creature.Draw(sketch, box.Scaled(0.58f));
    }
}
