using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

public sealed partial class GearManager
{
    /// <summary>The most levels that one batch buys.</summary>
    public const int BatchSize = 50;

    /// <summary>The price of the next upgrade. Power and speed share it, and both levels raise it.</summary>
    public List<Res> GetGearUpgradeCost(int id)
    {
        var config = dalGear[id];
        var upgrades = GetMGearById(id) is { } gear ? gear.TotalLevel() - 1 : 0;
        var growth = GearFormula.Compound(config.UpgradeAdd, upgrades);
        var discount = Attrs.GetPriceFactor(AttrType.GearUpgradeCost);
        var costs = IsSoldForDiamonds(config) ? config.UpgradeList : config.CostList;
        return [.. costs.Select(cost => cost with { Count = Math.Floor(cost.Count * 0.5 * growth * discount) })];
    }

    /// <summary>What the next power upgrade adds, before its chance bonuses.</summary>
    public double GetPowerAdd(int id)
    {
        var config = dalGear[id];
        var bonus = Attrs.GetFraction(AttrType.GearUpgradeAdd);
        return GearFormula.PowerGain(RecordOf(id), config.PowerValue, config.PowerAdd, bonus);
    }

    /// <summary>The seconds that the next speed upgrade takes off the time between two hits.</summary>
    public float GetSpeedAdd(int id) => GameUtil.MathRound(RecordOf(id).Speed / dalGear[id].SpeedAdd, 4);

    public bool GearUpgradePower(int id)
    {
        var gear = GetMGearById(id);
        var costs = GetGearUpgradeCost(id);
        if (!checkCanDo(gear, costs))
            return false;

        Items.Pay(costs);
        RaisePower(gear);
        FinishUpgrades(gear, 1);
        return true;
    }

    public bool GearUpgradeSpeed(int id)
    {
        var gear = GetMGearById(id);
        var costs = GetGearUpgradeCost(id);
        if (!checkCanDo(gear, costs) || !CheckCanSpeedUp(gear))
            return false;

        Items.Pay(costs);
        RaiseSpeed(gear);
        FinishUpgrades(gear, 1);
        return true;
    }

    /// <summary>Buys power levels until the batch is full or a cost is short. False only for a gear not owned.</summary>
    /// <param name="id">The gear.</param>
    /// <param name="gainAtNewLevel">Whether each gain is that of the level reached, rather than of the level left.</param>
    public bool GearUpgradePowerMax(int id, bool gainAtNewLevel = false) =>
        UpgradeBatch(id, canRaise: _ => true, gainAtNewLevel ? RaisePowerAtNewLevel : RaisePower);

    /// <summary>The same for speed. Unlike a single step, it tests the least interval before the price.</summary>
    public bool GearUpgradeSpeedMax(int id) => UpgradeBatch(id, CheckCanSpeedUp, RaiseSpeed);

    /// <summary>
    /// One power level that has been paid for. <see cref="FinishUpgrades"/> follows the last of a batch.
    /// </summary>
    public void RaisePower(MGear gear)
    {
        var gain = GetPowerAdd(gear.Id);
        gear.PowerLevel++;
        GainPower(gear, gain);
    }

    /// <summary>
    /// One speed level that has been paid for. <see cref="FinishUpgrades"/> follows the last of a batch.
    /// </summary>
    public void RaiseSpeed(MGear gear)
    {
        gear.SpeedLevel++;
        gear.Speed -= GetSpeedAdd(gear.Id);
        SkillManager.Instance.HandleGearUpgrade(gear, (int)UpgType.Speed);
    }

    /// <summary>Activates the skills that the new levels unlock, writes the gear and counts the levels.</summary>
    public void FinishUpgrades(MGear gear, int levels)
    {
        CheckSkillState(gear);
        Save(gear);
        CondManager.Instance.AddCondCount(CondType.UpgGearCnt, levels);
        PlayerManager.Instance.SaveMaxGear();
    }

    public int GetStrengthMaxCount(int id) => StrengthMaxCount;

    public bool GearStrength(int id)
    {
        var gear = GetMGearById(id);
        var cost = Diamonds(GearStrengthCost);
        if (!checkCanDo(gear, cost))
            return false;
        if (gear.StrengthLevel >= GetStrengthMaxCount(id))
            return GameUtil.Refuse("强化次数已用完！");

        Items.Pay(cost);
        gear.StrengthLevel++;
        Save(gear);
        return true;
    }

    private static bool CheckCanSpeedUp(MGear gear) => gear.Speed > MGear.MinSpeed || GameUtil.Refuse("速度最小为0.02");

    private bool UpgradeBatch(int id, Func<MGear, bool> canRaise, Action<MGear> raise)
    {
        var gear = GetMGearById(id);
        if (!checkCanDo(gear))
            return false;

        var levels = 0;
        for (; levels < BatchSize && canRaise(gear); levels++)
        {
            var costs = GetGearUpgradeCost(id);
            if (!Items.CheckEnough(costs))
                break;
            Items.Pay(costs, persist: false);
            raise(gear);
        }

        Items.FastPersist(ResourceType.Currency);
        Items.FastPersist(ResourceType.Item);
        FinishUpgrades(gear, levels);
        return true;
    }

    private void RaisePowerAtNewLevel(MGear gear)
    {
        gear.PowerLevel++;
        GainPower(gear, GetPowerAdd(gear.Id));
    }

    private void GainPower(MGear gear, double gain)
    {
        gain = RollBonus(gain, AttrType.GearProbAddLow);
        gain = RollBonus(gain, AttrType.GearProbAddHigh);
        gear.Power += gain;
        SkillManager.Instance.HandleGearUpgrade(gear, (int)UpgType.Power);
    }

    private double RollBonus(double gain, AttrType type)
    {
        var bonus = Attrs.GetAttrByType(type);
        return bonus.InPrize() ? gain + gain * bonus.AttrValue / SkillParamMultiple : gain;
    }
}
