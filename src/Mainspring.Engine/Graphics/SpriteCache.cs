/*
 * Renders sprites to images on first request and returns the same image while an equal key is
 * asked for. Get stamps each entry with the current paint number, and Trim, called once after a
 * paint, uses those stamps to evict the oldest and then advances the number. The cache owns the
 * images: callers must not dispose them, nor hold them past a later Trim.
 */
using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>The pixels of sprites, by size and tone. Those unused for longest go when it outgrows its budget.</summary>
internal sealed class SpriteCache : IDisposable
{
    private readonly Dictionary<Key, Entry> entries = [];
    private long bytes;
    private long paint;

    public SKImage Get(Sprite sprite, int width, int height, float scale, Tone tone)
    {
        var key = new Key(sprite, width, height, scale, tone);
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Render(key));
            bytes += key.Bytes;
        }
        entry.LastPaint = paint;
        return entry.Image;
    }

    /// <summary>Ends a paint. What that paint used is kept, whatever the budget.</summary>
    public void Trim(long budget)
    {
        if (bytes > budget)
        {
            foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastPaint).ToList())
            {
                // Going down to three quarters leaves room before the next eviction: with a budget
                // of 100 and 120 held, it stops at 75 or less. Entries are sorted oldest first, so
                // the first one from this paint means the rest are too.
                if (bytes <= budget * 3 / 4 || entry.LastPaint == paint)
                    break;
                entries.Remove(key);
                entry.Image.Dispose();
                bytes -= key.Bytes;
            }
        }
        paint++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private static SKImage Render(Key key)
    {
        using var surface = SkiaConversions.CreateSurface(key.Width, key.Height);
        using var filter = key.Tone.ToFilter();
        // Sprites draw in canvas units, so 200 pixels at scale 2 become an area 100 wide.
        surface.Canvas.Scale(key.Scale);
        key.Sprite.Draw(
            new Sketch(surface.Canvas, filter),
            new Rect(0, 0, key.Width / key.Scale, key.Height / key.Scale)
        );
        return surface.Snapshot();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale, Tone Tone)
    {
        public long Bytes => 4L * Width * Height;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastPaint { get; set; }
    }
}
