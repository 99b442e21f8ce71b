namespace Mainspring.Game.Data.Config;

/// <summary>A buff offered between the stages of a run.</summary>
public sealed class DataSmallWorldBuff : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>A <see cref="ColorType"/>.</summary>
    public int Quality { get; init; }

    public string Desc
    {
        get => field ?? "";
        init;
    }

    public int Weight { get; init; }

    /// <summary>The run attribute it raises, which also numbers its picture.</summary>
    public int AttrType { get; init; }

    public int Percent { get; init; }

    /// <summary>The amount, in thousandths.</summary>
    public int AttrValue { get; init; }

    /// <summary>1 applies it to one gear of the player's choice, anything else to all.</summary>
    public int Only { get; init; }
}
