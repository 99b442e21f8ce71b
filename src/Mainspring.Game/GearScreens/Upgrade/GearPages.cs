using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearPages
{
    /// <summary>Opens the page that fits a gear: to buy it, or to upgrade it.</summary>
    public static void Open(int id)
    {
        if (GearManager.Instance.GetOwnedGear(id) is null)
            ZKUIPage.ShowPage<GearBuyViewLogic>(id);
        else if (id == KaifazheId)
            ZKUIPage.ShowPage<GearInfoViewLogic>(id);
        else
            ZKUIPage.ShowPage<GearUpgradeViewLogic>(id);
    }
}
