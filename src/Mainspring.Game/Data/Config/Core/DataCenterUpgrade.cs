namespace Mainspring.Game.Data.Config;

/// <summary>A level of the resource center.</summary>
public sealed class DataCenterUpgrade : BaseMdl
{
    public int Level { get; init; }

    /// <summary>Seconds between two productions.</summary>
    public int Outtime { get; init; }

    /// <summary>The item paid to upgrade from this level.</summary>
    public int Costid { get; init; }

    /// <summary>How many of that item.</summary>
    public int Costcnt { get; init; }

    /// <summary>The most workers at this level.</summary>
    public int Maxperson { get; init; }

    /// <summary>The item paid to hire workers.</summary>
    public int FireId { get; init; }
}
