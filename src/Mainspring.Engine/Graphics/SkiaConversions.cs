using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>The engine's types in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>Premultiplied BGRA: Skia's fast blending paths are written for it, and it is what windows show.</summary>
    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
