using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>A gear skill. Its values are in thousandths unless they say otherwise.</summary>
public sealed class DataSkill : BaseMdl
{
    private double? fixedValue;
    private double? totalValue;
    private double? powerValue;
    private double? speedValue;

    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The gear level at which it activates.</summary>
    public int Level { get; init; }

    /// <summary>Its weight in the draw of extra skills; -1 keeps it out.</summary>
    public int Weight { get; init; }

    /// <summary>The trigger, a <see cref="SkillType"/>.</summary>
    public int Type { get; init; }

    /// <summary>The effect, a <see cref="SkillSubType"/>.</summary>
    public int SubType { get; init; }

    /// <summary>The gears affected, a <see cref="SkillTarget"/>.</summary>
    public int Target { get; init; }

    /// <summary>
    /// 1 selects the additive level formula, anything else the multiplicative one.
    /// </summary>
    public int Func { get; init; }

    /// <summary>The chance, in percent, that a trigger takes effect.</summary>
    public int Prob { get; init; }

    /// <summary>The fixed term. Book skills read it as a whole number.</summary>
    public string FixedVal
    {
        get => field ?? "";
        init;
    }

    /// <summary>The term per gear level.</summary>
    public string TotalVal
    {
        get => field ?? "";
        init;
    }

    /// <summary>The term per power level; 0 leaves it out.</summary>
    public int PowerVal { get; init; }

    /// <summary>The term per speed level; 0 leaves it out.</summary>
    public int SpeedVal { get; init; }

    /// <summary>1 makes <see cref="Power"/> a relative change; otherwise it is added.</summary>
    public int PowerPer { get; init; }

    /// <summary>The change of the targets' power.</summary>
    public string Power
    {
        get => field ?? "";
        init;
    }

    /// <summary>1 makes <see cref="Speed"/> a relative change; otherwise it is added.</summary>
    public int SpeedPer { get; init; }

    /// <summary>The change of the targets' interval: negative is faster.</summary>
    public string Speed
    {
        get => field ?? "";
        init;
    }

    /// <summary>The factor per owned book, or a production bonus of the resource center.</summary>
    public int Book { get; init; }

    /// <summary>Seconds between two firings of its timer.</summary>
    public int Cooldown { get; init; }

    /// <summary>The description, with colour markers.</summary>
    public string Desc
    {
        get => field ?? "";
        init;
    }

    /// <summary><see cref="FixedVal"/>, parsed once.</summary>
    [JsonIgnore]
    public double FixedValue => fixedValue ??= ParseNumber(FixedVal);

    /// <summary><see cref="TotalVal"/>, parsed once.</summary>
    [JsonIgnore]
    public double TotalValue => totalValue ??= ParseNumber(TotalVal);

    /// <summary><see cref="Power"/>, parsed once.</summary>
    [JsonIgnore]
    public double PowerValue => powerValue ??= ParseNumber(Power);

    /// <summary><see cref="Speed"/>, parsed once.</summary>
    [JsonIgnore]
    public double SpeedValue => speedValue ??= ParseNumber(Speed);
}
