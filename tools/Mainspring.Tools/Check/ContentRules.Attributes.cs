using System.Text.RegularExpressions;
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Tools.Check;

internal abstract partial class ContentRules
{
    /// <summary>Whether an attribute applies by a chance, which research alone supplies.</summary>
    protected static bool IsChanceAttribute(int id) =>
        (AttrType)id
            is AttrType.CenterProbOutputLow
                or AttrType.CenterProbOutputHigh
                or AttrType.GearProbAddLow
                or AttrType.GearProbAddHigh
                or AttrType.SkillProbEffectLow
                or AttrType.SkillProbEffectHigh
                or AttrType.ArtifactPorbCostLow
                or AttrType.ArtifactPorbCostHigh;

    /// <summary>Whether any rule of the game reads an attribute.</summary>
    protected static bool IsLiveAttribute(int id) =>
        id >= (int)AttrType.GearDamageStart
            ? Find<DataGear>(id - (int)AttrType.GearDamageStart + 1) is not null
            : Enum.IsDefined((AttrType)id) && id != (int)AttrType.AllGearPower;

    /// <summary>
    /// An attribute that a row grants: it has an effect, can be shown, and has a chance exactly
    /// when it needs one. Sources without a chance of their own leave <paramref name="prob"/> out.
    /// </summary>
    protected void RequireAttribute(BaseMdl row, int id, int prob = MAttr.Always)
    {
        if (!Require(row, IsLiveAttribute(id), $"attribute {id} has no effect"))
            return;

        Reference<DataAttr>(row, id);
        if (!IsChanceAttribute(id))
            Require(row, prob == MAttr.Always, $"attribute {id} must have the chance -1");
        else if (
            Require(
                row,
                row is DataResearch or DataArtifact,
                $"attribute {id} may come from research and artifacts only"
            )
        )
            Require(row, prob is >= 10 and <= 1000, $"attribute {id} needs a chance of 10 to 1000");
    }

    /// <summary>A description that must name the amount its row grants, in the attribute's own unit.</summary>
    protected void RequireStated(BaseMdl row, string desc, int attrId, int value)
    {
        if (Find<DataAttr>(attrId)?.AmountText(value) is not { } amount)
            return;

        Require(
            row,
            Regex.IsMatch(desc, $@"(?<![\d.]){Regex.Escape(amount)}(?![\d.%])"),
            $"\"{desc}\" does not state the value {amount}"
        );
    }
}
