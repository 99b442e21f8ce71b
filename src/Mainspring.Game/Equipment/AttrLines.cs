using System.Globalization;

namespace Mainspring.Game.Equipment;

/// <summary>How the pages of equipment, weapons and artifacts write an attribute.</summary>
internal static class AttrLines
{
    private const string NoLimit = "-1";

    /// <summary>One bonus, such as "金币收益+12.5%". An amount that is no percentage loses its fraction.</summary>
    public static string Bonus(int type, int value) =>
        DataManager.Instance.GetDal<DalAttr>().GetDataById(type) is { } attr
            ? attr.Desc + (attr.Percentage == 1 ? attr.AmountText(value) : $"{value / SkillParamMultiple}")
            : "";

    /// <summary>A line of a summary: an attribute's total and its limit.</summary>
    public static string Total(DataAttr attr, float value)
    {
        var limit =
            attr.Limit == NoLimit ? "无"
            : attr.Percentage == 1 ? attr.AmountText(float.Parse(attr.Limit, CultureInfo.InvariantCulture))
            : attr.Limit;
        return $"{attr.Desc}{attr.AmountText(value).Colored(ColorType.Yellow)}，上限：{limit.Colored(ColorType.Yellow)}\n";
    }
}
