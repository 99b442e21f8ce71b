using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>One stage of a pass.</summary>
public sealed class DataStage : BaseMdl
{
    private double? targetValue;

    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The damage needed before the pass bonus, as a number text.</summary>
    public string Target
    {
        get => field ?? "";
        init;
    }

    /// <summary>
    /// The base of the two figures on the all-stages-cleared page. Shown, never granted.
    /// </summary>
    public string FirstAward
    {
        get => field ?? "";
        init;
    }

    /// <summary>The chance, in percent, that a win pays the random award.</summary>
    public int RandomProb { get; init; }

    /// <summary>How many entries of its drop list the random award takes.</summary>
    public int RandomCnt { get; init; }

    /// <summary>The <see cref="DataDrop"/> of the random award.</summary>
    public int RandomAward { get; init; }

    /// <summary>The chance, in percent, that a win offers the prize wheel.</summary>
    public int MoreProb { get; init; }

    /// <summary>The <see cref="DataDrop"/> that fills the prize wheel.</summary>
    public int MoreAward { get; init; }

    /// <summary>The <see cref="DataEquip"/> ids that drop here, joined by ",".</summary>
    public string EquipDrop
    {
        get => field ?? "";
        init;
    }

    /// <summary><see cref="Target"/>, parsed once.</summary>
    [JsonIgnore]
    public double TargetValue => targetValue ??= ParseNumber(Target);

    /// <summary><see cref="EquipDrop"/>, parsed once.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> EquipDropIds => field ??= ParseIds(EquipDrop);
}
