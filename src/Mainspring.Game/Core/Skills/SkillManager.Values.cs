using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Core.Skills;

public sealed partial class SkillManager
{
    private float SkillFactor => 1 + power.GetSkillAdd();

    /// <summary>The part of a skill's value that comes from the gear's levels.</summary>
    public double getAddAttrWithLevel(DataSkill data, MGear mGear) => SkillFormula.LevelValue(data, mGear, SkillFactor);

    /// <summary>
    /// The part of a skill's value that comes from the gear's power: from the gain of its next upgrade when the skill
    /// raises an attribute (<paramref name="isAttr"/>), and from its hit otherwise.
    /// </summary>
    public double getAddAttrWithPower(DataSkill data, MGear mGear, bool isAttr) =>
        SkillFormula.PowerValue(
            data,
            mGear,
            isAttr ? gears.GetPowerAdd(mGear.Id) : gears.GetGearPower(mGear),
            SkillFactor
        );

    /// <summary>The part of a skill's value that comes from the gear's time between two hits.</summary>
    public float getAddAttrWithSpeed(DataSkill data, MGear mGear, bool max) =>
        SkillFormula.SpeedValue(data, mGear, max);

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
