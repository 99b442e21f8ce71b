using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>
/// A gear of the small-world run. Its numbers read like those of <see cref="DataGear"/>.
/// </summary>
public sealed class DataSmallWorldGear : BaseMdl
{
    private double? powerValue;

    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    public string Skill
    {
        get => field ?? "";
        init;
    }

    public string Power
    {
        get => field ?? "";
        init;
    }

    public int PowerAdd { get; init; }

    public int Speed { get; init; }

    public int SpeedAdd { get; init; }

    public string Upgrade
    {
        get => field ?? "";
        init;
    }

    public int UpgradeAdd { get; init; }

    /// <summary><see cref="Power"/>, parsed once.</summary>
    [JsonIgnore]
    public double PowerValue => powerValue ??= ParseNumber(Power);

    /// <summary><see cref="Skill"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> SkillIds => field ??= ParseIds(Skill);

    /// <summary><see cref="Upgrade"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<Res> UpgradeList => field ??= GameUtil.resToArray(Upgrade);
}
