/*
 * Paints the backdrop of the tree page from back to front: a gradient sky, stars and moon, then
 * three hills, all within a rounded box. Positions are shares of the area, so the scene stretches
 * with it, while the moon and stars keep sizes in fixed units.
 */
namespace Mainspring.Game.Features.Tree;

/// <summary>Where the tree stands: hills under a starry sky, with a cog for a moon.</summary>
public sealed record NightMeadow : Sprite
{
    private const int Stars = 90;

    public override void Draw(Sketch sketch, Rect area)
    {
        var outline = Shape.Box(area.Inset(0.5f), 12);
        sketch.Fill(
            outline,
            Brush.Vertical(area, Color.Hex(0x0A1024), Color.Hex(0x12274A), Color.Hex(0x1B4F62), Color.Hex(0x3C8474))
        );
        // The hills reach beyond the area, and the clip cuts them off at the rounded corners.
        sketch.Clipped(
            outline,
            () =>
            {
                DrawSky(sketch, area);
                DrawHill(sketch, area, 0.12f, 0.74f, 0.8f, Color.Hex(0x1A4852));
                DrawHill(sketch, area, 0.92f, 0.77f, 0.9f, Color.Hex(0x164049));
                DrawHill(sketch, area, 0.5f, 0.86f, 1.5f, Color.Hex(0x24664A));
            }
        );
        // Drawn after the clipped scene so that the hills don't cover the edge.
        sketch.Stroke(outline, Palette.PanelEdge, 1);
    }

    private static void DrawSky(Sketch sketch, Rect area)
    {
        for (var i = 0; i < Stars; i++)
        {
            var (height, shine) = (Scatter.At(i, 1) * 0.7f, Scatter.At(i, 2));
            var star = Shape.Circle(area.At(Scatter.At(i, 0), height), 0.6f + shine);
            // Stars fade towards the horizon: the factor is 0.9 at the top and 0.2 at a height of
            // 0.7.
            sketch.Fill(star, Palette.Text.Faded(shine * (0.9f - height)));
        }

        var moon = area.At(0.78f, 0.1f);
        sketch.Glow(Shape.Circle(moon, 40), Palette.BrassEdge.Faded(0.3f), 18);
        sketch.Fill(Outlines.Cog(moon, 32, 12), Palette.BrassEdge);
        sketch.Stroke(Shape.Circle(moon, 18), Palette.BrassDark.Faded(0.45f), 3);
        sketch.Fill(Shape.Circle(moon, 6), Palette.BrassDark.Faded(0.45f));
    }

    private static void DrawHill(Sketch sketch, Rect area, float x, float top, float width, Color color)
    {
        // x is the middle of the hill. With x 0.12 and width 0.8 it runs from -0.28 to 0.52, and
        // from a top of 0.74 down to 1.44, so only the upper part of the ellipse is seen.
        var hill = new Rect(area.At(x - width / 2, top), area.Size * new Vector2(width, 0.7f));
        var dusk = color.Mix(Palette.Outline, 0.6f);
        sketch.Fill(Shape.Ellipse(hill), Brush.Linear(hill.TopLeft, area.At(x - width / 2, 1), color, dusk));
    }
}
