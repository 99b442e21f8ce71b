namespace Mainspring.Engine.Graphics;

/// <summary>A rectangle of whole pixels on the screen, from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public long Pixels => (long)Width * Height;
}
