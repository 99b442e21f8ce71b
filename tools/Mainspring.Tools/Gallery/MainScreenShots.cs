/*
 * Lists the pictures of the start screen, the main screen with its top layer, and the shared tip
 * and award dialogs.
 */
using Mainspring.Game.Core.Main;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Tools.Gallery;

internal sealed class MainScreenShots : IShotList
{
    /// <summary>
    /// Run lets the main screen play for a while before the capture, only 0.1 seconds in the Late
    /// picture. One picture fixes the game's start at noon UTC on 27 December, which replaces its
    /// default options. The "many" award holds twenty artifacts, ids 41 to 60, twelve of each.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<StartViewLogic>(save: null),
            Shot.Of<GameViewLogic>(SampleSave.New),
            Shot.Staged<PowerViewLogic>(SampleSave.Mid, game => game.Run(3)) with
            {
                Options = new HeadlessOptions { Start = new DateTimeOffset(2026, 12, 27, 12, 0, 0, TimeSpan.Zero) },
            },
            Shot.Staged<PowerViewLogic>(SampleSave.New, game => game.Run(2), "new"),
            Shot.Staged<PowerViewLogic>(SampleSave.Late, game => game.Run(0.1), "late"),
            Shot.Staged<TopViewLogic>(SampleSave.Mid, game => game.Tap<PowerViewLogic>("node_Btns/btn_DailyTask")),
            Shot.Of<CommonTipsViewLogic>(SampleSave.Mid, new Message(null, "是否观看一段广告，免费刷新神器商店？")),
            Shot.Of<CommonAwardViewLogic>(SampleSave.Mid, GameUtil.resToArray("1_2_120,3_7_1,2_1017_80")),
            Shot.Of<CommonAwardViewLogic>(
                SampleSave.Late,
                Enumerable.Range(41, 20).Select(id => new Res(ResourceType.Artifact, id, 12)).ToList(),
                "many"
            ),
        ];
}
