namespace Mainspring.Game.Data.Config;

/// <summary>An entry of the free-diamond page.</summary>
public sealed class DataGetDiamond : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>A <see cref="GetDiamondType"/>.</summary>
    public int Type { get; init; }

    /// <summary>Diamonds per use.</summary>
    public int Award { get; init; }

    /// <summary>A format whose {0} takes the diamonds.</summary>
    public string Desc
    {
        get => field ?? "";
        init;
    }

    /// <summary>Uses a day.</summary>
    public int Limit { get; init; }

    /// <summary>Minutes between two uses.</summary>
    public int Cooldown { get; init; }
}
