using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>
/// What lay on a picture beneath a node's children, over a fixed area of it, as painted just before them; see
/// <see cref="Node.KeptBackdrop"/>.
/// </summary>
internal sealed class BackdropPixels(SKRectI area)
{
    private readonly uint[] pixels = new uint[area.Width * area.Height];

    public SKRectI Area => area;

    /// <summary>Whether every pixel of the area holds what now lies beneath the children; false until taken whole.</summary>
    public bool Whole { get; set; }

    /// <summary>Copies a part of the area from the picture.</summary>
    public void Take(SKPixmap picture, SKRectI part) => Copy(picture, part, toPicture: false);

    /// <summary>Copies a part of the area back onto the picture.</summary>
    public void Put(SKPixmap picture, SKRectI part) => Copy(picture, part, toPicture: true);

    private void Copy(SKPixmap picture, SKRectI part, bool toPicture)
    {
        part = SKRectI.Intersect(part, area);
        if (part.Width <= 0 || part.Height <= 0)
            return;
        var screen = picture.GetPixelSpan<uint>();
        var step = picture.RowBytes / 4;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var onPicture = screen.Slice(y * step + part.Left, part.Width);
            var kept = pixels.AsSpan((y - area.Top) * area.Width + part.Left - area.Left, part.Width);
            if (toPicture)
                kept.CopyTo(onPicture);
            else
                onPicture.CopyTo(kept);
        }
    }
}
