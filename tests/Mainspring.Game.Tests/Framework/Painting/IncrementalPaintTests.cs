/*
 * Plays scripted and random sessions while a PaintWatch follows the game's paints, records the
 * first sign of trouble in Mismatch and counts paints and pixels. The watch has to exist before
 * the session starts, and its results are read afterwards. Sessions holds the scripts by name, and
 * SessionsAtScales pairs each name with each scale. The last test checks the saving rather than
 * the picture: how little is painted, and how much is restored from the kept backdrop.
 */
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Cdk;
using Mainspring.Game.Features.Wheel;
using Mainspring.Game.Framework.Shell;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.GearScreens.Upgrade;
using Mainspring.Tools.Stress;

namespace Mainspring.Game.Tests.Framework.Painting;

/// <summary>
/// The window paints only what changed, into the picture it keeps. After every paint of these sessions, that picture
/// must equal a whole fresh paint of the same scene, pixel for pixel.
/// </summary>
public sealed class IncrementalPaintTests
{
    private const string Upgrade = "node_Info/node_Op/btn_Upgrade";
    private const string PowerList = "node_Power/node_Scroll";

    /// <summary>
    /// Theory cases carry just the name, which also labels the case in the test results; the test
    /// looks the script up here. A script added here is run at each scale without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Sessions = new()
    {
        ["tips rising on the battle page"] = game => game.Run(4),
        ["tab switches"] = game =>
        {
            foreach (var tab in new[] { "btn_Gear", "btn_Research", "btn_Artifact", "btn_Other", "btn_Power" })
            {
                game.GoToTab(tab);
                game.Run(0.5);
            }
        },
        ["dialogs over a moving stage, and typing in a field"] = game =>
        {
            game.Show<SetViewLogic>();
            game.Run(1);
            ZKUIPage.FindPage<SetViewLogic>()!.Close();
            game.Run(0.5);
            game.Show<CdkViewLogic>();
            game.Type<CdkViewLogic>("node_Info/input_Cdk", "WELCOME发条");
            game.Run(1.2);
            game.Scene.Keyboard.Press(Engine.Input.EditKey.Backspace);
            // Leaves unfinished input-method text in the field, which is drawn although it has not
            // been entered yet.
            game.Scene.Keyboard.Compose("fa");
            game.Run(0.3);
            ZKUIPage.FindPage<CdkViewLogic>()!.Close();
            game.Run(0.5);
        },
        ["a list scrolled by wheel and drag, under a moving pointer"] = game =>
        {
            var list = game.Node<PowerViewLogic>(PowerList).ScreenBounds;
            var pointer = game.Scene.Pointer;
            pointer.Move(list.Center);
            for (var notch = 0; notch < 4; notch++)
            {
                pointer.Wheel(-1);
                game.Step(3);
            }
            pointer.Down(list.Center);
            // Drags down in 12 steps of 9 pixels, ending at 108, where the button is then
            // released.
            for (var step = 1; step <= 12; step++)
            {
                pointer.Move(list.Center + new Vector2(0, step * 9));
                game.Step(2);
            }
            pointer.Up(list.Center + new Vector2(0, 108));
            // Sweeps across the list at 30% of its height in steps of a twentieth of its width, so
            // that hover changes get painted too.
            for (var x = 0f; x < 1; x += 0.05f)
            {
                pointer.Move(list.At(x, 0.3f));
                game.Step(2);
            }
            pointer.Leave();
            game.Run(0.3);
        },
        ["the prize wheel turning"] = game =>
        {
            game.Show<TurnableViewLogic>(StageManager.Instance.DrawWheel());
            game.Tap<TurnableViewLogic>("btn_Start");
            // The save may require an advert before the spin; without this branch the wheel would
            // stay still behind the question.
            if (game.IsOpen<CommonTipsViewLogic>())
                game.WatchAdvert();
            game.Run(5);
        },
        ["a held upgrade button"] = game =>
        {
            game.Tap<PowerViewLogic>($"{PowerList}/grid_Content/comp_MainGear1/img_Bg");
            game.Hold<GearUpgradeViewLogic>(Upgrade, 1.5);
            game.Run(0.5);
        },
        ["a resize while the stage moves"] = game =>
        {
            var (width, height) = game.Scene.PixelSize;
            game.Run(0.5);
            // Multiplies before dividing, as these are whole numbers: 3 / 2 alone would be 1 and
            // change nothing. The window grows wider, then narrower but taller, then returns to
            // its first size.
            game.Scene.Resize(width * 3 / 2, height);
            game.Run(0.5);
            game.Scene.Resize(width, height * 5 / 4);
            game.Run(0.5);
            game.Scene.Resize(width, height);
            game.Run(0.5);
        },
    };

    /// <summary>
    /// Seven sessions at three scales make 21 cases.
    /// </summary>
    public static TheoryData<string, float> SessionsAtScales =>
        [.. Sessions.Keys.SelectMany(name => new[] { 1f, 1.5f, 2f }.Select(scale => (name, scale)))];

    [Theory]
    [MemberData(nameof(SessionsAtScales))]
    public void A_scripted_session_shows_after_every_paint_what_a_whole_paint_shows(string session, float scale)
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid);
        // Resized before the watch is made, so the session is watched at its own scale from the
        // start.
        game.Scene.Resize((int)(Scene.ReferenceSize.X * scale), (int)(Scene.ReferenceSize.Y * scale));
        using var watch = new PaintWatch(game);

        Sessions[session](game);

        Assert.True(watch.Mismatch is null, watch.Mismatch);
        // Without enough paints, a missing mismatch would prove nothing.
        Assert.True(watch.Paints >= 10, $"Only {watch.Paints} paints.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_shows_after_every_paint_what_a_whole_paint_shows(int seed)
    {
        // Seeds 1, 2 and 3 pick the saves at positions 1, 2 and 0. The seed also drives the game
        // and the monkey, so a failing case can be played again.
        var save = Enum.GetValues<SampleSave>()[seed % 3];
        using var game = HeadlessGame.Playing(save, new HeadlessOptions { Seed = seed });
        using var watch = new PaintWatch(game);

        new Monkey(game, seed).Play(120);

        Assert.True(watch.Mismatch is null, watch.Mismatch);
    }

    [Fact]
    public void The_battle_page_paints_a_small_part_of_the_screen_at_a_time_over_a_kept_backdrop()
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid);
        using var watch = new PaintWatch(game);
        game.Run(1);
        // Counted from here, so that the first paints, which have to fill the whole screen, do not
        // raise the average.
        var (paints, pixels) = (watch.Paints, watch.PixelsPainted);

        game.Run(3);

        var screen = (long)game.Scene.PixelSize.Width * game.Scene.PixelSize.Height;
        // The average part of the screen per paint: 2,000,000 pixels in 20 paints on a screen of
        // 1,000,000 is 100,000 each, or 0.1. The cast keeps the division from rounding down to 0.
        var share = (double)(watch.PixelsPainted - pixels) / (watch.Paints - paints) / screen;
        Assert.InRange(share, 0, 0.25);
        // The tips rise over the figure, whose backdrop is kept: most of what they damage is put back, not painted.
        Assert.InRange((double)watch.BackdropPixelsPutBack / watch.PixelsPainted, 0.5, 1);
        Assert.True(watch.Mismatch is null, watch.Mismatch);
    }
}
