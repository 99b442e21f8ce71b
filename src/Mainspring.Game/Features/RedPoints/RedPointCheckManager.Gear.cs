/*
 * Decides the dots of the gear tab and of the gear hub. CheckMainGear joins the separate checks,
 * so the tab is lit whenever something in the hub is. The checks read the managers' present state
 * and store nothing, so a dot changes only when a page asks again.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.Tree;

namespace Mainspring.Game.Features.RedPoints;

// The gear tab and the buttons and cells of the gear hub.
public sealed partial class RedPointCheckManager
{
    /// <summary>
    /// Stops at the first check that holds, and scans the gears last. A new check for the hub has
    /// to be added here to light the tab.
    /// </summary>
    public bool CheckMainGear() =>
        CheckGearCenter()
        || CheckTree()
        || CheckEgg()
        || CheckBoss()
        || CheckDiamondBank()
        || CheckSmallWorld()
        || GearManager.Instance.GetAllGearConfig().Any(gear => CheckGearCanBuy(gear.Id));

    /// <summary>
    /// Lit for an upgrade or a hire, each of which must be both affordable and below its maximum.
    /// </summary>
    public bool CheckGearCenter()
    {
        var gears = GearManager.Instance;
        var center = gears.GetMCenter();
        var items = ItemManager.Instance;
        return (items.HasEnough(gears.GetCenterUpgradeCost()) && center.Level < gears.GetCenterMaxLevel())
            || (items.HasEnough(gears.GetCenterHireCost()) && center.Person < gears.GetCenterMaxPerson());
    }

    public bool CheckTree() => GreatTree.HeldDrops >= GreatTree.WaterCost;

    /// <summary>
    /// Lit while an egg has been found but not claimed.
    /// </summary>
    public bool CheckEgg() => EggHunt.All.Any(egg => !EggHunt.IsClaimed(egg) && EggHunt.IsFound(egg));

    /// <summary>
    /// Goes out with the day's first attack: a count of 0 lights it, 1 does not.
    /// </summary>
    public bool CheckBoss() => FeatureGates.IsBossOpen && DailyBoss.Today.AtkCount < 1;

    /// <summary>
    /// The pattern also fails on a null account, which leaves the dot out.
    /// </summary>
    public bool CheckDiamondBank() => DiamondBank.Account is { LastState: 0, LastSel: not 0 };

    /// <summary>Invites the player to the small world until one of its daily awards has been claimed.</summary>
    public bool CheckSmallWorld()
    {
        if (!FeatureGates.IsSmallWorldOpen)
            return false;

        var claims = CacheManager.Instance.GetCache<CacheSmallWorldDaily>();
        // Stages whose award is "-1" are skipped. One claim in state 1 puts the dot out; with no
        // such claim it stays lit.
        return !DataManager
            .Instance.GetDal<DalSmallWorld>()
            .All.Any(stage => stage.AwardDaliy != "-1" && claims.GetMAward(stage.Id) is { State: 1 });
    }

    /// <summary>
    /// The gear must be unowned, have no stage left to pass, and have each part of its cost
    /// covered. An empty cost counts as covered.
    /// </summary>
    public bool CheckGearCanBuy(int gearId)
    {
        var gears = GearManager.Instance;
        return gears.GetOwnedGear(gearId) is null
            && gears.GetStageToPass(gearId) is null
            && gears.GetGearBuyCost(gearId).All(ItemManager.Instance.HasEnough);
    }
}
