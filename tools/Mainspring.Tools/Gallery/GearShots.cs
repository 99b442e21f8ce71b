/*
 * Lists the pictures of the gear hub, the gear list and the pages to upgrade, buy and inspect a
 * gear. The hub is reached through its tab, as a player would, while the other pages are shown
 * directly with a gear id as their data.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Tools.Gallery;

internal sealed class GearShots : IShotList
{
    private const int Leader = 32;
    private const int Dearest = 41;

    public IEnumerable<Shot> Shots =>
        [
            Shot.Staged<GearViewLogic>(SampleSave.Mid, GoToHub),
            Shot.Staged<GearViewLogic>(SampleSave.New, GoToHub, "new"),
            Shot.Staged<GearViewLogic>(SampleSave.Late, GoToHub, "late"),
            Shot.Of<GearListViewLogic>(SampleSave.New),
            Shot.Of<GearUpgradeViewLogic>(SampleSave.Mid, 6),
            Shot.Of<GearUpgradeViewLogic>(SampleSave.New, 1, "new"),
            Shot.Staged<GearUpgradeViewLogic>(SampleSave.Late, ShowWithExtraSkill, "late"),
            Shot.Of<GearUpgradeViewLogic>(SampleSave.Late, Leader, "leader"),
            Shot.Of<GearBuyViewLogic>(SampleSave.New, 2),
            Shot.Of<GearBuyViewLogic>(SampleSave.Mid, Dearest, "locked"),
            Shot.Of<GearInfoViewLogic>(SampleSave.Late, KaifazheId),
        ];

    private static void GoToHub(HeadlessGame game) => game.GoToTab("btn_Gear");

    private static void ShowWithExtraSkill(HeadlessGame game)
    {
        // The Late save must own gear 41, as the lookup result is used without a null check. The
        // skill is set before the page is shown, so that the page opens with it.
        var gears = GearManager.Instance;
        gears.SetExtraSkill(gears.GetOwnedGear(Dearest)!, SkillId.Long);
        game.Show<GearUpgradeViewLogic>(Dearest);
    }
}
