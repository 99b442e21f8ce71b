using Mainspring.Engine.Graphics;

namespace Mainspring.Harness;

/// <summary>
/// Paints a game as its window does, after every second frame and only when something changed, into a picture that
/// is kept; and after each chance to paint compares that picture with a fresh paint of the whole screen. The first
/// difference is kept, with the pages that were open and the area that differed.
/// </summary>
public sealed class PaintWatch : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Framebuffer kept = new();
    private readonly Framebuffer fresh = new();
    private int frames;

    public PaintWatch(HeadlessGame game)
    {
        this.game = game;
        game.FrameEnding += AfterFrame;
    }

    /// <summary>The paints that had something to paint.</summary>
    public int Paints { get; private set; }

    public long PixelsPainted { get; private set; }

    /// <summary>Of <see cref="PixelsPainted"/>, those whose backdrop was put back rather than painted.</summary>
    public long BackdropPixelsPutBack => kept.BackdropPixelsPutBack;

    /// <summary>The first difference between the kept picture and a fresh one, told for a person; null while none.</summary>
    public string? Mismatch { get; private set; }

    /// <summary>Paints now if anything changed, and compares.</summary>
    public void Paint()
    {
        var scene = game.Scene;
        IReadOnlyList<PixelArea> areas = [];
        if (scene.NeedsPaint)
        {
            areas = kept.Paint(scene);
            Paints += areas.Count > 0 ? 1 : 0;
            PixelsPainted += areas.Sum(area => area.Pixels);
        }
        if (Mismatch is not null)
            return;

        fresh.PaintAll(scene);
        if (kept.DifferenceFrom(fresh) is { } wrong)
        {
            var pages = ZKUIPage.allPages.Values.Where(page => page.isActive()).Select(page => page.name);
            Mismatch =
                $"On {string.Join(", ", pages)} at {scene.PixelSize.Width} x {scene.PixelSize.Height}, after paint "
                + $"{Paints}, the kept picture differs from a fresh one in {wrong}; that paint painted "
                + $"{(areas.Count == 0 ? "nothing" : string.Join(", ", areas))}.";
        }
    }

    public void Dispose()
    {
        game.FrameEnding -= AfterFrame;
        kept.Dispose();
        fresh.Dispose();
    }

    private void AfterFrame()
    {
        if (++frames % 2 == 0)
            Paint();
    }
}
