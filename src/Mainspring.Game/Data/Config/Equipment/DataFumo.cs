namespace Mainspring.Game.Data.Config;

/// <summary>One possible roll of an enchantment.</summary>
public sealed class DataFumo : BaseMdl
{
    public int Id { get; init; }

    /// <summary>
    /// The colour of a value within this row's range, a <see cref="ColorType"/>.
    /// </summary>
    public int Quality { get; init; }

    /// <summary>Its weight at enchant level 3.</summary>
    public int Hweight { get; init; }

    /// <summary>Its weight at enchant level 2.</summary>
    public int Mweight { get; init; }

    /// <summary>Its weight at enchant level 1.</summary>
    public int Lweight { get; init; }

    public int Attrtype { get; init; }

    public int Min { get; init; }

    /// <summary>The largest value, inclusive.</summary>
    public int Max { get; init; }

    public string Hprob
    {
        get => field ?? "";
        init;
    }

    public string Mprob
    {
        get => field ?? "";
        init;
    }

    public string Lprob
    {
        get => field ?? "";
        init;
    }
}
