/*
 * Builds the one-line summary of where the damage bonuses come from. Describe goes through
 * Sources, reads the private dictionary of AttrManager that each entry names, and picks out the
 * attributes in Damage, in that order. The average bonus of the owned gears and the counts of the
 * held books follow on the same line. The figures are those of the moment of the call, so it has
 * to be called before the state it describes changes.
 */
using System.Globalization;
using System.Reflection;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;

namespace Mainspring.Tools.Pace;

/// <summary>What each source adds to the damage attributes, read from the attribute manager's own tallies.</summary>
internal static class DamageShares
{
    /// <summary>The sources, and the units of their tallies in a thousandth.</summary>
    private static readonly (string Name, string Field, float Units)[] Sources =
    [
        ("研究", "mResearchAttrDicts", 1),
        ("神器拥有", "mArtifactAttrDicts", 1),
        ("神器镶嵌", "mInlayAttrDicts", 1),
        ("装备", "mEquipDicts", 100),
        ("武器", "mWeaponDicts", 1),
        ("套装", "mEquipSuitDicts", 1),
        ("附魔", "mEquipFumoDicts", 1),
    ];

    private static readonly AttrType[] Damage =
    [
        AttrType.GearUpgradeAdd,
        AttrType.GearPower,
        AttrType.SkillEffect,
        AttrType.AllGearDamage,
    ];

    /// <summary>One line: each source's part of each damage attribute, in percent.</summary>
    public static string Describe()
    {
        var attrs = AttrManager.Instance;
        var parts = Sources.Select(source =>
        {
            // The tallies are private, so they are found by the names in Sources. A field renamed
            // in AttrManager still compiles but makes this lookup return null, and the next line
            // throws.
            var field = typeof(AttrManager).GetField(source.Field, BindingFlags.NonPublic | BindingFlags.Instance)!;
            var tally = (Dictionary<int, MAttr>)field.GetValue(attrs)!;
            // A source without an entry for an attribute counts as 0, which keeps the four
            // positions fixed. A stored 25,000 with 100 units becomes 250 thousandths, shown below
            // as 25 percent.
            var perMille = Damage.Select(type =>
                tally.TryGetValue((int)type, out var attr) ? attr.AttrValue / source.Units : 0
            );
            var shown = string.Join(
                '/',
                perMille.Select(value => (value / 10).ToString("0", CultureInfo.InvariantCulture))
            );
            return $"{source.Name} {shown}";
        });
        var owned = GearManager.Instance.OwnedGears;
        var ownDamage = owned.Average(gear => attrs.GetValue(AttrManager.GearDamageAttr(gear.Id))) / 10;
        return string.Join(", ", parts)
            + string.Create(
                CultureInfo.InvariantCulture,
                $" (% to upgrade gain/power/skills/all damage); each gear's own, on average {ownDamage:0}%; "
            )
            + string.Join(
                ", ",
                ItemId.Books.Select(token =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{ItemManager.Instance.GetitemName(token)} {ItemManager.Instance.GetItemCount(ResourceType.Item, token):0}"
                    )
                )
            );
    }
}
