namespace Mainspring.Game.Core.Skills;

public sealed partial class SkillManager
{
    private readonly SkillChainGuard chain = new();

    /// <summary>Fires the on-hit skills of a gear that has hit, then lets the chasers try.</summary>
    /// <param name="mGear">The gear that has hit.</param>
    /// <param name="follow">Whether it was a chase or follower hit, which starts neither of the two.</param>
    /// <param name="times">The number of hits that it stands for.</param>
    /// <param name="lianji">Whether it was an extra hit, which starts no further ones.</param>
    public void HandleComplete(MGear mGear, bool follow, float times, bool lianji)
    {
        if (!chain.TryEnter())
            return;
        try
        {
            FireHitSkills(mGear, follow, times, lianji);
            if (!follow)
                Chase(times);
        }
        finally
        {
            chain.Exit();
        }
    }

    private void FireHitSkills(MGear gear, bool follow, float times, bool lianji)
    {
        for (var slot = 0; slot < gear.Skills.Length; slot++)
        {
            if (ActiveSkill(gear, slot) is not { Type: (int)SkillType.OnComplete } skill)
                continue;
            if (skill.Id == SkillId.ThirdDamage && !lianji)
                DealExtraHits(skill, gear);
            else
                Trigger(skill, gear, times, follow);
        }
    }

    private void DealExtraHits(DataSkill skill, MGear gear)
    {
        for (var hit = 0; hit < SkillFormula.ExtraHits; hit++)
        {
            Hit(skill, gear, HitDamage(gear, gear));
            HandleComplete(gear, follow: false, times: 1, lianji: true);
        }
    }

    private void Chase(float times)
    {
        var chasers = gears.GetActiveHolders(SkillId.Chase);
        if (chasers.IsEmpty || GetSkillConfigById(SkillId.Chase) is not { } skill)
            return;

        var roll = SkillRoll.For(skill.Prob, times);
        foreach (var chaser in chasers)
        {
            if (!roll.Succeeds())
                continue;
            Hit(skill, chaser, HitDamage(chaser, chaser) * roll.Scale);
            HandleComplete(chaser, follow: true, roll.Scale, lianji: false);
        }
    }

    private void FollowerHit(DataSkill skill, MGear follower, float times)
    {
        stage.DealDamage(follower, HitDamage(follower, follower) * times, SkillFormula.GoldShare);
        HandleComplete(follower, follow: true, times, lianji: false);
        power.SkillTipsPage?.showTips(follower, $"{skill.Name}: 带飞 {gears.GetGearConfigById(follower.Id)?.Name}");
    }

    /// <summary>
    /// A skill's own hit, or one that it borrows from another gear. Either way the holder is credited.
    /// </summary>
    private void addPower(DataSkill skill, MGear holder, MGear target, float times)
    {
        switch ((SkillTarget)skill.Target)
        {
            case SkillTarget.Self:
                Hit(skill, holder, SkillDamage(skill, holder) * (gears.GetPowerDamageAdd(holder.Id) + 1) * times);
                break;
            case SkillTarget.Other or SkillTarget.LowGrade:
                Hit(skill, holder, HitDamage(target, holder) * times);
                break;
        }
    }

    private double SkillDamage(DataSkill skill, MGear gear)
    {
        var speedFactor = getAddAttrWithSpeed(skill, gear, max: false);
        var damage =
            getAddAttrWithLevel(skill, gear)
            + getAddAttrWithPower(skill, gear, isAttr: false) * (speedFactor == 0 ? 1 : speedFactor)
            + getAddAttrWithBook(skill);
        return damage * SkillFormula.CriticalFactor(skill, gear);
    }

    private double HitDamage(MGear powerOf, MGear bonusOf) =>
        gears.GetGearPower(powerOf) * (power.GetPowerAdd() + gears.GetPowerDamageAdd(bonusOf.Id) + 1);

    private void Hit(DataSkill skill, MGear gear, double damage)
    {
        stage.DealDamage(gear, damage, SkillFormula.GoldShare);
        power.SkillTipsPage?.showTips(gear, $"{skill.Name}: -{GameUtil.NumToString(damage)}");
    }
}
