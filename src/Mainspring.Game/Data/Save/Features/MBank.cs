namespace Mainspring.Game.Data.Save;

/// <summary>The diamond bank.</summary>
public sealed class MBank : DBObj<MBank>
{
    /// <summary>The products on offer, joined by "_".</summary>
    public string Ids { get; set; } = "";

    /// <summary>Per offer: 1 when bought today.</summary>
    public int[] States { get; set; } = [];

    /// <summary>The product bought today, or 0.</summary>
    public int TodaySel { get; set; }

    /// <summary>The product last bought on an earlier day, or 0.</summary>
    public int LastSel { get; set; }

    /// <summary>1 once <see cref="LastSel"/> has been cashed.</summary>
    public int LastState { get; set; }

    /// <summary>Refreshes made today.</summary>
    public int RefreshCnt { get; set; }
}
