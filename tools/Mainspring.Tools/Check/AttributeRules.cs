/*
 * Checks that each listed attribute has an effect, a name and the right displayed limit, and that
 * research covers the attributes that work by chance. CapOf supplies the expected limit: most come
 * from the fixed Caps table, while three are worked out by Headroom from the free-diamond table.
 * Editing that table can therefore make a row of the attribute table wrong.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Tools.Check;

internal sealed class AttributeRules : ContentRules
{
    /// <summary>Where the game stops counting an attribute, in the unit that its Limit is shown in.</summary>
    private static readonly Dictionary<AttrType, string> Caps = new()
    {
        [AttrType.CenterFireCost] = "400",
        [AttrType.CenterUpgradeCost] = "400",
        [AttrType.GearBuyCost] = "400",
        [AttrType.GearUpgradeCost] = "400",
        [AttrType.SkillStudyCost] = "20",
        [AttrType.ArtifactCenterCost] = "300",
        [AttrType.ArtifactLowStarCost] = "80",
        [AttrType.ArtifactHighStarCost] = "140",
        [AttrType.OfflineTime] = "9",
        [AttrType.OfflinePower] = "500",
    };

    protected override void Check()
    {
        foreach (var attr in Rows<DataAttr>())
        {
            Require(attr, IsLiveAttribute(attr.Id), $"attribute {attr.Id} has no effect");
            RequireText(attr, attr.Name);
            Require(attr, attr.Desc.EndsWith('+'), "Desc must end with its own \"+\"");
            var cap = CapOf((AttrType)attr.Id);
            // The comparison is on text, so "400.0" fails where "400" is expected. An attribute
            // without a cap must hold "-1".
            Require(attr, attr.Limit == cap, $"Limit must be \"{cap}\", as in the game's rules");
        }

        // Starts from the enum and not from the attribute table, so a chance attribute needs its
        // research node even when it has no row of its own.
        foreach (var id in Enum.GetValues<AttrType>().Cast<int>().Where(IsChanceAttribute))
            RequireTable<DataResearch>(
                Rows<DataResearch>().Any(node => node.AttrType == id),
                $"attribute {id} needs a node to take its chance from"
            );
    }

    /// <summary>
    /// With an Ads entry whose Limit is 10, the cap for AdsTimes is 15 - 10, so "5". Headroom takes
    /// the first entry of the type, and gives "-1" when there is none.
    /// </summary>
    private static string CapOf(AttrType type) =>
        type switch
        {
            AttrType.AdsTimes => Headroom(GetDiamondType.Ads, entry => 15 - entry.Limit),
            AttrType.TurnableTimes => Headroom(GetDiamondType.Turnable, entry => 12 - entry.Limit),
            AttrType.AdsDiamond => Headroom(GetDiamondType.Ads, entry => 300 - entry.Award),
            _ => Caps.GetValueOrDefault(type, None),
        };

    /// <summary>These caps are on a sum, of which the free-diamond table supplies the other part.</summary>
    private static string Headroom(GetDiamondType type, Func<DataGetDiamond, int> left) =>
        Rows<DataGetDiamond>().FirstOrDefault(entry => entry.Type == (int)type) is { } entry ? $"{left(entry)}" : None;
}
