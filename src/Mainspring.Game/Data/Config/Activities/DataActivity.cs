namespace Mainspring.Game.Data.Config;

/// <summary>
/// A dated activity, open from the local midnight that begins <see cref="Start"/> to the one
/// that begins <see cref="End"/>.
/// </summary>
public sealed class DataActivity : BaseMdl
{
    public int Id { get; init; }

    /// <summary>1 hands out daily login gifts; 2 is any other.</summary>
    public int Type { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    public string Start
    {
        get => field ?? "";
        init;
    }

    public string End
    {
        get => field ?? "";
        init;
    }

    /// <summary>For login gifts, one entry a day.</summary>
    public string Award
    {
        get => field ?? "";
        init;
    }
}
