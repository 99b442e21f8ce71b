using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>A picture in memory that a scene is painted into: premultiplied BGRA rows, top first, with no padding.</summary>
public sealed class Framebuffer : IDisposable
{
    // A bound on the game's memory: with six, touring every tab and dialog took the process past 150 MB.
    private const int CachedScreens = 4;

    private readonly SpriteCache sprites = new();
    private SKSurface surface = SkiaConversions.CreateSurface(1, 1);

    public int Width { get; private set; } = 1;

    public int Height { get; private set; } = 1;

    /// <summary>Bytes from one row to the next.</summary>
    public int Stride => Width * 4;

    /// <summary>The address of the pixels, valid until the next paint.</summary>
    public nint Pixels
    {
        get
        {
            using var pixmap = surface.PeekPixels();
            return pixmap.GetPixels();
        }
    }

    /// <summary>Lays out what has changed and paints the whole scene, at the scene's size.</summary>
    public void Paint(Scene scene)
    {
        if ((Width, Height) != scene.PixelSize)
        {
            (Width, Height) = scene.PixelSize;
            surface.Dispose();
            surface = SkiaConversions.CreateSurface(Width, Height);
        }

        scene.UpdateLayout();
        scene.Pointer.UpdateHover();
        scene.NeedsPaint = false;

        surface.Canvas.RestoreToCount(1);
        surface.Canvas.Clear(scene.Background.ToSkia());
        using var painter = new Painter(surface.Canvas, sprites, scene.PixelScale);
        painter.PaintTree(scene.Root, Vector2.Zero, new Rect(Vector2.Zero, scene.CanvasSize), new PaintState(1));
        sprites.Trim((long)CachedScreens * Stride * Height);
    }

    /// <summary>Replaces the picture with a sprite on a transparent square, as for a window's icon.</summary>
    public void Paint(Sprite sprite, int side)
    {
        (Width, Height) = (side, side);
        surface.Dispose();
        surface = SkiaConversions.CreateSurface(side, side);
        sprite.Draw(new Sketch(surface.Canvas, null), new Rect(0, 0, side, side));
    }

    public Color GetPixel(int x, int y)
    {
        using var pixmap = surface.PeekPixels();
        var color = pixmap.GetPixelColor(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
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
}
