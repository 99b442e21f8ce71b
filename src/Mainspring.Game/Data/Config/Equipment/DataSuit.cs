namespace Mainspring.Game.Data.Config;

/// <summary>One tier of a suit. Only its first attribute pair has an effect.</summary>
public sealed class DataSuit : BaseMdl
{
    /// <summary>The suit, shared by all its tiers.</summary>
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The worn pieces that this tier needs.</summary>
    public int Idx { get; init; }

    public int Attrtype1 { get; init; }

    public int Attrvalue1 { get; init; }

    public int Attrtype2 { get; init; }

    public int Attrvalue2 { get; init; }

    public int Attrtype3 { get; init; }

    public int Attrvalue3 { get; init; }

    /// <summary>The suit stones it takes to forge a piece; read from the first tier.</summary>
    public int Need { get; init; }

    public string Desc
    {
        get => field ?? "";
        init;
    }
}
