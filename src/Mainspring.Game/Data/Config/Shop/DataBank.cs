namespace Mainspring.Game.Data.Config;

/// <summary>A product of the diamond bank.</summary>
public sealed class DataBank : BaseMdl
{
    public int Id { get; init; }

    /// <summary>The principal.</summary>
    public int Diamond { get; init; }

    /// <summary>In thousandths, paid the next day.</summary>
    public int Interest { get; init; }

    public int Weight { get; init; }

    /// <summary>The colour of its frame; 5 counts as a red product.</summary>
    public int Quality { get; init; }
}
