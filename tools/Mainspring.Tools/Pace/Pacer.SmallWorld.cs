/*
 * Plays the small world through its pages, at most once for each value of day. PlaySmallWorld
 * picks a team if asked to, claims the waiting awards, and then lets the game run in short steps
 * until the dialog at the end of the run appears. Between steps it either takes a buff or upgrades
 * one gear of the team. The time spent is added to the Pacer's own counters, so it counts as play.
 */
using Mainspring.Game.Features;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Tools.Pace;

// One run a day, with its team upgraded round by round and the first buff on offer taken.
internal sealed partial class Pacer
{
    private const double SecondsBetweenRunLooks = 5;
    /// <summary>
    /// With 5 seconds a look, this allows 25,000 seconds of play before the run is taken to be
    /// stuck.
    /// </summary>
    private const int MostRunLooks = 5000;

    private int lastRunDay = -1;

    private static SmallWorldManager World => SmallWorldManager.Instance;

    private void PlaySmallWorld()
    {
        if (!FeatureGates.IsSmallWorldOpen || lastRunDay == day)
            return;
        // Set before playing, so that a second call on the same day returns at once.
        lastRunDay = day;
        Reach("小世界");
        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        // The page for choosing a team does not have to come up; without it the run goes on with
        // the team it has.
        if (game.IsOpen<SmallWorldChooseGearViewLogic>())
        {
            foreach (var gear in World.GetAllGearConfig().Take(SmallWorldManager.TeamSize))
                game.Tap<SmallWorldChooseGearViewLogic>($"node_Choose/node_Gears/node_Grid/comp_{gear.Id}");
            game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
        }
        ClaimRunAwards<SmallWorldAwardViewLogic>("btn_AwardList");
        ClaimRunAwards<SmallWorldAwardDailyViewLogic>("btn_AwardDaily");

        for (var look = 0; !game.IsOpen<CommonTipsViewLogic>(); look++)
        {
            if (look == MostRunLooks)
                throw new InvalidOperationException(
                    $"The small world is stuck at stage {World.GetMSmallWorld().Stage}."
                );
            game.Run(SecondsBetweenRunLooks);
            // Running the game does not move these counters, so both are advanced by hand by the
            // same amount.
            played += SecondsBetweenRunLooks;
            playedToday += SecondsBetweenRunLooks;
            // The buff page is answered first because it lies over the run. Otherwise the looks
            // take turns through the team: with a size of 5, look 7 upgrades place 2.
            if (game.IsOpen<SmallWorldChooseBuffViewLogic>())
                TakeFirstBuff();
            else if (!game.IsOpen<CommonTipsViewLogic>())
                UpgradeRunGear(look % SmallWorldManager.TeamSize);
        }

        // Read before the dialog is confirmed, and kept from the first run only.
        diary.FirstSmallWorld ??= World.GetMSmallWorld().Stage;
        game.Confirm();
        game.Step();
        Dismiss();
        game.GoToTab("btn_Power");
    }

    /// <summary>
    /// The place counts from 0, while the nodes on the page count from 1.
    /// </summary>
    private void UpgradeRunGear(int place)
    {
        game.Tap<SmallWorldViewLogic>($"node_Gear/comp_Gear{place + 1}/Img_Icon");
        foreach (
            var button in (string[])
                ["node_Info/node_Op/btn_UpgradeMax", "node_Info/node_Op/btn_AddSpeedMax", "node_Close"]
        )
        {
            // A buff offer can come up between two taps, so it is checked before each of them. The
            // info page is checked too, as it may have closed meanwhile.
            if (game.IsOpen<SmallWorldChooseBuffViewLogic>())
                TakeFirstBuff();
            if (game.IsOpen<SmallWorldGearInfoViewLogic>())
                game.Tap<SmallWorldGearInfoViewLogic>(button);
        }
    }

    private void TakeFirstBuff()
    {
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Info/node_Buff/comp_Buff1/img_Icon");
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Choose/node_Gear/comp_Gear1/Img_Icon");
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Btns/btn_Sure");
    }

    private void ClaimRunAwards<TPage>(string button)
        where TPage : StageAwardPage, new()
    {
        game.Tap<SmallWorldViewLogic>("node_Btns/node_Left/" + button);
        var tapped = new HashSet<string>();
        // NextClaim adds each button to the set, so one that stays tappable after its claim does
        // not keep the loop going.
        while (NextClaim<TPage>(tapped) is { } get)
        {
            game.Host.Hold(get, 0);
            game.Step();
            DismissOver();
        }
        game.Tap<TPage>("node_Close");
    }
}
