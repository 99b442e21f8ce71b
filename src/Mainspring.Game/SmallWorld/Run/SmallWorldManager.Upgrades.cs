/*
 * Sells power and speed levels to a gear of the run. UpgradeOnce and UpgradeBatch share the same
 * checks and the same UpgradeStep, which pays, then changes the gear, then fires its upgrade
 * skills. The steps leave the payment unwritten, so FinishUpgrades has to follow them: it writes
 * the resources and the run, unlocks skills and announces the change.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.SmallWorld.Run;

public sealed partial class SmallWorldManager
{
    /// <summary>The price of one upgrade of either kind. Only its first entry grows with the gear's level.</summary>
    public List<Res> getUpgradeCost(MGear gear)
    {
        var config = ConfigOf(gear);
        // Copies the list, because the first entry is replaced below and the config row has to
        // keep its base price.
        List<Res> cost = [.. config.UpgradeList];
        var growth = GearFormula.Compound(config.UpgradeAdd, gear.TotalLevel() - 1);
        // Cuts the base count to a whole number before the growth and floors the product after it:
        // 10.7 at a growth of 1.5 gives floor(1.5 × 10) = 15.
        cost[0] = cost[0] with { Count = MathF.Floor(growth * (float)Math.Truncate(cost[0].Count)) };
        return cost;
    }

    /// <summary>Makes one upgrade, or tells the player why not.</summary>
    public bool UpgradeOnce(MGear gear, UpgType type)
    {
        if (!CheckOwned(gear) || !CheckAffordable(gear) || !CheckRoomFor(gear, type))
            return false;

        UpgradeStep(gear, type);
        FinishUpgrades(gear);
        return true;
    }

    /// <summary>Upgrades until <see cref="GearManager.BatchSize"/> or a refusal. Skills unlock only after the last step.</summary>
    public void UpgradeBatch(MGear gear, UpgType type)
    {
        if (!CheckOwned(gear))
            return;

        // The price is worked out anew on each pass, since the last step raised the level. A
        // refusal on the first pass still leads to FinishUpgrades.
        for (var step = 0; step < GearManager.BatchSize && CheckRoomFor(gear, type) && CheckAffordable(gear); step++)
            UpgradeStep(gear, type);
        FinishUpgrades(gear);
    }

    private static bool CheckOwned(MGear gear) =>
        gear.PowerLevel != 0 || gear.SpeedLevel != 0 || GameUtil.Refuse("怪物尚未拥有！");

    private static bool CheckRoomFor(MGear gear, UpgType type) =>
        type != UpgType.Speed || gear.Speed > MGear.MinSpeed || GameUtil.Refuse("速度最小为0.02");

    private bool CheckAffordable(MGear gear) => ItemManager.Instance.CheckEnough(getUpgradeCost(gear));

    private void UpgradeStep(MGear gear, UpgType type)
    {
        // Has to come before the level rises, or the next level's price would be charged.
        ItemManager.Instance.Pay(getUpgradeCost(gear), persist: false);

        if (type == UpgType.Power)
        {
            gear.Power += GetPowerAdd(gear);
            gear.PowerLevel++;
        }
        else
        {
            // The cut is a share of the present interval, so cuts shrink: with a SpeedAdd of 50,
            // an interval of 2 loses 0.04 and the next step 0.0392.
            gear.Speed -= GetSpeedAdd(gear);
            gear.SpeedLevel++;
        }
        SmallWorldSkillManager.Instance.HandleGearUpgrade(gear, type);
    }

    private void FinishUpgrades(MGear gear)
    {
        foreach (var type in ConfigOf(gear).UpgradeList.Select(cost => cost.Type).Distinct())
            ItemManager.Instance.FastPersist((ResourceType)type);
        // Runs before the run is written, so that newly unlocked skills are saved with it.
        SmallWorldSkillManager.Instance.checkSkillState(gear);
        SmallWorldPersist();
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, gear.Id);
    }
}
