/*
 * Paints the still layer above the disc from back to front: a cog with a star at the centre, then
 * a triangle at the top edge. Outlines are stroked before their fills, so each fill hides the part
 * of the line that lies inside the shape.
 */
namespace Mainspring.Game.Features.Wheel;

/// <summary>What lies over the disc and stands still: the hub, and the pointer at the top.</summary>
internal sealed record WheelPointer : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        var hub = Rect.Around(area.Center, new Vector2(108));
        var cog = Outlines.Cog(hub.Center, hub.Width / 2, 12, 0.2f);
        sketch.Stroke(cog, Palette.Outline, 6);
        sketch.Fill(cog, Brush.Vertical(hub, Palette.BrassEdge, Palette.BrassDark));
        sketch.Fill(Shape.Circle(hub.Center, 32), Palette.Outline);
        sketch.Fill(Outlines.Star(hub.Center, 23), Palette.Brass);

        var top = area.At(0.5f, 0);
        // The tip hangs 58 below the middle of the top edge and points at the slice that has
        // stopped there.
        var pointer = Shape.Polygon(top + new Vector2(-21, 4), top + new Vector2(21, 4), top + new Vector2(0, 58));
        sketch.Stroke(pointer, Palette.Outline, 7);
        sketch.Fill(pointer, Palette.Of(ColorType.Red));
        sketch.Stroke(pointer, Palette.BrassEdge, 2);
    }
}
