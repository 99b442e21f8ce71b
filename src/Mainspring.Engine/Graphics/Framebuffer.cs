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
    /// after a resize, on a new picture, or when asked. Returns those areas: none when nothing changed.
    /// </summary>
    /// <exception cref="InvalidOperationException">Borrowed pixels are not the scene's size.</exception>
    public IReadOnlyList<PixelArea> Paint(Scene scene)
    {
        Fit(scene);
        scene.UpdateLayout();
        scene.Pointer.UpdateHover();
        var whole = PaintsWhole || !holdsPicture || scene.NeedsWholePaint || scene.PaintedBy != this;
        Survey.Run(scene);
        List<PixelArea> areas = whole ? [new PixelArea(0, 0, Width, Height)] : scene.Damaged.Within(Width, Height);

        scene.Damaged.Clear();
        scene.NeedsPaint = false;
        scene.PaintedWhole();
        scene.PaintedBy = this;
        holdsPicture = true;
        if (areas.Count > 0)
            PaintTree(scene, whole ? null : areas);
        return areas;
    }

    /// <summary>Lays out what has changed and paints the whole scene afresh, leaving alone what its nodes remember.</summary>
    public void PaintAll(Scene scene)
    {
        Fit(scene);
        scene.UpdateLayout();
        scene.Pointer.UpdateHover();
        holdsPicture = false;
        PaintTree(scene, null);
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

    private void PaintTree(Scene scene, List<PixelArea>? areas)
    {
        if (areas is null)
            PaintArea(scene, null);
        else
        {
            foreach (var area in areas)
                PaintArea(scene, area);
        }
        sprites.Trim((long)CachedScreens * Width * 4 * Height);
    }

    private void PaintArea(Scene scene, PixelArea? area)
    {
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        if (area is { } clip)
            canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
        canvas.Clear(scene.Background.ToSkia());
        using (var painter = new Painter(canvas, sprites, scene.PixelScale, area is { } only ? [only] : null))
            painter.PaintTree(scene.Root, Vector2.Zero, new Rect(Vector2.Zero, scene.CanvasSize), new PaintState(1));
        canvas.RestoreToCount(1);
    }
}
