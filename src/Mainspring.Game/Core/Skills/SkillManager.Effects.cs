/*
 * Applies what a skill does once something has set it off. skillAdd and the hit handling both lead
 * to Trigger, which grows the gears, rolls, and applies the effect to each target. Effects change
 * stored power and speed, pay gold or books, or deal hits, and a follower's hit can lead back into
 * Trigger through HandleComplete. Code that changes a gear's power or speed ends with
 * gears.UpdateGear. addArtifact stands outside this path and makes its own roll.
 */
using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Core.Skills;

public sealed partial class SkillManager
{
    private const float MaxArtifactToastDelay = 2;

    /// <summary>Rolls a skill of a gear and applies its effect.</summary>
    /// <param name="type">What set it off. Every trigger rolls alike.</param>
    /// <param name="skillId">The skill.</param>
    /// <param name="mGear">The gear that holds it.</param>
    /// <param name="times">The number of hits or cooldowns that this one roll stands for.</param>
    /// <param name="follow">Whether a chase or follower hit set it off; those take no followers along.</param>
    public void skillAdd(SkillType type, int skillId, MGear mGear, float times, bool follow)
    {
        // An id without a row does nothing at all, so it brings no growth either.
        if (GetSkillConfigById(skillId) is { } skill)
            Trigger(skill, mGear, times, follow);
    }

    private static void AnnounceChange(MGear gear) =>
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, gear.Id);

    private static void addArtifact(DataSkill skill)
    {
        var artifacts = ArtifactManager.Instance;
        // The pattern matches a result of exactly one artifact; with none to give, the method ends
        // without a toast.
        if (!GameUtil.InPrize(skill.Prob) || artifacts.GetRandomArtifact(1) is not [var artifact])
            return;

        ItemManager.Instance.AddItemCount(ResourceType.Artifact, artifact.Id, 1);
        // Several slots may activate at once; the delay keeps their toasts apart.
        GameUtil.DelayInvoke(
            Scene.Current.Host.Random.NextSingle() * MaxArtifactToastDelay,
            () => GameUtil.ShowMessage($"获得{artifact.Star}星神器{artifact.Name}")
        );
    }

    private void Trigger(DataSkill skill, MGear holder, float times, bool follow)
    {
        // Must stand before the roll, because a lost roll returns early. Gains worked out below
        // then start from the grown power.
        GrowAllGears(times);
        var roll = SkillRoll.For(skill.Prob, times);
        if (!roll.Succeeds())
            return;

        var effect = (SkillSubType)skill.SubType;
        // The roll is already won here, so all targets share one outcome, whereas Chase asks anew
        // for each chaser. Gold and books ignore the target but are paid once for each, so two
        // targets would pay twice.
        foreach (var target in gears.GetGearsBySkillTarget(skill, holder))
        {
            switch (effect)
            {
                case SkillSubType.AddAttr:
                    addAttr(skill, target, UpgType.Power, holder, roll.Scale);
                    break;
                case SkillSubType.AddPReduceS:
                    // Each target gets the power gain once, whatever the roll's scale; the scale
                    // goes into the holder's speed change after the loop.
                    addAttr(skill, target, UpgType.Power, holder, times: 1);
                    break;
                case SkillSubType.AddPower:
                    addPower(skill, holder, target, roll.Scale);
                    break;
                case SkillSubType.AddGold:
                    addGold(skill, holder, roll.Scale);
                    break;
                case SkillSubType.AddBook:
                    addBook(skill, roll.Scale);
                    break;
                // FollowerHit completes with follow set, so this condition keeps followers from
                // bringing followers of their own. The growth and the roll have still taken place.
                case SkillSubType.AddFollow when !follow:
                    FollowerHit(skill, target, roll.Scale);
                    break;
            }
        }

        // The speed change falls on the holder alone and so stays outside the loop: with three
        // targets, power is given three times but speed changes once.
        if (effect == SkillSubType.AddPReduceS)
        {
            ChangeSpeed(skill, holder, roll.Scale);
            AnnounceChange(holder);
            gears.UpdateGear(holder.Id);
        }
    }

    /// <summary>Every roll of any skill, won or lost, makes all gears a little stronger.</summary>
    private void GrowAllGears(float times)
    {
        var growth = times * attrs.GetFraction(AttrType.SkillAdd);
        if (growth == 0)
            return;
        foreach (var gear in gears.OwnedGears)
        {
            // Storing a huge power is slow, and by then the growth no longer shows in it.
            var grown = gear.Power + growth;
            // A double near 1e17 has neighbours 16 apart, so adding 1 gives back the same number.
            if (grown == gear.Power)
                continue;
            gear.Power = grown;
            gears.UpdateGear(gear.Id);
        }
    }

    /// <summary>
    /// The receiver is changed, while the source supplies the values for a power gain. upgType
    /// matters only to AddBothAttr, where a power upgrade shortens the interval and any other kind
    /// adds power. Trigger has no case for AddBothAttr, so the Power it passes has no effect.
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
            case SkillSubType.AddBothAttr when upgType == UpgType.Power:
                receiver.Speed -= gears.GetSpeedAdd(receiver.Id) * times;
                // The tip tells the step of the interval that the cut has left.
                power.SkillTipsPage?.showGearTips(
                    receiver,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{skill.Name}: 攻击间隔-{gears.GetSpeedAdd(receiver.Id):G7}"
                    )
                );
                break;
            case SkillSubType.AddBothAttr:
                AddToPower(skill, receiver, gears.GetPowerAdd(receiver.Id) * SkillFactor, times);
                break;
        }
        gears.UpdateGear(receiver.Id);
    }

    private void ChangePower(DataSkill skill, MGear receiver, MGear source, float times)
    {
        // The level part and the power part are added first, so a skill with neither leaves the
        // power alone and shows no tip.
        var gain = getAddAttrWithLevel(skill, source) + getAddAttrWithPower(skill, source, isAttr: true);
        if (gain != 0)
            AddToPower(skill, receiver, gain, times);
    }

    private void AddToPower(DataSkill skill, MGear gear, double gain, float times)
    {
        gear.Power += gain * times;
        power.SkillTipsPage?.showGearTips(gear, $"{skill.Name}: 攻击力+{GameUtil.NumToString(gain)}");
    }

    private void ChangeSpeed(DataSkill skill, MGear gear, float times)
    {
        // Speed is the time between two hits, so a negative change makes the gear faster. Zero
        // means that the skill has no speed part.
        var change = getAddAttrWithSpeed(skill, gear, max: true);
        if (change == 0)
            return;
        gear.Speed += change * times;
        power.SkillTipsPage?.showGearTips(
            gear,
            string.Create(CultureInfo.InvariantCulture, $"{skill.Name}: 攻击间隔+{change:G7}")
        );
    }

    private void addGold(DataSkill skill, MGear gear, float times)
    {
        // Interest is paid once however many times the roll stands for: 1000 gold and a stored
        // power of 1 give min(100, 5000) = 100 before the factor. Other skills pay the gear's
        // power for each time.
        var gold = skill.Id == SkillId.Lixi ? Interest(gear) : gears.GetGearPower(gear) * times;
        power.SkillTipsPage?.showGearTips(gear, $"{skill.Name}: 金币+{GameUtil.NumToString(gold)}");
        ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, gold, persist: false);
    }

    private double Interest(MGear gear) => SkillFormula.Interest(GameUtil.GetResourceCount(GoldId), gear, SkillFactor);

    /// <summary>
    /// The cast cuts times to a whole number: 2.9 counts as 2, and anything below 1 makes the count
    /// zero.
    /// </summary>
    private void addBook(DataSkill skill, float times) =>
        gears.AddRandomBook((int)skill.FixedValue / SkillParamMultiple * (int)times);
}
