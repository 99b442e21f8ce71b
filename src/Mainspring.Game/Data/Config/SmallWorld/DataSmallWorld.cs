using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>A stage of the small-world run.</summary>
public sealed class DataSmallWorld : BaseMdl
{
    private double? hpValue;

    public int Id { get; init; }

    /// <summary>The damage needed, as a number text.</summary>
    public string Hp
    {
        get => field ?? "";
        init;
    }

    public int Drop { get; init; }

    /// <summary>The one-time reward for reaching it, or "-1".</summary>
    public string Award
    {
        get => field ?? "";
        init;
    }

    /// <summary>1 offers a choice of buffs once it is cleared.</summary>
    public int HasBuff { get; init; }

    /// <summary>The daily reward for reaching it, or "-1".</summary>
    public string AwardDaliy
    {
        get => field ?? "";
        init;
    }

    /// <summary><see cref="Hp"/>, parsed once.</summary>
    [JsonIgnore]
    public double HpValue => hpValue ??= ParseNumber(Hp);
}
