namespace Mainspring.Game.Data.Config;

/// <summary>An easter egg.</summary>
public sealed class DataEgg : BaseMdl
{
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

    public string Award
    {
        get => field ?? "";
        init;
    }

    /// <summary>The condition on which it is found.</summary>
    public string Cond
    {
        get => field ?? "";
        init;
    }

    /// <summary>
    /// Read for egg 4 alone: the developer gear's strikes count only while it holds.
    /// </summary>
    public string Unlock
    {
        get => field ?? "";
        init;
    }
}
