/*
 * Paints the scene in Draw from back to front: a glowing wall, then machinery, mouth, floor and
 * sparks, all clipped to one rounded outline, and last the border over the clipped edges. A later
 * layer covers an earlier one, so the order of the calls is part of the picture. Places are mostly
 * fractions of the given area, but the mouth, cogs, chain links and pipe thickness have fixed
 * sizes and do not shrink with it. The class keeps no state between draws; scattered details are
 * looked up from the loop index.
 */
namespace Mainspring.Game.Features.Boss;

/// <summary>The boss's lair: the blazing mouth of a furnace, ringed by an iron cog, among pipes, chains and sparks.</summary>
public sealed record Furnace : Sprite
{
    public const float Hue = 12;

    private const float MouthRadius = 172;
    private const int Rivets = 24;
    private const int Sparks = 110;

    private static readonly Color Flame = Color.Hex(0xFFC65A);
    private static readonly Color Ember = Color.Hex(0xE8501E);
    private static readonly Color Wall = Color.Hex(0x4A1618);
    private static readonly Color Iron = Color.Hex(0x1C1218);
    private static readonly Color LitIron = Color.Hex(0x5A3430);

    public override void Draw(Sketch sketch, Rect area)
    {
        // The inset leaves room for the border, whose width of 2 reaches one unit outside the
        // outline.
        var outline = Shape.Box(area.Inset(1), 14);
        var mouth = area.At(0.5f, 0.47f);
        sketch.Fill(
            outline,
            Brush.Radial(mouth, area.Width * 0.6f, Ember, Wall.Mix(Ember, 0.2f), Wall.Mix(Iron, 0.5f), Iron)
        );
        sketch.Clipped(
            outline,
            () =>
            {
                DrawMachinery(sketch, area);
                DrawMouth(sketch, mouth);
                DrawFloor(sketch, area);
                DrawSparks(sketch, area);
            }
        );
        sketch.Stroke(outline, Palette.DialogEdge, 2);
    }

    private static void DrawMachinery(Sketch sketch, Rect area)
    {
        foreach (var side in (int[])[-1, 1])
        {
            sketch.Fill(Outlines.Cog(At(0.44f, 0.2f), 130, 14), Iron.Faded(0.5f));
            sketch.Fill(Shape.Circle(At(0.44f, 0.2f), 44), Wall.Faded(0.5f));
            // Each pipe is 0.36 of the width, centred 0.33 from the middle. On the right it spans
            // 0.65 to 1.01, so its outer end passes the edge and the clip hides it.
            foreach (var y in (float[])[0.28f, 0.6f])
                DrawPipe(sketch, Rect.Around(At(0.33f, y), new Vector2(area.Width * 0.36f, 22)));
            DrawChain(sketch, At(0.215f, 0), area.Height);
            DrawChain(sketch, At(0.36f, 0), area.Height);

            // Mirrors a place about the middle: 0.44 becomes x 0.06 when side is -1 and 0.94 when
            // it is 1.
            Vector2 At(float fromMiddle, float y) => area.At(0.5f + side * fromMiddle, y);
        }
    }

    private static void DrawPipe(Sketch sketch, Rect pipe)
    {
        var metal = Brush.Vertical(pipe, Iron, LitIron, Iron);
        sketch.Fill(Shape.Box(pipe), metal);
        // Gives five joints, at 0.1, 0.3, 0.5, 0.7 and 0.9; the next would be near 1.1, so float
        // rounding cannot change the count.
        for (var joint = 0.1f; joint < 1; joint += 0.2f)
            sketch.Fill(Shape.Box(Rect.Around(pipe.At(joint, 0.5f), new Vector2(10, pipe.Height + 8)), 2), metal);
    }

    private static void DrawChain(Sketch sketch, Vector2 top, float length)
    {
        for (var y = 0; y < length; y += 32)
        {
            sketch.Stroke(Shape.Box(Rect.Around(top + new Vector2(0, y), new Vector2(12, 22)), 6), Iron, 3.5f);
            // Bridges the gap between links. A link covers y - 11 to y + 11 and the next begins at
            // y + 21, so a bar from y + 8 to y + 24 overlaps both.
            sketch.Stroke(Shape.Line(top + new Vector2(0, y + 8), top + new Vector2(0, y + 24)), Iron, 4.5f);
        }
    }

    private static void DrawMouth(Sketch sketch, Vector2 center)
    {
        var ring = Outlines.Cog(center, MouthRadius * 1.27f, Rivets, 0.09f);
        sketch.Fill(ring, Brush.Radial(center, MouthRadius * 1.3f, LitIron, LitIron, LitIron, LitIron, Iron));
        sketch.Stroke(ring, Palette.Outline, 3);
        // Rivets also shapes the cog above, so changing it alters both. With 24 they sit 15
        // degrees apart, between the opening's edge and the cog's rim.
        for (var i = 0; i < Rivets; i++)
            sketch.Fill(
                Shape.Circle(Shape.Polar(center, MouthRadius * 1.09f, i * 360f / Rivets), 3.5f),
                Palette.BrassDark
            );

        var opening = Shape.Circle(center, MouthRadius);
        sketch.Fill(opening, Brush.Radial(center, MouthRadius, Iron, Iron, Wall, Wall.Mix(Ember, 0.7f)));
        // The hearth is the square around the opening, and the flames stand on its bottom edge, so
        // the clip is what keeps them inside the circle.
        sketch.Clipped(opening, () => DrawFlames(sketch, Rect.Around(center, new Vector2(MouthRadius * 2))));
        sketch.Stroke(opening, Flame.Mix(Ember, 0.4f), 3);
    }

    private static void DrawFlames(Sketch sketch, Rect hearth)
    {
        const int tongues = 26;
        for (var i = 0; i < tongues; i++)
        {
            var x = (i + 0.5f) / tongues;
            // Before the scatter, a tip is at 0.72 in the middle and about 0.24 at either side. As
            // y grows downwards, the flames are tallest at the sides and leave a dip in the
            // centre.
            var tip = hearth.At(
                x + (Scatter.At(i, 0) - 0.5f) * 0.1f,
                0.72f - Math.Abs(x - 0.5f) - Scatter.At(i, 1) * 0.2f
            );
            var tongue = Shape.Polygon(hearth.At(x - 0.09f, 1), tip, hearth.At(x + 0.09f, 1));
            sketch.Fill(tongue, Brush.Linear(tip, hearth.At(x, 1), Ember.Faded(0.5f), Flame.Faded(0.8f)));
        }
    }

    private static void DrawFloor(Sketch sketch, Rect area)
    {
        var floor = area.Inset(new Edges(0, area.Height * 0.8f, 0, 0));
        sketch.Fill(Shape.Box(floor), Brush.Radial(floor.At(0.5f, 0), area.Width * 0.4f, Wall, Iron, Palette.Outline));
        // The seams fan out towards the viewer: seam 8 runs from x 0.98 at the back to 1.38 at the
        // front, where the clip cuts it off.
        for (var seam = -8; seam <= 8; seam++)
            sketch.Stroke(
                Shape.Line(floor.At(0.5f + seam * 0.06f, 0), floor.At(0.5f + seam * 0.11f, 1)),
                Ember.Faded(0.16f),
                1.5f
            );
        var (left, right) = (floor.At(0, 0), floor.At(1, 0));
        sketch.Stroke(Shape.Line(left, right), Brush.Linear(left, right, Iron, Ember, Flame, Ember, Iron), 3);
    }

    private static void DrawSparks(Sketch sketch, Rect area)
    {
        for (var i = 0; i < Sparks; i++)
        {
            // Height grows downwards: 0.5 puts a spark at 0.4 of the area with opacity 0.5, so
            // sparks fade as they rise. The factor 0.8 matches the top of the floor.
            var (height, heat) = (Scatter.At(i, 1), Scatter.At(i, 2));
            var spark = Shape.Circle(area.At(Scatter.At(i, 0), height * 0.8f), 0.8f + heat * 1.6f);
            sketch.Fill(spark, Ember.Mix(Flame, heat).Faded(0.2f + height * 0.6f));
        }
    }
}
