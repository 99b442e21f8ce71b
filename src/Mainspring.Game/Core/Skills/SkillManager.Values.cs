using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Core.Skills;

public sealed partial class SkillManager
{
    /// <summary>A relative change of speed is taken from at most this many seconds, so that slowing cannot run away.</summary>
    private const float MaxSpeedBase = 1000;

    private const int AdditiveFormula = 1;

    private float SkillFactor => 1 + power.GetSkillAdd();

    /// <summary>The part of a skill's value that comes from the gear's levels.</summary>
    public double getAddAttrWithLevel(DataSkill data, MGear mGear)
    {
        var fixedPart = data.FixedValue / SkillParamMultiple;
        var perLevel = (float)data.TotalValue / SkillParamMultiple;
        var perSpeedLevel = data.SpeedVal / SkillParamMultiple;
        var perPowerLevel = data.PowerVal / SkillParamMultiple;
        double speedPart = (long)mGear.SpeedLevel * perSpeedLevel;
        double powerPart = (long)mGear.PowerLevel * perPowerLevel;
        if (data.Func == AdditiveFormula)
            return (fixedPart + perLevel * mGear.TotalLevel() + speedPart + powerPart) * SkillFactor;

        double product = perLevel != 0 ? perLevel * mGear.TotalLevel() : 1;
        if (perSpeedLevel != 0)
            product *= speedPart;
        if (perPowerLevel != 0)
            product *= powerPart;
        return fixedPart + (fixedPart + product) * SkillFactor;
    }

    /// <summary>
    /// The part of a skill's value that comes from the gear's power: from the gain of its next upgrade when the skill
    /// raises an attribute (<paramref name="isAttr"/>), and from its hit otherwise.
    /// </summary>
    public double getAddAttrWithPower(DataSkill data, MGear mGear, bool isAttr)
    {
        var value = data.PowerValue / SkillParamMultiple;
        if (data.PowerPer != SkillPercentageTag)
            return value * SkillFactor;

        var basis = data.Id switch
        {
            SkillId.ZhuanHua or SkillId.ChengFa or SkillId.Paoxiao or SkillId.FanXiang => mGear.Power,
            _ when isAttr => gears.GetPowerAdd(mGear.Id),
            _ => gears.GetGearPower(mGear),
        };
        return basis * value * SkillFactor;
    }

    /// <summary>The part of a skill's value that comes from the gear's time between two hits.</summary>
    public float getAddAttrWithSpeed(DataSkill data, MGear mGear, bool max)
    {
        var value = (float)data.SpeedValue / SkillParamMultiple;
        if (data.SpeedPer != SkillPercentageTag)
            return value;
        return (max ? Math.Min(mGear.Speed, MaxSpeedBase) : mGear.Speed) * value;
    }

    /// <summary>The part of a skill's value that comes from the books held.</summary>
    public double getAddAttrWithBook(DataSkill data)
    {
        if (data.Book == 0)
            return 0;

        double books = 0;
        foreach (var book in ItemId.Books)
            books += ItemManager.Instance.GetItemCount(ResourceType.Item, book);
        return Math.Floor(books * data.Book / SkillParamMultiple * SkillFactor);
    }
}
