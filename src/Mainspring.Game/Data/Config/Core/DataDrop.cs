namespace Mainspring.Game.Data.Config;

/// <summary>A list of rewards to draw from. Ids 201 to 300 are prize-wheel pools.</summary>
public sealed class DataDrop : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The entries, as a reward text.</summary>
    public string Content
    {
        get => field ?? "";
        init;
    }
}
