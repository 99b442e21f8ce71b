namespace Mainspring.Game.Data.Config;

/// <summary>A task of the main chain.</summary>
public sealed class DataMainTask : BaseMdl
{
    /// <summary>Its place in the chain, from 1.</summary>
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    public string Desc
    {
        get => field ?? "";
        init;
    }

    public string Cond
    {
        get => field ?? "";
        init;
    }

    public string Award
    {
        get => field ?? "";
        init;
    }
}
