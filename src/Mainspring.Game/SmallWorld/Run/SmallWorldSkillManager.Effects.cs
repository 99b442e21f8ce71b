/*
 * Applies what a skill does once it fires. Hit and timer skills come in through skillAdd, which
 * rolls once, finds the targets and picks the effect by sub type; upgrade skills skip the roll and
 * go straight to addAttr. Attribute effects change the stored Power and Speed of the run's gears,
 * so they add up over the run, while gold is paid at once through SmallWorldManager.
 */
using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.SmallWorld.Run;

public sealed partial class SmallWorldSkillManager
{
    /// <summary>
    /// A weapon attribute of 250 is a bonus of 0.25 and makes this 1.25.
    /// </summary>
    private static float SkillFactor => 1 + SmallWorldManager.WeaponBonus(AttrType.SkillEffect);

    private static void AnnounceChange(MGear gear) =>
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, gear.Id);

    /// <summary>Rolls a skill of <paramref name="holder"/> and applies its effect to each target.</summary>
    private void skillAdd(DataSkill skill, MGear holder, float times, bool follow)
    {
        // One roll decides for all targets together, and its Scale then goes to the effects that
        // take one.
        var roll = SkillRoll.For(skill.Prob, times);
        if (!roll.Succeeds())
            return;

        var effect = (SkillSubType)skill.SubType;
        foreach (var target in GetGearsBySkillTarget(skill, holder))
        {
            // A sub type without a case does nothing here. AddBothAttr is such a one: it reaches
            // addAttr by way of gear upgrades alone.
            switch (effect)
            {
                case SkillSubType.AddAttr:
                    addAttr(skill, target, UpgType.Power, holder, roll.Scale);
                    break;
                case SkillSubType.AddPReduceS:
                    // The targets gain power unscaled; the roll's scale goes into the holder's
                    // interval after the loop.
                    addAttr(skill, target, UpgType.Power, holder, times: 1);
                    break;
                case SkillSubType.AddPower:
                    addPower(skill, holder, target);
                    break;
                case SkillSubType.AddGold:
                    // Pays by the holder's power, once for each target.
                    addGold(skill, holder, roll.Scale);
                    break;
                // A chase or follower hit matches no case here. Carry itself sends out such a hit,
                // so one carry cannot set off another.
                case SkillSubType.AddFollow when !follow:
                    Carry(skill, holder, target, roll.Scale);
                    break;
            }
        }

        // Stands outside the loop so that the holder's interval changes once, however many targets
        // gained power.
        if (effect == SkillSubType.AddPReduceS)
        {
            ChangeSpeed(skill, holder, roll.Scale);
            AnnounceChange(holder);
            world.SmallWorldUpdate();
        }
    }

    /// <summary>
    /// The receiver is the gear that changes, the source the one whose skill it is. They differ
    /// when a skill acts on other gears. Just AddBothAttr looks at upgType.
    /// </summary>
    private void addAttr(DataSkill skill, MGear receiver, UpgType upgType, MGear source, float times)
    {
        switch ((SkillSubType)skill.SubType)
        {
            case SkillSubType.AddAttr:
                ChangePower(skill, receiver, source, times);
                ChangeSpeed(skill, receiver, times);
                AnnounceChange(receiver);
                break;
            case SkillSubType.AddPReduceS:
                ChangePower(skill, receiver, source, times);
                AnnounceChange(receiver);
                break;
            // Gives the other attribute along with the one bought: a power upgrade also shortens
            // the interval, and a speed upgrade, in the next case, also adds power.
            case SkillSubType.AddBothAttr when upgType == UpgType.Power:
                var cut = world.GetSpeedAdd(receiver);
                receiver.Speed -= cut * times;
                world.ShowTips(string.Create(CultureInfo.InvariantCulture, $"{skill.Name}: 攻击间隔-{cut:G7}"));
                break;
            case SkillSubType.AddBothAttr:
                AddToPower(skill, receiver, world.GetPowerAdd(receiver) * SkillFactor, times);
                break;
        }
        world.SmallWorldPersist();
    }

    private void ChangePower(DataSkill skill, MGear receiver, MGear source, float times)
    {
        // Both parts are worked out from the source, so a receiver gains by the skill holder's
        // level and power step and not by its own.
        var gain =
            SkillFormula.LevelValue(skill, source, SkillFactor)
            + SkillFormula.PowerValue(skill, source, world.GetPowerAdd(source), SkillFactor);
        if (gain != 0)
            AddToPower(skill, receiver, gain, times);
    }

    private void AddToPower(DataSkill skill, MGear gear, double gain, float times)
    {
        gear.Power += gain * times;
        world.ShowTips($"{skill.Name}: 攻击力+{GameUtil.NumToString(gain)}");
    }

    private void ChangeSpeed(DataSkill skill, MGear gear, float times)
    {
        // Speed is the seconds between strikes, so a positive change slows the gear down. Unlike
        // the power gain, it is worked out from the gear that changes.
        var change = SkillFormula.SpeedValue(skill, gear, capped: true);
        if (change == 0)
            return;
        gear.Speed += change * times;
        world.ShowTips(string.Create(CultureInfo.InvariantCulture, $"{skill.Name}: 攻击间隔+{change:G7}"));
    }

    private void addGold(DataSkill skill, MGear gear, float times)
    {
        // Interest goes by the small gold held at this moment and ignores times; other gold skills
        // pay the power of one strike for each of the times.
        var gold =
            skill.Id == SkillId.Lixi
                ? SkillFormula.Interest(GameUtil.GetResourceCount(SmallGoldId), gear, SkillFactor)
                : world.GetGearPower(gear) * times;
        world.ShowTips($"{skill.Name}: 金币+{GameUtil.NumToString(gold)}");
        SmallWorldManager.AddSmallGold(gold);
    }
}
