/*
 * Lists the gallery's shots of the stage-win, pass, restart, offline and wheel pages, each pairing
 * a page with a sample save. Shot.Of takes the page's argument and a variant name where they are
 * needed. Shot.Staged takes a method instead, which first changes the running game and then has to
 * show the page itself.
 */
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Tools.Gallery;

internal sealed class StageShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<StageWinViewLogic>(SampleSave.Mid, GameUtil.resToArray("3_4_1,3_33_1,3_52_2")),
            Shot.Of<StageWinViewLogic>(SampleSave.New, new List<Res>(), "empty"),
            Shot.Of<StagePassViewLogic>(SampleSave.Late),
            Shot.Staged<StagePassAwardViewLogic>(SampleSave.Late, ClaimFirstPass),
            Shot.Of<StagePassAwardViewLogic>(SampleSave.New, variant: "new"),
            Shot.Of<RestartViewLogic>(SampleSave.Mid),
            Shot.Staged<OfflineViewLogic>(SampleSave.Late, ComeBackToAStaffedCenter),
            Shot.Of<OfflineViewLogic>(SampleSave.New, 754, "new"),
            Shot.Staged<TurnableViewLogic>(
                SampleSave.Mid,
                game => game.Show<TurnableViewLogic>(StageManager.Instance.DrawWheel())
            ),
            Shot.Of<TurnableAwardViewLogic>(SampleSave.Mid),
        ];

    private static void ComeBackToAStaffedCenter(HeadlessGame game)
    {
        GearServiceShots.StaffCenter();
        game.Show<OfflineViewLogic>(100_000);
    }

    private static void ClaimFirstPass(HeadlessGame game)
    {
        // The award of pass 1 is marked as taken before the page is shown, so that the page opens
        // on that state.
        StageManager.Instance.SetPassAwardGet(1);
        game.Show<StagePassAwardViewLogic>();
    }
}
