namespace Mainspring.Game.Data.Config;

/// <summary>An entry of the shop.</summary>
public sealed class DataShop : BaseMdl
{
    public int Id { get; init; }

    /// <summary>The tab, 1 to 3. Tab 1 lists recharge products.</summary>
    public int Type { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>Purchases a day; -1 is no limit.</summary>
    public int Limit { get; init; }

    /// <summary>The currency of the price.</summary>
    public int CostType { get; init; }

    /// <summary>The price; on tab 1, a <see cref="DataRecharge.RechargeId"/>.</summary>
    public int CostCnt { get; init; }

    /// <summary>
    /// 1 sells gold worth as many seconds of output as the first entry of <see cref="Item"/>
    /// counts.
    /// </summary>
    public int ItemType { get; init; }

    /// <summary>The goods, as a reward text.</summary>
    public string Item
    {
        get => field ?? "";
        init;
    }

    public string Desc
    {
        get => field ?? "";
        init;
    }
}
