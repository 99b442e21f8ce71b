/*
 * Spends what is not gold, as the second half of each look at the shop. SpendElsewhere runs five
 * steps: research, the resource center, diamonds, artifacts and equipment, each returning whether
 * it did something. Artifacts and equipment are ranked by ArtifactWorth and EquipWorth, which
 * favor the attributes in DamageAttrs. Packs are bought before the inlaying, so a new artifact can
 * be placed in the same look.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Tools.Pace;

// Everything but gold: research points, the resource center, diamonds, artifacts and equipment.
internal sealed partial class Pacer
{
    private const int FarmId = 1;

    /// <summary>The share of the farm's food that the other buildings may eat; the rest pays for workers.</summary>
    private const double FoodForBuildings = 0.7;

    private static readonly AttrType[] DamageAttrs =
    [
        AttrType.GearPower,
        AttrType.AllGearDamage,
        AttrType.SkillEffect,
        AttrType.GearUpgradeAdd,
        AttrType.AllGearPower,
    ];

    /// <summary>
    /// Single bars make all five steps run, in this order, even after one has returned true.
    /// </summary>
    private bool SpendElsewhere() => Research() | StaffCenter() | SpendDiamonds() | InlayBest() | WearBest();

    private bool Research()
    {
        var research = ResearchManager.Instance;
        var spent = false;
        while (research.GetPointsLeft() > 0)
        {
            // The lowest level goes first, so points spread evenly over the nodes; type and index
            // settle ties, which keeps the play repeatable.
            var open = ResearchManager
                .Nodes.Where(node =>
                    research.GetResearchLevel(node.Type, node.Index) < research.GetMaxLevel(node.Type, node.Index)
                    && research.CheckResearchCond(research.GetNextLevelConfig(node.Type, node.Index))
                )
                .OrderBy(node => research.GetResearchLevel(node.Type, node.Index))
                .ThenBy(node => node.Type)
                .ThenBy(node => node.Index)
                .ToList();
            // Stops if the node cannot be raised, as the points would stay the same and the loop
            // would not end.
            if (open.Count == 0 || !research.RaiseNode(open[0].Type, open[0].Index, 1))
                break;
            Reach("研究");
            spent = true;
        }
        return spent;
    }

    private bool StaffCenter()
    {
        var changed = false;
        // Hiring goes on while there is room and money, but the center rises by at most one level
        // a look.
        while (Gears.GetMCenter().Person < Gears.GetCenterMaxPerson() && Items.HasEnough(Gears.GetCenterHireCost()))
            changed |= Gears.HireWorker();
        if (Gears.GetMCenter().Level < Gears.GetCenterMaxLevel() && Items.HasEnough(Gears.GetCenterUpgradeCost()))
            changed |= Gears.UpgradeCenter();

        var open = Gears.GetDataGearResources().Where(b => CondManager.Instance.CheckCond(b.Cond)).ToList();
        foreach (var building in open)
            Reach($"资源中心 {building.Name}");
        var eaters = open.Where(b => b.Id != FarmId).ToList();
        var workers = Gears.GetMCenter().Person;
        var farm = Gears.GetDataGearResource(FarmId);
        var food = farm.OutputCnt / 1000.0 * FoodForBuildings;
        // Solves for equal staffing in which the farm's remaining workers feed the others. With 7
        // food per farm worker, 20 workers and two buildings costing 3 and 4, it is 7 * 20 / (7 +
        // 7 * 2) = 6.67, cut to 6. The farm keeps 8, which make 56 food against the 42 eaten.
        var each = eaters.Count == 0 ? 0 : (int)(food * workers / (eaters.Sum(b => b.CostCnt) + food * eaters.Count));
        foreach (var building in eaters)
            Gears.AssignWorkers(building.Id, each);
        // The farm comes last and gets the remainder, including what the rounding down left over;
        // with no other building open it gets everyone.
        Gears.AssignWorkers(FarmId, workers - each * eaters.Count);
        return changed;
    }

    /// <summary>Gears sold for diamonds first, as they are free for ever after; then artifact packs.</summary>
    private bool SpendDiamonds()
    {
        var artifacts = ArtifactManager.Instance;
        // Nothing is bought while a diamond gear is still wanted, even if a pack is affordable.
        if (Diamonds < artifacts.GetRandomBuyCost(onlyFix: true) || IsSavingForGear())
            return false;
        game.Show<ArtifactHouseViewLogic>();
        DismissOver();
        game.Tap<ArtifactHouseViewLogic>("node_Award/btn_RandomBuy");
        game.Confirm();
        game.Step();
        DismissOver();
        if (game.IsOpen<ArtifactHouseViewLogic>())
            game.Tap<ArtifactHouseViewLogic>("node_Close");
        Reach("神器");
        return true;
    }

    /// <summary>Whether a gear sold for diamonds has been seen on sale and has never been bought.</summary>
    private bool IsSavingForGear()
    {
        var bought = PlayerManager.Instance.GetMPlayer().BuyGear ?? [];
        // Only a first cost in diamonds counts. A gear with a condition counts once the highest
        // stage is beyond the condition's value: with a value of 20, from 21 on.
        return Gears
            .GetAllGearConfig()
            .Any(config =>
                config.CostList is [var first, ..]
                && first.Is(ResourceType.Currency, DiamondId)
                && !bought.Contains(config.Id)
                && (config.Cond == Condition.None || Condition.Parse(config.Cond).Value < Stage.MaxStage)
            );
    }

    /// <summary>
    /// A star outweighs any inlay value below 1,000: three stars with 150 damage give 3,150, less
    /// than the 4,000 of four stars without.
    /// </summary>
    private static double ArtifactWorth(DataArtifact artifact) =>
        artifact.Star * 1000 + (DamageAttrs.Contains((AttrType)artifact.InlayAttrType) ? artifact.InlayAttrValue : 0);

    private bool InlayBest()
    {
        var artifacts = ArtifactManager.Instance;
        var changed = false;
        var owned = artifacts
            .GetAllMArtifactList()
            .Where(artifact => artifact.Count > 0)
            .Select(artifact => artifacts.GetArtifactConfigById(artifact.Id)!)
            .OrderByDescending(ArtifactWorth)
            .ToList();
        // Goes from best to worst, so the free places go to the best artifacts first.
        foreach (var artifact in owned)
        {
            if (artifacts.ArtifactIsInlay(artifact.Id))
                continue;
            if (!artifacts.CheckHasEmptyGrid())
            {
                var worst = owned.Where(other => artifacts.ArtifactIsInlay(other.Id)).MinBy(ArtifactWorth);
                // What follows is worth no more than this one, so the search can end. Equal worth
                // does not swap, or two equal artifacts would trade places at each look.
                if (worst is null || ArtifactWorth(worst) >= ArtifactWorth(artifact))
                    break;
                artifacts.ArtifactUnInlayFromGrid(worst.Id);
            }
            changed |= artifacts.ArtifactInlayToGrid(artifact.Id);
            Reach("神器镶嵌");
        }
        return changed;
    }

    /// <summary>
    /// Quality dominates and damage attributes count fourfold: quality 2 with 300 damage and 200 of
    /// something else gives 20,000 + 1,200 + 200 = 21,400.
    /// </summary>
    private static double EquipWorth(MEquip equip) =>
        equip
            .AttrType.Zip(equip.AttrValue)
            .Sum(pair => DamageAttrs.Contains((AttrType)pair.First) ? pair.Second * 4.0 : pair.Second)
        + EquipManager.Instance.KindOf(equip).Quality * 10_000;

    private bool WearBest()
    {
        var equips = EquipManager.Instance;
        var changed = false;
        // Copied to a list first, because wearing and taking off change the bag during the loop.
        foreach (var piece in equips.GetBagEquips().OrderByDescending(EquipWorth).ToList())
        {
            Reach("装备");
            if (equips.GetEmptyGrid() is not { } grid)
            {
                var worn = equips.GetAllEquips().Where(equip => equip.Position != EquipManager.InBag);
                var worst = worn.MinBy(EquipWorth);
                if (worst is null || EquipWorth(worst) >= EquipWorth(piece))
                    break;
                // The worst piece has to come off before the free place is asked for again, as the
                // new piece goes where it was.
                equips.TakeOff(worst);
                grid = equips.GetEmptyGrid();
                if (grid is null)
                    break;
            }
            equips.Wear(piece, grid);
            changed = true;
        }
        // The listeners are told once after all changes, and not at all if nothing was put on.
        if (changed)
        {
            NotifacitionCenter.Instance.PushNotification(EventDefine.EquipBagUpdate);
            NotifacitionCenter.Instance.PushNotification(EventDefine.EquipListUpdate);
        }
        return changed;
    }
}
