/*
 * Plays a small-world run from team choice to awards in a headless game, and checks that its state
 * survives a kill and that its awards can still be claimed after it ends. The test acts on pages
 * by tapping nodes and reads the results through World and Run. PlayUntil carries the run forward
 * in short steps, answering buff offers and upgrading gears on request until a condition holds.
 * Snapshot flattens the run into numbers, so one assertion can compare it before and after the
 * restart.
 */
using System.Globalization;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.SmallWorld;

/// <summary>One run on the shipped tables, from the choice of its team to its awards, through taps alone.</summary>
public sealed class WholeRunTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Playing();

    private static SmallWorldManager World => SmallWorldManager.Instance;

    private static MSmallWorld Run => World.GetMSmallWorld();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_is_upgraded_resumed_after_a_restart_played_out_of_time_and_rewarded()
    {
        StageManager.Instance.GetMStage().MaxStage = 30;
        SDKManager.Instance.PersistProgress();
        // Both awards are claimed at the end, so the run has to reach the higher of these two
        // stages.
        var (once, daily) = (new OneTimeAwards().Stages.First().Id, new DailyAwards().Stages.First().Id);
        OpenSmallWorld();
        ChooseTeam();

        // Waiting for a buff as well makes the snapshot cover a run that holds one. PlayUntil
        // returns with no offer open, so the close button can be tapped next.
        PlayUntil(() => Run.Stage >= Math.Max(once, daily) && World.GetAllBuffs().Count > 0, upgrade: true);
        // Fails if the rotation of upgrades has passed over a gear.
        Assert.All(Run.Gears, gear => Assert.True(gear.PowerLevel > 1));

        game.Tap<SmallWorldViewLogic>("node_Btns/node_Right/btn_Close");
        game.Confirm();
        // Taken once leaving is confirmed and just before the kill. The comparison is exact, so
        // neither leaving nor entering again may move the run on.
        var left = Snapshot();
        game.Kill();
        game.Reenter();
        Assert.Equal(left, Snapshot());

        OpenSmallWorld();
        Assert.Equal(
            string.Create(CultureInfo.InvariantCulture, $"当前: 第{left[0]}关"),
            game.Text<SmallWorldViewLogic>("node_Stage/txt_Stage")
        );
        // Read before the run goes on, to show that playing it out leaves the main stage's
        // progress alone.
        var mainProgress = StageManager.Instance.GetMStage().CurProg;
        // The tip that ends the run serves as the stop signal. It stays open while the clock is
        // read, and confirming it comes before the check that the gears are gone.
        PlayUntil(game.IsOpen<CommonTipsViewLogic>, upgrade: false);
        Assert.Equal("00:00", game.Text<SmallWorldViewLogic>("node_Stage/txt_Time"));
        Assert.Equal(mainProgress, StageManager.Instance.GetMStage().CurProg);
        game.Confirm();
        Assert.Empty(Run.Gears);

        // The awards outlive the run, and are claimed from within the next.
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        ChooseTeam();
        Claim<SmallWorldAwardViewLogic>("btn_AwardList", once);
        Claim<SmallWorldAwardDailyViewLogic>("btn_AwardDaily", daily);
    }

    /// <summary>
    /// Five values for the run, then four for each gear. The stage must stay first, because the
    /// test reads it back as left[0].
    /// </summary>
    private static List<double> Snapshot() =>
        [
            Run.Stage,
            Run.Progress,
            Run.Time,
            GameUtil.GetResourceCount(SmallGoldId),
            World.GetAllBuffs().Count,
            .. Run.Gears.SelectMany(gear =>
                (double[])[gear.PowerLevel, gear.SkillState.Sum(), World.GetGearPower(gear), World.GetGearSpeed(gear)]
            ),
        ];

    private void OpenSmallWorld()
    {
        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
    }

    private void ChooseTeam()
    {
        foreach (var gear in World.GetAllGearConfig().Take(SmallWorldManager.TeamSize))
            game.Tap<SmallWorldChooseGearViewLogic>($"node_Choose/node_Gears/node_Grid/comp_{gear.Id}");
        game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
    }

    private void PlayUntil(Func<bool> isDone, bool upgrade)
    {
        // An open offer keeps the loop going even when isDone already holds, so callers get the
        // page back uncovered. The limit of 1000 turns makes a stuck run fail instead of looping
        // for good.
        for (var turn = 0; !isDone() || game.IsOpen<SmallWorldChooseBuffViewLogic>(); turn++)
        {
            Assert.True(turn < 1000, $"The run is stuck at stage {Run.Stage}.");
            game.Run(5);
            if (game.IsOpen<SmallWorldChooseBuffViewLogic>())
                TakeFirstBuff();
            else if (upgrade)
                Upgrade(turn % SmallWorldManager.TeamSize);
        }
    }

    private void Upgrade(int place)
    {
        // Places count from 0 but the nodes from 1, so place 0 is comp_Gear1.
        game.Tap<SmallWorldViewLogic>($"node_Gear/comp_Gear{place + 1}/Img_Icon");
        foreach (var button in (string[])["node_Info/node_Op/btn_UpgradeMax", "node_Close"])
        {
            // The run goes on between taps, so an offer can come up over the page.
            if (game.IsOpen<SmallWorldChooseBuffViewLogic>())
                TakeFirstBuff();
            game.Tap<SmallWorldGearInfoViewLogic>(button);
        }
    }

    private void TakeFirstBuff()
    {
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Info/node_Buff/comp_Buff1/img_Icon");
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Choose/node_Gear/comp_Gear1/Img_Icon");
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Btns/btn_Sure");
    }

    /// <summary>
    /// Needs the small-world page on top, and closes the award page at the end so that another
    /// claim can follow. A claim counts as done when an award was shown and the button has turned
    /// from btn_Get to btn_Got.
    /// </summary>
    private void Claim<TPage>(string button, int stage)
        where TPage : StageAwardPage
    {
        var buttons = $"node_Scroll/grid_Content/comp_Award{stage}/node_Btns/";
        game.Tap<SmallWorldViewLogic>("node_Btns/node_Left/" + button);
        game.Tap<TPage>(buttons + "btn_Get");
        Assert.NotEmpty(game.TakeAward());
        Assert.True(game.CanTap<TPage>(buttons + "btn_Got"));
        game.Tap<TPage>("node_Close");
    }
}
