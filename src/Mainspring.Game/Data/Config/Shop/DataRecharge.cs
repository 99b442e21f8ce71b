namespace Mainspring.Game.Data.Config;

/// <summary>A real-money product.</summary>
public sealed class DataRecharge : BaseMdl
{
    public int RechargeId { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The price in yuan.</summary>
    public int Rmb { get; init; }

    public int Diamond { get; init; }

    public string Desc
    {
        get => field ?? "";
        init;
    }

    /// <summary>"skipads", in any case, also grants the advert-free privilege.</summary>
    public string Extend
    {
        get => field ?? "";
        init;
    }
}
