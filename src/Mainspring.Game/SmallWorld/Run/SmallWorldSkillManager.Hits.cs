using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.SmallWorld.Run;

public sealed partial class SmallWorldSkillManager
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
                Chase(mGear, times);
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
                skillAdd(skill, gear, times, follow);
        }
    }

    private void DealExtraHits(DataSkill skill, MGear gear)
    {
        for (var hit = 0; hit < SkillFormula.ExtraHits; hit++)
        {
            AtkOnce(gear, skill, showtips: true);
            HandleComplete(gear, follow: false, times: 1, lianji: true);
        }
    }

    /// <summary>Each chaser may make the striker hit again. The scale of one roll is what the next one starts from.</summary>
    private void Chase(MGear striker, float times)
    {
        foreach (var chaser in Gears)
        {
            if (!chaser.HasActiveSkill(SkillId.Chase))
                continue;

            var skill = dalSkill[SkillId.Chase];
            var roll = SkillRoll.For(skill.Prob, times);
            times = roll.Scale;
            if (!roll.Succeeds())
                continue;
            AtkOnce(striker, skill, showtips: true);
            HandleComplete(chaser, follow: true, times, lianji: false);
        }
    }

    /// <summary>The holder hits once more, and the target's on-hit skills fire as if it had.</summary>
    private void Carry(DataSkill skill, MGear holder, MGear target, float times)
    {
        AtkOnce(holder, skill, showtips: false);
        HandleComplete(target, follow: true, times, lianji: false);
        world.ShowTips($"{skill.Name}: 带飞 {world.ConfigOf(target).Name}");
    }

    private void addPower(DataSkill skill, MGear holder, MGear target)
    {
        switch ((SkillTarget)skill.Target)
        {
            case SkillTarget.Self:
                Hit(skill, holder, SkillDamage(skill, holder), showtips: true);
                break;
            case SkillTarget.Other or SkillTarget.LowGrade:
                AtkOnce(target, skill, showtips: true);
                break;
        }
    }

    private double SkillDamage(DataSkill skill, MGear gear)
    {
        var speed = SkillFormula.SpeedValue(skill, gear, capped: false);
        var damage =
            SkillFormula.LevelValue(skill, gear, SkillFactor)
            + SkillFormula.PowerValue(skill, gear, world.GetGearPower(gear), SkillFactor) * (speed == 0 ? 1 : speed);
        return damage * SkillFormula.CriticalFactor(skill, gear);
    }

    private void AtkOnce(MGear gear, DataSkill skill, bool showtips) =>
        Hit(skill, gear, world.GetGearPower(gear), showtips);

    private void Hit(DataSkill skill, MGear gear, double power, bool showtips)
    {
        var damage = power * world.GetPowerDamageAdd(gear);
        world.StageAddPower(damage);
        SmallWorldManager.AddSmallGold(damage * SkillFormula.GoldShare * world.GetPowerGoldAdd(gear));
        if (showtips)
            world.ShowTips($"{skill.Name}: -{GameUtil.NumToString(damage)}");
    }
}
