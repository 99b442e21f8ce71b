using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>
/// The parts of the screen that must be painted again, kept as a few rectangles of whole pixels that do not overlap.
/// Two rectangles merge when the one around both wastes little, since painting the gap costs less than walking the
/// tree for each.
/// </summary>
internal sealed class Damage
{
    private const int MostAreas = 12;

    /// <summary>A gap of this many pixels is always worth painting to save a rectangle.</summary>
    private const long SmallWaste = 32 * 32;

    /// <summary>Beyond this share of the screen, painting it whole costs hardly more.</summary>
    private const double WholeShare = 0.6;

    /// <summary>Past this many, what was added is no longer told apart: a cloud of tips adds about a hundred a paint.</summary>
    private const int MostLogged = 512;

    private readonly List<SKRectI> areas = [];
    private readonly List<Change> log = [];

    public bool IsEmpty => areas.Count == 0;

    /// <summary>
    /// Every area added since the last <see cref="Clear"/>, in order, until <see cref="LogOverflowed"/>, so that a kept
    /// backdrop can tell what changed beneath it from what changed above.
    /// </summary>
    public IReadOnlyList<Change> Log => log;

    /// <summary>Whether more was added than <see cref="Log"/> holds.</summary>
    public bool LogOverflowed { get; private set; }

    /// <summary>Adds an area in pixels; it is rounded outwards to whole pixels.</summary>
    /// <param name="over">The node whose kept backdrop lies beneath the area, if any: the area changes nothing of it.</param>
    public void Add(SKRect area, Node? over = null)
    {
        if (area.IsEmpty || !float.IsFinite(area.Left + area.Top + area.Right + area.Bottom))
            return;
        var rect = SKRectI.Ceiling(area, outwards: true);
        if (log.Count < MostLogged)
            log.Add(new Change(rect, over));
        else
            LogOverflowed = true;
        Insert(rect);
    }

    public void Clear()
    {
        areas.Clear();
        log.Clear();
        LogOverflowed = false;
    }

    /// <summary>Whether an area, cut to the screen, lies within one of the areas or outside them all.</summary>
    public bool HoldsWholeOrMisses(SKRect area, int width, int height)
    {
        var rect = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), new SKRectI(0, 0, width, height));
        if (rect.Width <= 0 || rect.Height <= 0)
            return true;
        foreach (var each in areas)
        {
            if (each.Contains(rect))
                return true;
            if (each.IntersectsWith(rect))
                return false;
        }
        return true;
    }

    /// <summary>The areas within a screen of the given size, or the whole screen where that is hardly more.</summary>
    public List<PixelArea> Within(int width, int height)
    {
        var screen = new SKRectI(0, 0, width, height);
        var within = new List<PixelArea>(areas.Count);
        long pixels = 0;
        foreach (var area in areas)
        {
            var cut = SKRectI.Intersect(area, screen);
            if (cut.Width <= 0 || cut.Height <= 0)
                continue;
            within.Add(new PixelArea(cut.Left, cut.Top, cut.Width, cut.Height));
            pixels += (long)cut.Width * cut.Height;
        }
        return pixels > WholeShare * width * height ? [new PixelArea(0, 0, width, height)] : within;
    }

    private void Insert(SKRectI rect)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (!WorthMerging(areas[i], rect))
                continue;
            rect = SKRectI.Union(areas[i], rect);
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(rect);
        if (areas.Count > MostAreas)
            MergeCheapestPair();
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static long Waste(SKRectI a, SKRectI b)
    {
        var overlap = SKRectI.Intersect(a, b);
        var shared = overlap.Width > 0 && overlap.Height > 0 ? Area(overlap) : 0;
        return Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + shared;
    }

    /// <summary>Overlapping areas always merge, so that every pixel is painted by exactly one.</summary>
    private static bool WorthMerging(SKRectI a, SKRectI b)
    {
        if (a.IntersectsWith(b))
            return true;
        var waste = Waste(a, b);
        return waste <= SmallWaste || waste * 4 <= Area(SKRectI.Union(a, b));
    }

    /// <summary>An area as it was added, in whole pixels, and the node above whose kept backdrop it lies, if any.</summary>
    internal readonly record struct Change(SKRectI Area, Node? Over);

    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
        {
            var waste = Waste(areas[i], areas[j]);
            if (waste < least)
                (first, second, least) = (i, j, waste);
        }
        var merged = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Insert(merged);
    }
}
