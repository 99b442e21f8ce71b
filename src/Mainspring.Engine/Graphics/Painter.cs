using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>
/// Paints a tree of nodes. Callers speak canvas units; pictures are snapped to whole pixels to stay sharp. Given the
/// damaged areas, it paints only the nodes whose painted areas, as <see cref="Survey"/> left them, touch one.
/// </summary>
internal sealed class Painter(SKCanvas canvas, SpriteCache sprites, float scale, List<PixelArea>? damage = null)
    : IDisposable
{
    // Dots and tips hang over their parent's edge, so a node just outside the view may still show something.
    private const float Overhang = 40;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    // Whether graphics are drawn: not while walking to a node whose kept backdrop was put back.
    private bool drawing = true;
    private Node? resumeAt;
    private List<SKRect>? drawn;

    public float Scale => scale;

    /// <summary>Told of each node that keeps a backdrop, when what lies beneath its children has been painted.</summary>
    public Action<Node>? BackdropPainted { get; init; }

    /// <summary>
    /// Paints nothing until it reaches the children of a node, since what lies beneath them is already in place, and
    /// then everything from there on, as it would have.
    /// </summary>
    public void ResumeAt(Node node) => (resumeAt, drawing) = (node, false);

    /// <summary>
    /// Walks the tree as <see cref="PaintTree"/> would and draws nothing, but gathers the painted areas of the nodes
    /// whose graphics it would draw.
    /// </summary>
    public void GatherDrawn(Node root, Rect view, List<SKRect> into)
    {
        drawn = into;
        PaintTree(root, Vector2.Zero, view, new PaintState(1));
        drawn = null;
    }

    public void PaintTree(Node node, Vector2 origin, Rect view, PaintState state)
    {
        var bounds = node.Bounds.Moved(origin);
        if (!Shows(node, bounds, view) || damage is not null && !Touches(node.PaintedSubtree))
            return;

        state = Inherit(node, state);
        var scroll = node.Get<ScrollView>();
        var saved = node.IsTransformed || scroll is not null ? canvas.Save() : (int?)null;
        if (node.IsTransformed)
        {
            var center = bounds.Center * scale;
            canvas.RotateDegrees(-node.Rotation, center.X, center.Y);
            canvas.Scale(node.Scale, node.Scale, center.X, center.Y);
        }

        if (drawing && (damage is null || Touches(node.PaintedInk)))
        {
            if (drawn is not null)
                drawn.Add(node.PaintedInk);
            else
            {
                foreach (var component in node.Components)
                    (component as Graphic)?.Paint(this, bounds, state);
            }
        }

        if (scroll is not null)
        {
            canvas.ClipRect(Snap(bounds));
            view = bounds;
        }

        if (node == resumeAt)
            drawing = true;
        else if (drawing && drawn is null && node.KeptBackdrop is not null)
            BackdropPainted?.Invoke(node);

        var childOrigin = bounds.TopLeft - node.ScrollOffset;
        for (var i = 0; i < node.Children.Count; i++)
            PaintTree(node.Children[i], childOrigin, view, state);

        if (saved is { } count)
            canvas.RestoreToCount(count);
    }

    public void DrawSprite(Sprite sprite, Rect area, Tone tone, PaintState state)
    {
        var target = Snap(area);
        if (target.Width < 1 || target.Height < 1)
            return;

        if (sprite is SolidSprite solid)
            FillRect(area, solid.Color.Faded(state.Opacity));
        else if (state.Turned)
            DrawAsVectors(sprite, area, tone with { Tint = tone.Tint.Faded(state.Opacity) });
        else
        {
            var pixels = sprites.Get(sprite, (int)target.Width, (int)target.Height, scale, tone);
            var sampling = new SKSamplingOptions(state.Scaled ? SKFilterMode.Linear : SKFilterMode.Nearest);
            paint.Color = Color.White.Faded(state.Opacity).ToSkia();
            canvas.DrawImage(pixels, target.Left, target.Top, sampling, paint);
        }
    }

    public void FillRect(Rect area, Color color, float radius = 0)
    {
        paint.Color = color.ToSkia();
        canvas.DrawRoundRect(Snap(area), radius * scale, radius * scale, paint);
    }

    /// <summary>Draws glyphs that were positioned in pixels. An <paramref name="outline"/> above 0 draws their rim instead.</summary>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float outline = 0)
    {
        paint.Color = color.ToSkia();
        if (outline > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline * 2 * scale);
        canvas.DrawText(glyphs, MathF.Round(origin.X * scale), MathF.Round(origin.Y * scale), paint);
        if (outline > 0)
            paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>Confines painting to an area until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect area)
    {
        canvas.Save();
        canvas.ClipRect(Snap(area));
    }

    public void EndClip() => canvas.Restore();

    public void Dispose() => paint.Dispose();

    /// <summary>Whether a node is painted at all: culled nodes are skipped with all below them.</summary>
    internal static bool Shows(Node node, Rect bounds, Rect view) =>
        node.Active && node.Opacity > 0 && view.Overlaps(bounds.Inset(-Overhang));

    internal static PaintState Inherit(Node node, PaintState state) =>
        new(
            state.Opacity * node.Opacity,
            node.Get<Button>()?.Light ?? state.Light,
            state.Muted || node.Get<Image>() is { Grey: true },
            state.Scaled || node.Scale != 1,
            state.Turned || node.Rotation != 0
        );

    private void DrawAsVectors(Sprite sprite, Rect area, Tone tone)
    {
        using var filter = tone.ToFilter();
        canvas.Save();
        canvas.Scale(scale);
        sprite.Draw(new Sketch(canvas, filter), area);
        canvas.Restore();
    }

    /// <summary>The size is rounded apart from the place, so that a moving picture keeps its cached pixels.</summary>
    internal static SKRect Snap(Rect area, float scale) =>
        SKRect.Create(
            MathF.Round(area.X * scale),
            MathF.Round(area.Y * scale),
            MathF.Round(area.Width * scale),
            MathF.Round(area.Height * scale)
        );

    private SKRect Snap(Rect area) => Snap(area, scale);

    private bool Touches(SKRect ink)
    {
        foreach (var area in damage!)
        {
            if (ink.Left < area.Right && ink.Right > area.X && ink.Top < area.Bottom && ink.Bottom > area.Y)
                return true;
        }
        return false;
    }
}
