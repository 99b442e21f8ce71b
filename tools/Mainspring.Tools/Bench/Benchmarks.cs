using Mainspring.Engine.Graphics;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.Framework.Shell;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.SmallWorld.Research;
using Mainspring.Tools.Gallery;
using SkiaSharp;
using static Mainspring.Tools.Bench.Stopwatches;

namespace Mainspring.Tools.Bench;

/// <summary>
/// Measures the game's costs on the shipped tables. The game runs on the calling thread alone, so its logic is timed
/// on one core. Painting is compared with copying a whole window's pixels in the same run, which makes the figures
/// hold on a slower or busier machine too.
/// </summary>
internal sealed class Benchmarks(TextWriter progress)
{
    private const int Paints = 301;
    private const int WindowCopies = 2001;
    private const int Reopenings = 7;
    private const int FewGears = 4;
    private const int ManyGears = 40;

    // The turn of the year, so that the login event and the rebate run and their dots are checked too.
    private static readonly HeadlessOptions Options = new()
    {
        Start = new DateTimeOffset(2026, 12, 27, 9, 0, 0, HeadlessGame.TimeZone.BaseUtcOffset),
    };

    /// <summary>The reference canvas, a common desktop, and a large screen at a display scale of 2 or so.</summary>
    private static readonly (int Width, int Height)[] PaintSizes = [(1136, 640), (1920, 1080), (3840, 2160)];

    private static readonly string[] Tabs = ["btn_Gear", "btn_Research", "btn_Artifact", "btn_Other", "btn_Power"];

    /// <summary>The main screen, its overlay and its tabs.</summary>
    private static readonly HashSet<string> Staying =
    [
        nameof(GameViewLogic),
        nameof(TopViewLogic),
        nameof(PowerViewLogic),
        nameof(GearViewLogic),
        nameof(ResearchViewLogic),
        nameof(ArtifactViewLogic),
        nameof(OtherViewLogic),
    ];

    private double copyMilliseconds;

    public IEnumerable<Goal> Run(bool quick)
    {
        copyMilliseconds = MedianWindowCopy(PaintSizes[0]);
        progress.WriteLine(FormattableString.Invariant($"A full-window image copy takes {copyMilliseconds:0.000} ms."));
        foreach (var size in PaintSizes)
            yield return PaintsInASecond(size, quick ? 3 : 10);

        yield return LogicSpeed(SampleSave.Mid, quick ? 60 : 600, 200);
        yield return LogicSpeed(SampleSave.Late, quick ? 10 : 60, 20);
        yield return PowerPagePaint(SampleSave.Mid, 10);
        yield return PowerPagePaint(SampleSave.Late, 20);
        yield return PageOpenings(quick);
        yield return GearScaling(quick ? 30 : 120);
        yield return HeapGrowth(quick ? 2 : 8);
    }

    /// <summary>Draws a picture of the whole window onto a window-sized surface: what a whole paint used to add.</summary>
    private static double MedianWindowCopy((int Width, int Height) size)
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid, Options);
        game.Scene.Resize(size.Width, size.Height);
        using var screen = new Framebuffer();
        screen.PaintAll(game.Scene);
        var info = new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var picture = SKImage.FromPixelCopy(info, screen.Pixels, screen.Stride);
        using var window = SKSurface.Create(info);
        return MedianMilliseconds(
            WindowCopies,
            () => window.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest))
        );
    }

    private Goal LogicSpeed(SampleSave save, double seconds, double bound)
    {
        using var game = HeadlessGame.Playing(save, Options);
        game.Run(5);
        var wall = Time(() => game.Run(seconds)).TotalSeconds;
        return new Goal(
            $"game logic, {Describe(save)}: times real time",
            seconds / wall,
            bound,
            AtLeast: true,
            FormattableString.Invariant($"({seconds:0} s of play in {wall:0.00} s)")
        );
    }

    /// <summary>
    /// The power page with its tips flying, painted as the window paints it, after every frame pair (50 times a
    /// second of play, under the window's 60), whole and then only what changed, side by side. The pixels are a count
    /// that is the same on every machine; the times are per second of play, in copies of the whole window.
    /// </summary>
    private Goal PaintsInASecond((int Width, int Height) size, double seconds)
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid, Options);
        game.Scene.Resize(size.Width, size.Height);
        using var whole = new Framebuffer();
        using var kept = new Framebuffer();
        game.Run(3);
        kept.Paint(game.Scene);
        whole.PaintAll(game.Scene);

        var copy = MedianWindowCopy(size);
        var screen = (long)size.Width * size.Height;
        var (wholePixels, keptPixels, wholeTime, keptTime) = (0L, 0L, TimeSpan.Zero, TimeSpan.Zero);
        for (var pair = 0; pair < seconds * 50; pair++)
        {
            game.Step(2);
            if (!game.Scene.NeedsPaint)
                continue;
            IReadOnlyList<PixelArea> areas = [];
            // Each goes first in turn, so that neither always pays for the layout.
            var keptFirst = pair % 2 == 0;
            if (!keptFirst)
                wholeTime += Time(() => whole.PaintAll(game.Scene));
            keptTime += Time(() => areas = kept.Paint(game.Scene));
            if (keptFirst)
                wholeTime += Time(() => whole.PaintAll(game.Scene));
            (wholePixels, keptPixels) = (wholePixels + screen, keptPixels + areas.Sum(area => area.Pixels));
        }

        double InCopies(TimeSpan time) => time.TotalMilliseconds / seconds / copy;
        progress.WriteLine(
            FormattableString.Invariant(
                $"Power page, mid-game, {size.Width} x {size.Height}, per second of play: whole paints {wholePixels / seconds:#,0} pixels in {InCopies(wholeTime):0.0} window copies, only what changed {keptPixels / seconds:#,0} pixels ({kept.BackdropPixelsPutBack / seconds:#,0} over a backdrop put back) in {InCopies(keptTime):0.0} ({copy:0.000} ms a copy)."
            )
        );
        return new Goal(
            $"painting what changed on the power page, {size.Width} x {size.Height}: % of whole",
            100.0 * keptPixels / wholePixels,
            25,
            AtLeast: false,
            FormattableString.Invariant($"({keptPixels / seconds:#,0} of {wholePixels / seconds:#,0} pixels a second)")
        );
    }

    /// <summary>The power page with its tips flying, painted whole after every second frame.</summary>
    private Goal PowerPagePaint(SampleSave save, double bound)
    {
        using var game = HeadlessGame.Playing(save, Options);
        using var screen = new Framebuffer { PaintsWhole = true };
        game.Run(3);
        screen.Paint(game.Scene);
        var median = MedianMilliseconds(
            Paints,
            () =>
            {
                game.Step(2);
                screen.Paint(game.Scene);
            }
        );
        // The median includes the two frames, which only makes the figure stricter.
        return InCopies($"painting the power page, {Describe(save)}", median, bound);
    }

    /// <summary>Every page of the gallery, shown again in the state of its picture, and painted.</summary>
    private Goal PageOpenings(bool quick)
    {
        var shots = Photographer
            .AllShots.Where(shot => shot.Save == SampleSave.Late || !quick)
            .GroupBy(shot => shot.Page)
            .Select(group => group.FirstOrDefault(shot => shot.Save == SampleSave.Late) ?? group.First())
            .ToList();
        var costs = shots.Select(shot => (shot.Name, Milliseconds: Reopening(shot))).ToList();
        var worst = costs.MaxBy(cost => cost.Milliseconds);
        progress.WriteLine(
            "Slowest pages to open and paint (ms): "
                + string.Join(
                    ", ",
                    costs
                        .OrderByDescending(cost => cost.Milliseconds)
                        .Take(5)
                        .Select(cost => FormattableString.Invariant($"{cost.Name} {cost.Milliseconds:0.0}"))
                )
        );
        return InCopies($"opening and painting any page, late ({costs.Count} pages)", worst.Milliseconds, 80);
    }

    private static double Reopening(Shot shot)
    {
        using var game = shot.Stage((int)Scene.ReferenceSize.X, (int)Scene.ReferenceSize.Y);
        using var screen = new Framebuffer { PaintsWhole = true };
        screen.Paint(game.Scene);
        if (ZKUIPage.FindPage(shot.Page.Name) is not { } page || !page.isActive())
            throw new InvalidOperationException($"{shot.Name}: the page is not open.");

        var data = page.data;
        return MedianMilliseconds(
            Reopenings,
            () =>
            {
                page.Close();
                ZKUIPage.ShowPage(page.name, page, data);
                game.Step();
                screen.Paint(game.Scene);
            }
        );
    }

    /// <summary>Ten times the gears, all striking as often as they can, with no skill to tell them apart.</summary>
    private Goal GearScaling(double seconds)
    {
        var few = GearCost(FewGears, seconds);
        var many = GearCost(ManyGears, seconds);
        return new Goal(
            $"{ManyGears} gears against {FewGears}, no skills: times the logic cost",
            many / few,
            12,
            AtLeast: false,
            FormattableString.Invariant($"({few:0.000} and {many:0.000} s for {seconds:0} s of play)")
        );
    }

    private static double GearCost(int count, double seconds)
    {
        using var game = new HeadlessGame(Options);
        game.LogIn();
        var stage = StageManager.Instance.GetMStage();
        stage.CurPass += 9;
        stage.CurStage = stage.MaxStage = 30;
        StageManager.Instance.InitPassAdd();

        var gears = GearManager.Instance;
        foreach (var config in gears.GetAllGearConfig().Take(count))
        {
            if (gears.GetOwnedGear(config.Id) is null)
                gears.AddGear(config.Id);
            var gear = gears.GetOwnedGear(config.Id)!;
            gear.Speed = MGear.MinSpeed;
            Array.Fill(gear.SkillState, 0);
            gears.UpdateGear(gear.Id);
        }
        gears.GearPersist();
        game.Enter();
        game.Run(5);
        return Time(() => game.Run(seconds)).TotalSeconds;
    }

    /// <summary>Plays for hours, going through the tabs and the settings now and then, and weighs the heap.</summary>
    private Goal HeapGrowth(int hours)
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid, Options);
        var afterOne = 0L;
        for (var hour = 1; hour <= hours; hour++)
        {
            for (var minute = 0; minute < 60; minute++)
                PlayAMinute(game, minute);
            if (hour == 1)
                afterOne = SettledHeap();
            progress.WriteLine(FormattableString.Invariant($"Hour {hour}: {SettledHeap() / 1e6:0.0} MB of heap."));
        }

        var last = SettledHeap();
        return new Goal(
            $"managed heap after {hours} hours: per cent of that after one",
            100.0 * last / afterOne,
            110,
            AtLeast: false,
            FormattableString.Invariant($"({afterOne / 1e6:0.0} and {last / 1e6:0.0} MB)")
        );
    }

    private static void PlayAMinute(HeadlessGame game, int minute)
    {
        game.Run(55);
        // Whatever a win or a reward brought up is closed, as a player would.
        foreach (var page in ZKUIPage.allPages.Values.Where(page => page.isActive() && !Staying.Contains(page.name)))
            page.Close();
        game.Step();
        if (!game.IsOpen<GameViewLogic>())
            return;

        game.GoToTab(Tabs[minute % Tabs.Length]);
        game.Run(2);
        game.Show<SetViewLogic>();
        game.Run(1);
        ZKUIPage.FindPage<SetViewLogic>()?.Close();
        game.GoToTab("btn_Power");
        game.Run(2);
    }

    private Goal InCopies(string what, double milliseconds, double bound) =>
        new(
            $"{what}: full-window copies",
            milliseconds / copyMilliseconds,
            bound,
            AtLeast: false,
            FormattableString.Invariant($"({milliseconds:0.00} ms)")
        );

    private static string Describe(SampleSave save) => save == SampleSave.Mid ? "mid-game" : "late";
}
