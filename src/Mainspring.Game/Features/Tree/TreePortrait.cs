/*
 * Draws the tree for a given growth. Draw derives height, girth and number of forks from Maturity,
 * lets Grow build the list of limbs, then paints in layers from back to front: glow, rear leaves,
 * key, wood, front leaves, fruit, grass and fireflies. The numbering of limbs does double duty, as
 * it picks the generations that bear leaves and seeds each limb's variation through Scatter.
 * Growth is expected to lie between 0 and 1.
 */
namespace Mainspring.Game.Features.Tree;

/// <summary>The clockwork tree, from a seedling to a giant hung with brass cogs.</summary>
/// <param name="Growth">0 when planted and 1 at its highest level.</param>
public sealed record TreePortrait(float Growth) : Sprite
{
    /// <summary>The height of the ground at the trunk, as a share of the picture's, from the top.</summary>
    private const float Ground = 0.9f;

    private static readonly Color Bark = Color.Hex(0x6B4327);
    private static readonly Color BarkLight = Color.Hex(0xA9743F);

    // The first levels are reached soonest and should show most.
    private float Maturity => MathF.Sqrt(Growth);

    public override void Draw(Sketch sketch, Rect area)
    {
        var foot = area.At(0.5f, Ground);
        // At growth 0.25 Maturity is 0.5, so the tree already takes 0.55 of the area's height,
        // halfway between seedling and giant.
        var height = area.Height * float.Lerp(0.38f, 0.72f, Maturity);
        var girth = height * float.Lerp(0.05f, 0.125f, Maturity);
        List<Limb> limbs = [];
        // Growth 0 gives 1 fork, 0.25 gives 1 + ceil(1.95) = 3, and 1 gives 1 + ceil(3.9) = 5.
        var forks = 1 + (int)MathF.Ceiling(Maturity * 3.9f);
        Grow(limbs, new Limb(1, foot, foot - new Vector2(0, height * 0.32f), girth, 0), forks);

        // Generation g has the ids from 1 << g, so this keeps the last three generations: from id
        // 8 with 5 forks. The Max keeps the trunk, limb 1, out of the crown of a small tree.
        var crown = limbs.Where(limb => limb.Id >= 1 << Math.Max(1, forks - 2)).ToList();
        var tuft = height * float.Lerp(0.13f, 0.105f, Maturity);
        var heart = foot - new Vector2(0, height * 0.62f);
        sketch.Fill(
            Shape.Circle(heart, height * 0.66f),
            Brush.Radial(heart, height * 0.66f, Color.Hex(0xA8F0B0).Faded(0.3f), Color.Hex(0xA8F0B0).Faded(0))
        );
        sketch.Glow(Shape.Ellipse(Rect.Around(foot, new Vector2(height * 0.7f, 20))), Palette.Outline.Faded(0.5f), 6);

        // These leaves go behind the wood. The two later calls lie in front, each with fewer
        // limbs, a smaller radius and a lighter colour, which gives the crown depth.
        DrawFoliage(sketch, crown, tuft * 1.2f, 0, lightness: 0.2f);
        // Drawn before the wood, so the trunk covers the end that sits in it.
        DrawKey(sketch, foot + new Vector2(girth * 0.3f, -height * 0.17f), 14 + girth * 0.95f);
        DrawWood(sketch, limbs, foot, girth);
        // The last two generations here, and only the outermost in the next call: from ids 16 and
        // 32 with 5 forks.
        DrawFoliage(sketch, crown.Where(limb => limb.Id >= 1 << (forks - 1)), tuft * 0.92f, 3, lightness: 0.31f);
        DrawFoliage(sketch, crown.Where(limb => limb.Id >= 1 << forks), tuft * 0.66f, 6, lightness: 0.43f);
        DrawFruit(sketch, crown, tuft);
        DrawGrass(sketch, foot, height);
        DrawFireflies(sketch, heart, height);
    }

    /// <summary>
    /// Adds the limb before its branches, so limbs[0] is the trunk. The count doubles with each
    /// generation: 1 fork gives 3 limbs in all, 5 forks give 63.
    /// </summary>
    private static void Grow(List<Limb> limbs, Limb limb, int forks)
    {
        limbs.Add(limb);
        if (forks == 0)
            return;

        foreach (var side in new[] { -1, 1 })
        {
            // Side -1 gives 2n and side 1 gives 2n + 1.
            var id = limb.Id * 2 + (side + 1) / 2;
            // An angle of 0 points straight up. The factor 0.88 draws a branch back towards
            // upright before it turns 22 to 38 degrees to its side.
            var angle = limb.Angle * 0.88f + side * float.Lerp(22, 38, Scatter.At(id, 0));
            // Measured on the parent as drawn, so its random stretch is passed on to its branches.
            var length = Vector2.Distance(limb.From, limb.To) * (limb.Id == 1 ? 0.62f : 0.74f);
            var tip = Shape.Polar(limb.To, length * float.Lerp(0.88f, 1.12f, Scatter.At(id, 1)), angle);
            Grow(limbs, new Limb(id, limb.To, tip, limb.Girth * 0.6f, angle), forks - 1);
        }
    }

    private static void DrawWood(Sketch sketch, List<Limb> limbs, Vector2 foot, float girth)
    {
        List<(Shape Line, float Girth)> wood = [.. limbs.Select(limb => (limb.Curve, limb.Girth))];
        // Four roots, each given by how far it reaches sideways in girths. With a girth of 10,
        // reach -1.5 starts 10 above the foot inside the trunk and ends 15 to the left and 3
        // below.
        foreach (var reach in new[] { -1.5f, 1.4f, -0.7f, 0.6f })
        {
            var (from, to) = (
                foot - new Vector2(-reach * girth * 0.17f, girth),
                foot + new Vector2(reach, 0.3f) * girth
            );
            var bend = foot + new Vector2(reach * girth * 0.3f, girth * 0.15f);
            wood.Add((Shape.Curve(from, bend, bend, to), girth * 0.42f));
        }

        var lit = Brush.Linear(foot - new Vector2(girth, 0), foot + new Vector2(girth, 0), Bark, Bark, BarkLight, Bark);
        // All outlines come before all fills; one limb at a time would leave dark lines across the
        // joints. The extra 4 shows as 2 on either side.
        wood.ForEach(part => sketch.Stroke(part.Line, Palette.Outline, part.Girth + 4));
        wood.ForEach(part => sketch.Stroke(part.Line, lit, part.Girth));

        var knot = Vector2.Lerp(limbs[0].From, limbs[0].To, 0.53f);
        DrawCog(sketch, knot, girth * 0.36f);
    }

    /// <summary>
    /// Takes three traits from the given one on, so the calls with 0, 3 and 6 vary independently of
    /// each other.
    /// </summary>
    private static void DrawFoliage(Sketch sketch, IEnumerable<Limb> limbs, float radius, int trait, float lightness)
    {
        // Lowest tufts first, so that higher ones overlap them.
        foreach (var limb in limbs.OrderByDescending(limb => limb.To.Y))
        {
            var center = Shape.Polar(limb.To, radius * 0.3f, Scatter.At(limb.Id, trait) * 360);
            var size = radius * float.Lerp(0.85f, 1.15f, Scatter.At(limb.Id, trait + 1));
            // Lighter layers are also yellower: lightness 0.2 starts from hue 145.6, and 0.43 from
            // about 119.8.
            var hue = float.Lerp(168, 112, lightness * 2) + Scatter.At(limb.Id, trait + 2) * 16;
            var leaves = Outlines.Cog(center, size, 13, 0.13f);
            var (top, bottom) = (
                Color.Hsl(hue - 14, 0.55f, lightness + 0.1f),
                Color.Hsl(hue, 0.55f, lightness - 0.05f)
            );
            sketch.Stroke(leaves, Color.Hsl(hue, 0.6f, lightness * 0.45f), 3);
            sketch.Fill(leaves, Brush.Vertical(Rect.Around(center, new Vector2(size * 2)), top, bottom));
        }
    }

    private void DrawFruit(Sketch sketch, List<Limb> crown, float tuft)
    {
        // The share of limbs with fruit grows with the tree, from none at growth 0 to those below
        // 0.45 when full grown.
        foreach (var limb in crown.Where(limb => Scatter.At(limb.Id, 9) < Growth * 0.45f))
        {
            var fruit = Shape.Polar(limb.To, tuft * 0.5f, Scatter.At(limb.Id, 10) * 360);
            sketch.Glow(Shape.Circle(fruit, 11), Palette.BrassLight.Faded(0.6f), 5);
            DrawCog(sketch, fruit, 8);
        }
    }

    private static void DrawCog(Sketch sketch, Vector2 center, float radius)
    {
        var cog = Outlines.Cog(center, radius, 8, 0.26f);
        sketch.Stroke(cog, Palette.OnBrass, 2);
        sketch.Fill(cog, Brass(Rect.Around(center, new Vector2(radius * 2))));
        sketch.Fill(Shape.Circle(center, radius * 0.28f), Palette.OnBrass);
    }

    /// <summary>The key that winds it up, sticking out to the right.</summary>
    private static void DrawKey(Sketch sketch, Vector2 socket, float length)
    {
        // The two loops of the grip lie above and below the end of the shaft and touch there,
        // since each is moved by its own radius.
        var (grip, bow) = (socket + new Vector2(length, 0), length * 0.2f);
        Shape[] parts =
        [
            Shape.Line(socket, grip),
            Shape.Circle(grip - new Vector2(0, bow), bow),
            Shape.Circle(grip + new Vector2(0, bow), bow),
        ];
        // Outlines of all parts first, so the shaft and loops look like one piece.
        foreach (var part in parts)
            sketch.Stroke(part, Palette.Outline, bow * 0.7f + 4);
        foreach (var part in parts)
            sketch.Stroke(part, Brass(Rect.Around(grip, new Vector2(bow * 4))), bow * 0.7f);
    }

    private static void DrawGrass(Sketch sketch, Vector2 foot, float height)
    {
        for (var i = 0; i < 70; i++)
        {
            // The patch is 120 wider than the tree is high, so even a seedling stands in a meadow.
            var root = foot + new Vector2((Scatter.At(i, 11) - 0.5f) * (height + 120), 4 + Scatter.At(i, 12) * 26);
            var tip = Shape.Polar(root, 7 + Scatter.At(i, 13) * 9, Scatter.At(i, 14) * 50 - 25);
            sketch.Stroke(Shape.Line(root, tip), Color.Hsl(130, 0.45f, 0.26f + Scatter.At(i, 15) * 0.18f), 2);
            // Every ninth blade bears a flower, 8 in all; even ones (0, 18, 36, 54) are brass and
            // odd ones (9, 27, 45, 63) pink.
            if (i % 9 == 0)
                sketch.Fill(Shape.Circle(tip, 3), i % 2 == 0 ? Palette.BrassEdge : Color.Hex(0xF5A8C8));
        }
    }

    private void DrawFireflies(Sketch sketch, Vector2 heart, float height)
    {
        // 6 fireflies at growth 0, 16 at 0.25 and 26 at 1.
        for (var i = 0; i < 6 + Maturity * 20; i++)
        {
            var fly = Shape.Polar(heart, height * float.Lerp(0.4f, 0.62f, Scatter.At(i, 16)), Scatter.At(i, 17) * 360);
            sketch.Glow(Shape.Circle(fly, 5), Palette.BrassLight.Faded(0.6f), 3);
            sketch.Fill(Shape.Circle(fly, 1.6f), Palette.BrassEdge);
        }
    }

    private static Brush Brass(Rect area) => Brush.Vertical(area, Palette.BrassEdge, Palette.BrassDark);

    /// <summary>The trunk is limb 1, and limb n forks into limbs 2n and 2n + 1.</summary>
    private sealed record Limb(int Id, Vector2 From, Vector2 To, float Girth, float Angle)
    {
        public Shape Curve
        {
            get
            {
                // The control points lie a third of the way in from each end. A limb at 30 degrees
                // leaves at 39 and arrives at 21, so it bends upwards, while the trunk at 0 stays
                // straight. The negative distance steps back from To.
                var third = Vector2.Distance(From, To) / 3;
                return Shape.Curve(
                    From,
                    Shape.Polar(From, third, Angle * 1.3f),
                    Shape.Polar(To, -third, Angle * 0.7f),
                    To
                );
            }
        }
    }
}
