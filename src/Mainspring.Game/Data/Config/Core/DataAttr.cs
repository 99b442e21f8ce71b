using System.Globalization;

namespace Mainspring.Game.Data.Config;

/// <summary>How an attribute is presented.</summary>
public sealed class DataAttr : BaseMdl
{
    public int Id { get; init; }

    /// <summary>The short name, for filters.</summary>
    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The label in front of the value.</summary>
    public string Desc
    {
        get => field ?? "";
        init;
    }

    /// <summary>1 shows value / 10 as a percentage; anything else shows value / 1000.</summary>
    public int Percentage { get; init; }

    /// <summary>The cap to show, or "-1". The rules apply their own caps.</summary>
    public string Limit
    {
        get => field ?? "";
        init;
    }

    /// <summary>1 lists it in the artifact summary and filter.</summary>
    public int Artifact { get; init; }

    /// <summary>1 lists it in the weapon summary.</summary>
    public int Weapon { get; init; }

    /// <summary>An amount in thousandths, in this attribute's unit and with its fraction: "12.5%", "0.25".</summary>
    public string AmountText(float value) =>
        Percentage == 1
            ? string.Create(CultureInfo.InvariantCulture, $"{value / 10:G7}%")
            : string.Create(CultureInfo.InvariantCulture, $"{value / SkillParamMultiple:G7}");
}
