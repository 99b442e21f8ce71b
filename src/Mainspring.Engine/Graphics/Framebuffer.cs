using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>
/// A picture that a scene is painted into: premultiplied BGRA rows, top first. It keeps what it painted, so that each
/// <see cref="Paint(Scene)"/> paints only the areas that changed since the one before.
/// </summary>
/// <remarks>
/// The scene's nodes remember what was painted of them, for one picture at a time: when another picture paints the
/// same scene incrementally, the first one's next paint is a whole one. <see cref="PaintAll"/> does not take part.
/// </remarks>
public sealed class Framebuffer : IDisposable
{
    // A bound on the game's memory: with six, touring every tab and dialog took the process past 150 MB.
    private const int CachedScreens = 4;

    private readonly SpriteCache sprites = new();
    private Dictionary<Node, BackdropPixels> backdrops = [];
    private SKSurface surface = SkiaConversions.CreateSurface(1, 1);
    private bool borrowed;

    // Whether the pixels show the scene as its nodes remember it; false until a paint of it has gone through.
    private bool holdsPicture;

    public int Width { get; private set; } = 1;

    public int Height { get; private set; } = 1;

    /// <summary>Bytes from one row to the next.</summary>
    public int Stride { get; private set; } = 4;

    /// <summary>The address of the pixels, valid until the next paint.</summary>
    public nint Pixels
    {
        get
        {
            using var pixmap = surface.PeekPixels();
            return pixmap.GetPixels();
        }
    }

    /// <summary>The pixels of all paints so far that were put back from kept backdrops rather than painted beneath.</summary>
    public long BackdropPixelsPutBack { get; private set; }

    /// <summary>Makes every <see cref="Paint(Scene)"/> paint the whole screen, as a picture that is kept would not need.</summary>
    public bool PaintsWhole { get; set; }

    /// <summary>
    /// Paints from now on into pixels that belong to someone else, such as a window's surface, which must stay valid
    /// while they are used. Their contents are not trusted: the next paint is a whole one.
    /// </summary>
    public void Borrow(nint pixels, int width, int height, int stride)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var lent =
            SKSurface.Create(info, pixels, stride)
            ?? throw new ArgumentException(
                $"Pixels of {width} x {height} with a stride of {stride} cannot be painted."
            );
        surface.Dispose();
        (surface, borrowed, holdsPicture) = (lent, true, false);
        (Width, Height, Stride) = (width, height, stride);
    }

    /// <summary>
    /// Lays out what has changed and paints the areas of the screen that changed since the last paint, or all of it
    /// after a resize, on a new picture, after a paint that threw, or when asked. Returns those areas: none when nothing
    /// changed.
    /// </summary>
    /// <remarks>
    /// A paint that throws has forgotten what changed and left the picture half painted: it asks for the next paint,
    /// which paints the whole screen.
    /// </remarks>
    /// <exception cref="InvalidOperationException">Borrowed pixels are not the scene's size.</exception>
    public IReadOnlyList<PixelArea> Paint(Scene scene)
    {
        try
        {
            return PaintChanges(scene);
        }
        catch
        {
            holdsPicture = false;
            scene.NeedsPaint = true;
            throw;
        }
    }

    /// <summary>Lays out what has changed and paints the whole scene afresh, leaving alone what its nodes remember.</summary>
    public void PaintAll(Scene scene)
    {
        Fit(scene);
        scene.UpdateLayout();
        scene.Pointer.UpdateHover();
        holdsPicture = false;
        PaintArea(scene, null, [], null);
        sprites.Trim((long)CachedScreens * Width * 4 * Height);
    }

    /// <summary>Replaces the picture with a sprite on a transparent square, as for a window's icon.</summary>
    public void Paint(Sprite sprite, int side)
    {
        Replace(side, side);
        sprite.Draw(new Sketch(surface.Canvas, null), new Rect(0, 0, side, side));
    }

    public Color GetPixel(int x, int y)
    {
        using var pixmap = surface.PeekPixels();
        var color = pixmap.GetPixelColor(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>The smallest area that holds every pixel in which two pictures of one size differ; null if none does.</summary>
    public PixelArea? DifferenceFrom(Framebuffer other)
    {
        if ((Width, Height) != (other.Width, other.Height))
            return new PixelArea(0, 0, Math.Max(Width, other.Width), Math.Max(Height, other.Height));

        using var mine = surface.PeekPixels();
        using var theirs = other.surface.PeekPixels();
        var a = mine.GetPixelSpan<uint>();
        var b = theirs.GetPixelSpan<uint>();
        var (stepA, stepB) = (mine.RowBytes / 4, theirs.RowBytes / 4);
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = 0; y < Height; y++)
        {
            var rowA = a.Slice(y * stepA, Width);
            var rowB = b.Slice(y * stepB, Width);
            var first = rowA.CommonPrefixLength(rowB);
            if (first == Width)
                continue;
            var last = Width - 1;
            while (rowA[last] == rowB[last])
                last--;
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
        }
        return right < 0 ? null : new PixelArea(left, top, right - left + 1, bottom - top + 1);
    }

    public byte[] EncodePng()
    {
        using var pixmap = surface.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }

    public void Dispose()
    {
        sprites.Dispose();
        surface.Dispose();
    }

    private List<PixelArea> PaintChanges(Scene scene)
    {
        Fit(scene);
        scene.UpdateLayout();
        scene.Pointer.UpdateHover();
        var whole = PaintsWhole || !holdsPicture || scene.NeedsWholePaint || scene.PaintedBy != this;
        var kept = Survey.Run(scene, HoldsBackdrop);
        List<PixelArea> areas = whole ? [new PixelArea(0, 0, Width, Height)] : scene.Damaged.Within(Width, Height);
        var changes = scene.Damaged.LogOverflowed ? null : scene.Damaged.Log.ToArray();
        KeepBackdrops(kept);

        scene.Damaged.Clear();
        scene.NeedsPaint = false;
        scene.PaintedWhole();
        scene.PaintedBy = this;
        holdsPicture = true;
        if (areas.Count == 0)
            return areas;
        if (whole)
            PaintArea(scene, null, kept, null);
        else
        {
            foreach (var area in areas)
                PaintArea(scene, area, kept, changes);
        }
        sprites.Trim((long)CachedScreens * Width * 4 * Height);
        return areas;
    }

    private void Fit(Scene scene)
    {
        if ((Width, Height) == scene.PixelSize)
            return;
        if (borrowed)
            throw new InvalidOperationException(
                $"The pixels are {Width} x {Height}, and the screen is {scene.PixelSize.Width} x {scene.PixelSize.Height}."
            );
        Replace(scene.PixelSize.Width, scene.PixelSize.Height);
    }

    private void Replace(int width, int height)
    {
        surface.Dispose();
        surface = SkiaConversions.CreateSurface(width, height);
        (Width, Height, Stride, borrowed, holdsPicture) = (width, height, width * 4, false, false);
    }

    private bool HoldsBackdrop(Node node, SKRectI area) =>
        backdrops.TryGetValue(node, out var pixels) && pixels.Area == area && pixels.Whole;

    /// <summary>Keeps the pixels of the backdrops still asked for, and of no others.</summary>
    private void KeepBackdrops(List<Survey.Backdrop> kept)
    {
        var next = new Dictionary<Node, BackdropPixels>(kept.Count);
        foreach (var backdrop in kept)
        {
            next[backdrop.Node] =
                backdrops.TryGetValue(backdrop.Node, out var pixels) && pixels.Area == backdrop.Area
                    ? pixels
                    : new BackdropPixels(backdrop.Area);
        }
        backdrops = next;
    }

    /// <summary>
    /// Paints one area, or the whole screen for null. Where the area lies within a backdrop that is kept whole and
    /// nothing beneath it changed there, the backdrop is put back and only what lies above it is painted; elsewhere
    /// every backdrop that the area reaches is taken afresh as the painter passes it.
    /// </summary>
    /// <param name="changes">The damage as it was added; null when it cannot be told apart.</param>
    private void PaintArea(Scene scene, PixelArea? area, List<Survey.Backdrop> kept, Damage.Change[]? changes)
    {
        var rect = area is { } a ? SKRectI.Create(a.X, a.Y, a.Width, a.Height) : SKRectI.Create(0, 0, Width, Height);
        using var pixmap = surface.PeekPixels();
        var resumed = changes is null ? null : Restorable(kept, rect, changes);
        var taken = new List<Node>();

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        if (area is not null)
            canvas.ClipRect(SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height));
        var view = new Rect(Vector2.Zero, scene.CanvasSize);
        using (
            var painter = new Painter(canvas, sprites, scene.PixelScale, area is { } only ? [only] : null)
            {
                BackdropPainted = node =>
                {
                    if (!backdrops.TryGetValue(node, out var pixels))
                        return;
                    pixels.Take(pixmap, rect);
                    taken.Add(node);
                },
            }
        )
        {
            if (resumed is { } put)
            {
                PutBack(painter, scene.Root, view, put, rect, pixmap, changes!, kept);
                painter.ResumeAt(put);
            }
            else
                canvas.Clear(scene.Background.ToSkia());
            painter.PaintTree(scene.Root, Vector2.Zero, view, new PaintState(1));
        }
        canvas.RestoreToCount(1);

        foreach (var backdrop in kept)
        {
            if (backdrop.Node == resumed || !backdrop.Area.IntersectsWith(rect))
                continue;
            var pixels = backdrops[backdrop.Node];
            if (!taken.Contains(backdrop.Node))
                pixels.Whole = false;
            else if (rect.Contains(backdrop.Area))
                pixels.Whole = true;
        }
    }

    /// <summary>
    /// Puts back the kept backdrop within an area wherever something above it will be painted or was painted before:
    /// elsewhere the picture already shows the backdrop alone.
    /// </summary>
    private void PutBack(
        Painter painter,
        Node root,
        Rect view,
        Node node,
        SKRectI rect,
        SKPixmap pixmap,
        Damage.Change[] changes,
        List<Survey.Backdrop> kept
    )
    {
        var parts = new List<SKRect>();
        painter.ResumeAt(node);
        painter.GatherDrawn(root, view, parts);
        var beneath = kept.Find(backdrop => backdrop.Node == node).Beneath;
        for (var i = 0; i < changes.Length; i++)
        {
            if (i >= beneath || changes[i].Over == node)
                parts.Add(changes[i].Area);
        }
        // The parts overlap a good deal where tips crowd, and each pixel needs copying once.
        using var union = new SKRegion();
        foreach (var part in parts)
        {
            var cut = SKRectI.Intersect(SKRectI.Ceiling(part, outwards: true), rect);
            if (cut.Width > 0 && cut.Height > 0)
                union.Op(cut, SKRegionOperation.Union);
        }
        var pixels = backdrops[node];
        using var each = union.CreateRectIterator();
        while (each.Next(out var piece))
            pixels.Put(pixmap, piece);
        BackdropPixelsPutBack += (long)rect.Width * rect.Height;
    }

    /// <summary>The node whose kept backdrop holds the whole area, with nothing beneath it changed there; or null.</summary>
    private Node? Restorable(List<Survey.Backdrop> kept, SKRectI rect, Damage.Change[] changes)
    {
        foreach (var backdrop in kept)
        {
            if (!backdrops[backdrop.Node].Whole || !backdrop.Area.Contains(rect))
                continue;
            var beneath = false;
            for (var i = 0; i < backdrop.Beneath && !beneath; i++)
                beneath = changes[i].Over != backdrop.Node && changes[i].Area.IntersectsWith(rect);
            if (!beneath)
                return backdrop.Node;
        }
        return null;
    }
}
