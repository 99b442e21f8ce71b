using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Core.Stages;

public sealed partial class StageManager
{
    /// <summary>The seconds of a tick while tips are shown: every hit is a strike of its own.</summary>
    public const float FineInterval = 0.02f;

    /// <summary>The seconds of a tick while no tips are shown: a gear's hits are batched into one strike.</summary>
    public const float CoarseInterval = 3f;

    /// <summary>The egg that counts the strikes of the developer's gear, once it is unlocked.</summary>
    private const int DeveloperStrikesEggId = 4;

    /// <summary>
    /// The stage tick: every gear that is due strikes. A won stage waits for <see cref="NextStage"/>.
    /// </summary>
    public void OnUpdate(float interval)
    {
        if (SmallWorldManager.Instance.isSmallWorld || CheckPassStage())
            return;

        foreach (var gear in GearManager.Instance.OwnedGears)
        {
            gear.AddTick -= interval;
            if (gear.AddTick <= 0)
                Strike(gear, Rewind(gear, interval));
        }
    }

    /// <summary>Books damage that a gear dealt: on the stage, in the ranking, and as gold at the given share.</summary>
    internal void DealDamage(MGear gear, double damage, double goldShare)
    {
        StageAddPower(damage);
        GearManager.Instance.RankAddGearPower(gear.Id, damage);
        var gold = damage * goldShare * (AttrManager.Instance.GetFraction(AttrType.GearGold) + 1);
        ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, gold, persist: false);
    }

    /// <summary>Sets the time to the gear's next strike, and answers how many hits this one stands for.</summary>
    private static float Rewind(MGear gear, float interval)
    {
        var speed = gear.Speed;
        gear.AddTick = speed;
        if (interval != CoarseInterval)
            return 1;
        if (speed <= CoarseInterval)
            return CoarseInterval / speed;

        gear.AddTick = speed - speed % CoarseInterval;
        return 1;
    }

    private void Strike(MGear gear, float hits)
    {
        var power = PowerManager.Instance;
        var gears = GearManager.Instance;
        var bonus = power.GetPowerAdd() + 1 + gears.GetPowerDamageAdd(gear.Id);
        var damage = Math.Floor(gears.GetGearPower(gear) * hits * bonus);

        SkillManager.Instance.HandleComplete(gear, follow: false, hits, lianji: false);
        DealDamage(gear, damage, goldShare: 1);
        if (gear.Id == KaifazheId)
            CountDeveloperStrike();
        power.StrikeTipsPage?.showTips(gear, "-" + GameUtil.NumToString(damage));
    }

    private void CountDeveloperStrike()
    {
        if (dalEgg.GetDataById(DeveloperStrikesEggId) is { } egg && CondManager.Instance.CheckCond(egg.Unlock))
            CondManager.Instance.AddCondCount(CondType.GuashaDashi, 1);
    }
}
