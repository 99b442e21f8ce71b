using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>
/// Walks the tree as <see cref="Painter"/> will, before it paints, and marks as damaged the old and the new areas of
/// every node that changed, moved, or stopped showing. It follows the painter's culling and transforms exactly, so
/// that the areas it remembers are those the painter paints.
/// </summary>
internal static class Survey
{
    // Each round can only grow the areas; a chain of shapes that each reach into the next is rare and short.
    private const int MostRounds = 8;

    /// <summary>
    /// Brings the nodes' painted areas up to date, and adds to the scene's damage what must be painted. Returns the
    /// backdrops that nodes ask to keep, in paint order; the area of one that <paramref name="holds"/> denies is damaged
    /// whole, so that it can be taken afresh.
    /// </summary>
    public static List<Backdrop> Run(Scene scene, Func<Node, SKRectI, bool> holds)
    {
        var (width, height) = scene.PixelSize;
        var screen = new SKRect(0, 0, width, height);
        var view = new Rect(Vector2.Zero, scene.CanvasSize);
        var shapes = new List<SKRect>();
        var backdrops = new List<Backdrop>();
        var walk = new Walk(scene.Damaged, scene.PixelScale, shapes, backdrops, holds);
        walk.Visit(scene.Root, Vector2.Zero, view, SKMatrix.Identity, screen, false, new PaintState(1));
        TakeInShapes(scene.Damaged, shapes, width, height);
        return backdrops;
    }

    /// <summary>
    /// Where a node keeps what lies beneath its children, in whole pixels of the screen, and how many of the damage's
    /// <see cref="Damage.Log"/> came before its children: those, unless they lie over this node, changed what is beneath.
    /// </summary>
    internal readonly record struct Backdrop(Node Node, SKRectI Area, int Beneath);

    /// <summary>Grows the damage until no shape is cut by its edge: such a shape is painted whole or not at all.</summary>
    private static void TakeInShapes(Damage damage, List<SKRect> shapes, int width, int height)
    {
        for (var round = 0; round < MostRounds && !damage.IsEmpty; round++)
        {
            var grown = false;
            foreach (var shape in shapes)
            {
                if (damage.HoldsWholeOrMisses(shape, width, height))
                    continue;
                damage.Add(shape);
                grown = true;
            }
            if (!grown)
                return;
        }
        if (!damage.IsEmpty)
            damage.Add(new SKRect(0, 0, width, height));
    }

    private readonly struct Walk(
        Damage damage,
        float scale,
        List<SKRect> shapes,
        List<Backdrop> backdrops,
        Func<Node, SKRectI, bool> holds
    )
    {
        public SKRect Visit(
            Node node,
            Vector2 origin,
            Rect view,
            SKMatrix matrix,
            SKRect clip,
            bool dirty,
            PaintState state
        )
        {
            var bounds = node.Bounds.Moved(origin);
            if (!Painter.Shows(node, bounds, view))
            {
                node.ForgetPaint();
                return SKRect.Empty;
            }

            dirty |= node.NeedsRepaint;
            state = Painter.Inherit(node, state);
            if (node.IsTransformed)
            {
                var center = bounds.Center * scale;
                matrix = matrix
                    .PreConcat(SKMatrix.CreateRotationDegrees(-node.Rotation, center.X, center.Y))
                    .PreConcat(SKMatrix.CreateScale(node.Scale, node.Scale, center.X, center.Y));
            }

            var ink = SKRect.Empty;
            foreach (var component in node.Components)
            {
                if (component is not Graphic graphic || graphic.Ink(bounds, scale, state) is not { IsEmpty: false } own)
                    continue;
                // A pixel more for the soft edges of shapes drawn with antialiasing, and for rounding under a transform.
                own = InkRect.Intersect(matrix.MapRect(InkRect.Grown(own, 1)), clip);
                ink = InkRect.Union(ink, own);
                if (graphic.DrawsShapes(state) && !own.IsEmpty)
                    shapes.Add(own);
            }
            var shape = matrix.MapRect(bounds.ToSkia().Scaled(scale));

            if (dirty || !node.IsSurveyed || ink != node.PaintedInk || shape != node.PaintedShape)
            {
                if (node.IsSurveyed)
                    damage.Add(node.PaintedInk);
                damage.Add(ink);
            }
            node.RememberPaint(ink, shape);

            if (node.Get<ScrollView>() is not null)
            {
                clip = InkRect.Intersect(clip, matrix.MapRect(Painter.Snap(bounds, scale)));
                view = bounds;
            }

            var subtree = ink;
            if (node.KeptBackdrop is { } edges)
                subtree = InkRect.Union(subtree, KeepBackdrop(node, bounds, edges, matrix, clip));
            var childOrigin = bounds.TopLeft - node.ScrollOffset;
            for (var i = 0; i < node.Children.Count; i++)
                subtree = InkRect.Union(
                    subtree,
                    Visit(node.Children[i], childOrigin, view, matrix, clip, dirty, state)
                );
            node.RememberSubtree(subtree);
            return subtree;
        }

        /// <summary>Notes where the node keeps its backdrop, which the painter must then reach wherever it paints there.</summary>
        private SKRect KeepBackdrop(Node node, Rect bounds, Edges edges, SKMatrix matrix, SKRect clip)
        {
            var grown = bounds.Inset(new Edges(-edges.Left, -edges.Top, -edges.Right, -edges.Bottom));
            var area = InkRect.Intersect(matrix.MapRect(grown.ToSkia().Scaled(scale)), clip);
            if (area.IsEmpty)
                return area;
            var pixels = SKRectI.Ceiling(area, outwards: true);
            if (!holds(node, pixels))
                damage.Add(area);
            backdrops.Add(new Backdrop(node, pixels, damage.Log.Count));
            return area;
        }
    }
}
