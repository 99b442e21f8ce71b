namespace Mainspring.Game.Data.Config;

/// <summary>One level of one research node.</summary>
public sealed class DataResearch : BaseMdl
{
    public int Id { get; init; }

    /// <summary>The tree, 1 to 4.</summary>
    public int Type { get; init; }

    /// <summary>The node within its tree, 1 to 8.</summary>
    public int Index { get; init; }

    public int Level { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>A format whose {0} takes <see cref="NextDesc"/>.</summary>
    public string Desc
    {
        get => field ?? "";
        init;
    }

    public string NextDesc
    {
        get => field ?? "";
        init;
    }

    /// <summary>"-1", or the index and level of a node of the same tree, joined by "_".</summary>
    public string Cond
    {
        get => field ?? "";
        init;
    }

    public int Cost { get; init; }

    public int AttrType { get; init; }

    /// <summary>The node's whole bonus at this level, in thousandths.</summary>
    public int AttrValue { get; init; }

    /// <summary>The chance in thousandths; -1 is always.</summary>
    public int AttrProb { get; init; }
}
