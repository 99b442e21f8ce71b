namespace Mainspring.Game.Data.Config;

/// <summary>A daily gift of the free-diamond page.</summary>
public sealed class DataGift : BaseMdl
{
    /// <summary>The day, from 1.</summary>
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
}
