/*
 * Draws a podium block as a fading body, then a cap with a rivet below each end. The colours come
 * from Medal, so a step matches the medal of its place.
 */
namespace Mainspring.Game.Features.Rank;

/// <summary>A block of the podium, capped and riveted in the metal of its place.</summary>
public sealed record PodiumStep(int Place) : Sprite
{
    private const float Cap = 10;

    public override void Draw(Sketch sketch, Rect area)
    {
        var (light, dark) = new Medal(Place).Metal;
        // Starts half a cap down, so that the cap hides its top edge and overhangs its sides.
        var block = area.Inset(new Edges(3, Cap / 2, 3, 0));
        sketch.Fill(Shape.Box(block), Brush.Vertical(block, dark.Mix(Palette.Panel, 0.35f), Palette.Well.Faded(0.5f)));

        var cap = area with { Height = Cap };
        sketch.Fill(Shape.Box(cap, 3), Brush.Vertical(cap, light, dark));
        foreach (var x in (float[])[block.X + 8, block.Right - 8])
            sketch.Fill(Shape.Circle(new Vector2(x, cap.Bottom + 9), 2), light.Faded(0.6f));
    }
}
