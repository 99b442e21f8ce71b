namespace Mainspring.Game.Data.Config;

/// <summary>A tier of the diamond-spend rebate.</summary>
public sealed class DataDiamondReturn : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The diamonds to spend while the rebate is open.</summary>
    public int Diamond { get; init; }

    public string Award
    {
        get => field ?? "";
        init;
    }
}
