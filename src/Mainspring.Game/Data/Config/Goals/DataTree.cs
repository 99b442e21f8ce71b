namespace Mainspring.Game.Data.Config;

/// <summary>An award slot of the tree.</summary>
public sealed class DataTree : BaseMdl
{
    public int Id { get; init; }

    public string Award
    {
        get => field ?? "";
        init;
    }

    /// <summary>The tree level needed. The last row's is the tree's highest level.</summary>
    public int Unlock { get; init; }
}
