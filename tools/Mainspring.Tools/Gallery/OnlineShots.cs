/*
 * Lists the pictures of the pages for rankings, the daily boss and gift codes. Those wrapped in
 * Crowded get their replies from a CrowdedServer of their own; the rest keep the default options.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Cdk;
using Mainspring.Game.Features.Rank;

namespace Mainspring.Tools.Gallery;

internal sealed class OnlineShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Crowded(Shot.Of<RankViewLogic>(SampleSave.Mid)),
            Crowded(Shot.Staged<RankViewLogic>(SampleSave.Late, ShowDamageBoard, "late")),
            Shot.Of<RankViewLogic>(SampleSave.New, variant: "empty"),
            Shot.OverTab<BossViewLogic>("btn_Gear", SampleSave.Mid),
            Shot.Staged<BossViewLogic>(SampleSave.Late, FightHard, "late"),
            Crowded(Shot.Of<BossRankViewLogic>(SampleSave.Mid, BossRankViewLogic.Yesterday)),
            Shot.Of<BossRankViewLogic>(SampleSave.New, BossRankViewLogic.Today, "empty"),
            Shot.Of<CdkViewLogic>(SampleSave.Mid),
        ];

    /// <summary>
    /// Replaces the whole Options, so anything set on the shot earlier, such as a start time, would
    /// be lost.
    /// </summary>
    private static Shot Crowded(Shot shot) =>
        shot with
        {
            Options = new HeadlessOptions { Http = new CrowdedServer() },
        };

    private static void ShowDamageBoard(HeadlessGame game)
    {
        game.Show<RankViewLogic>();
        game.Tap<RankViewLogic>("node_Tab/btn_Tab3");
    }

    private static void FightHard(HeadlessGame game)
    {
        PlayerManager.Instance.Change(player => player.MaxGear = 1e300);
        for (var i = 0; i < BossAddCount; i++)
            DailyBoss.BuyBonus();
        // Stops with one attack left, because the last is made by the tap below; the capture then
        // follows 0.15 seconds after it.
        while (DailyBoss.AttacksLeft > 1)
            DailyBoss.Attack();
        game.Show<BossViewLogic>();
        game.Tap<BossViewLogic>("node_Add/btn_Atk");
        game.Run(0.15);
    }
}
