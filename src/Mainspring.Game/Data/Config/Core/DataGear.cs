using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>A gear that the player can buy.</summary>
public sealed class DataGear : BaseMdl
{
    private double? powerValue;

    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The ids of the skills it comes with, joined by ",".</summary>
    public string Skill
    {
        get => field ?? "";
        init;
    }

    /// <summary>Damage per hit at level 1, as a number text.</summary>
    public string Power
    {
        get => field ?? "";
        init;
    }

    /// <summary>
    /// The factor, in percent, by which an upgrade's gain grows every five power levels.
    /// </summary>
    public int PowerAdd { get; init; }

    /// <summary>Hundredths of a second between two hits at level 1.</summary>
    public int Speed { get; init; }

    /// <summary>A speed upgrade shortens the interval by one part in this many.</summary>
    public int SpeedAdd { get; init; }

    /// <summary>The base of the upgrade price when the gear itself is sold for diamonds.</summary>
    public string Upgrade
    {
        get => field ?? "";
        init;
    }

    /// <summary>
    /// The factor, in percent, by which the upgrade price grows with each level.
    /// </summary>
    public int UpgradeAdd { get; init; }

    /// <summary>
    /// The price, and the base of the upgrade price unless it begins with diamonds.
    /// </summary>
    public string Cost
    {
        get => field ?? "";
        init;
    }

    /// <summary>"-1", or a condition whose value is the stage to clear before buying.</summary>
    public string Cond
    {
        get => field ?? "";
        init;
    }

    /// <summary><see cref="Power"/>, parsed once.</summary>
    [JsonIgnore]
    public double PowerValue => powerValue ??= ParseNumber(Power);

    /// <summary><see cref="Skill"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> SkillIds => field ??= ParseIds(Skill);

    /// <summary><see cref="Cost"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<Res> CostList => field ??= GameUtil.resToArray(Cost);

    /// <summary><see cref="Upgrade"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<Res> UpgradeList => field ??= GameUtil.resToArray(Upgrade);
}
