/*
 * Turns a piece's data into the coloured texts and sprites that the equipment pages show.
 * FillPortrait builds on FillCell and Title, while AffixLine joins the gear's name, the rolled
 * value and the kind's range, coloured by RollColor. The class keeps no state: it looks up kinds,
 * gears and item counts in their managers on each call and writes only to the nodes it is given.
 */
using System.Globalization;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>The texts and pictures of a piece that several pages share.</summary>
public static class EquipDisplay
{
    /// <summary>An affix's value counts in thousandths of a percent.</summary>
    private const int AffixUnitsPerPercent = 1000;

    private static EquipManager Equips => EquipManager.Instance;

    public static string Title(MEquip equip)
    {
        var kind = Equips.KindOf(equip);
        // Quality is used both as a ColorType and as an index into EquipHouzhui, so it must be
        // valid for both.
        var color = (ColorType)kind.Quality;
        return (kind.Name + EquipHouzhui[kind.Quality]).Colored(color) + " " + $"+{equip.StrengthLevel}".Colored(color);
    }

    /// <summary>Fills an <see cref="EquipParts.Cell"/>.</summary>
    public static void FillCell(Node cell, MEquip equip)
    {
        var kind = Equips.KindOf(equip);
        cell.SetSprite("img_Color", SpriteManager.Instance.GetColorSpt(kind.Quality));
        cell.SetSprite("img_Icon", Sprites.Of(IconType.Stage, kind.Icon));
        cell.SetActive("img_Lock", equip.IsLock);
        cell.SetActive("img_StrengthBg", equip.StrengthLevel > 0);
        // Level 0 writes an empty text instead of skipping the call, because a cell can be filled
        // again and would keep its old text.
        cell.SetText("txt_StrengthLevel", equip.StrengthLevel > 0 ? $"+{equip.StrengthLevel}" : "");
    }

    /// <summary>Fills an <see cref="EquipParts.Portrait"/>.</summary>
    public static void FillPortrait(Node info, MEquip equip)
    {
        var kind = Equips.KindOf(equip);
        info.SetSprite("", Spotlight.For(Sprites.Of(IconType.Stage, kind.Icon)));
        FillCell(info["comp_Equip"], equip);
        info.SetText("txt_Name", Title(equip));
        info.Format("txt_Level", kind.Level);
        // Shows the total bonus in percent: level 3 at 5 percent a level gives 15.
        info.Format("txt_Strength", equip.StrengthLevel * EquipManager.StrengthPercent);
    }

    /// <summary>Fills an <see cref="EquipParts.StoneCost"/>, in red when the stones fall short.</summary>
    public static void FillCost(Node cost, string stoneName, int stoneId, int need)
    {
        // Holding exactly what is needed stays white; only a smaller count turns red.
        var held = ItemManager.Instance.GetItemCount(ResourceType.Item, stoneId);
        cost.SetText(
            "txt_Cost",
            string.Create(CultureInfo.InvariantCulture, $"{stoneName}: {need}/{held:0}")
                .Colored(held < need ? ColorType.Red : ColorType.White)
        );
    }

    public static string? GearName(int gearId) => GearManager.Instance.GetGearConfigById(gearId)?.Name;

    /// <summary>
    /// The float parameter keeps the fraction in the division: 12345 becomes 12.345 and reads 12.3.
    /// </summary>
    public static string AffixPercent(float value) =>
        string.Create(CultureInfo.InvariantCulture, $"{value / AffixUnitsPerPercent:N1}");

    public static string AffixLine(MEquip equip, int index)
    {
        var kind = Equips.KindOf(equip);
        var value = equip.AttrValue[index];
        // These are whole-number divisions that drop the fraction, unlike AffixPercent: a lower
        // bound of 1500 reads 1%, a value of 1500 reads 1.5%.
        var range = $"{kind.MinAttr / AffixUnitsPerPercent}%~{kind.MaxAttr / AffixUnitsPerPercent}%";
        var line = $"{GearName(equip.AttrType[index])}最终伤害: +{AffixPercent(value)}% ({range})";
        return line.Colored(RollColor(kind, value));
    }

    /// <summary>How lucky a value is: a colour for each fifth of the kind's range, and red for its very top.</summary>
    public static ColorType RollColor(DataEquip kind, int value)
    {
        // With five steps, a range of 1000 to 6000 has a step of 1000. A value of 3500 reaches the
        // thresholds of colours 0 to 2 and takes colour 2; only 6000 reaches colour 5. A value
        // below the minimum reaches none and falls back to colour 0.
        var step = (kind.MaxAttr - kind.MinAttr) / EquipHouzhui.Length;
        return Enum.GetValues<ColorType>().LastOrDefault(color => value >= kind.MinAttr + (int)color * step);
    }

    public static string TierLine(DataSuit tier, IReadOnlyList<DataSuit> suit) =>
        $"【{tier.Idx}/{suit[^1].Idx}】{tier.Desc}";

    /// <summary>
    /// Missing arrays count as empty, and Zip stops at the shorter one. An empty list is what the
    /// pages test to show that there is no enchantment.
    /// </summary>
    public static List<string> FumoLines(MEquip equip) =>
        [
            .. (equip.FumoAttrType ?? []).Zip(
                equip.FumoAttrValue ?? [],
                (type, value) => AttrLines.Bonus(type, value).Colored(getColor(type, value))
            ),
        ];

    /// <summary>
    /// The first row with this type whose inclusive range holds the value sets the colour. The
    /// nullable cast lets a search without a match fall through to white.
    /// </summary>
    private static ColorType getColor(int type, int value) =>
        (ColorType?)
            Equips.GetEquipFumos().Find(row => row.Attrtype == type && row.Min <= value && value <= row.Max)?.Quality
        ?? ColorType.White;
}
