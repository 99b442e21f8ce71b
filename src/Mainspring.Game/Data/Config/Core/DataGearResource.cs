namespace Mainspring.Game.Data.Config;

/// <summary>A building of the resource center.</summary>
public sealed class DataGearResource : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The item produced.</summary>
    public int OutputId { get; init; }

    /// <summary>Thousandths of an item per worker and production.</summary>
    public int OutputCnt { get; init; }

    /// <summary>The item consumed.</summary>
    public int CostId { get; init; }

    /// <summary>Items consumed per worker and production.</summary>
    public int CostCnt { get; init; }

    /// <summary>The condition that opens it, or "-1".</summary>
    public string Cond
    {
        get => field ?? "";
        init;
    }

    /// <summary>Shown while it is locked.</summary>
    public string CondDesc
    {
        get => field ?? "";
        init;
    }
}
