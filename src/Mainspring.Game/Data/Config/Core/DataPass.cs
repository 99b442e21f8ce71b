namespace Mainspring.Game.Data.Config;

/// <summary>An award for completed passes.</summary>
public sealed class DataPass : BaseMdl
{
    /// <summary>The number of completed passes needed.</summary>
    public int Id { get; init; }

    public string Award
    {
        get => field ?? "";
        init;
    }
}
