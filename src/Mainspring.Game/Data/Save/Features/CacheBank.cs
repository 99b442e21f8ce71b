namespace Mainspring.Game.Data.Save;

public sealed class CacheBank : SingleRowCache<MBank>
{
    private readonly DalBank products = DataManager.Instance.GetDal<DalBank>();

    public MBank GetMBank() => Row;

    public void UpdateBank() => UpdateRow();

    /// <summary>Draws an offer by weight. A product may come up more than once.</summary>
    public List<DataBank> GetSellBanks() =>
        GameUtil.DrawManyWeighted(products.All, product => product.Weight, ConstDefine.BankSellCnt);

    /// <summary>Replaces the offer. A purchase made today stays recorded.</summary>
    public void RefreshBanks()
    {
        Row.Ids = DrawIds();
        Row.States = new int[ConstDefine.BankSellCnt];
        Row.RefreshCnt++;
        UpdateRow();
    }

    /// <summary>Makes a new offer, and lets the purchase of the day that ended be cashed.</summary>
    public void NextDay()
    {
        RefreshBanks();
        if (Row.TodaySel != 0)
        {
            Row.LastSel = Row.TodaySel;
            Row.TodaySel = 0;
            Row.LastState = 0;
        }
        Row.RefreshCnt = 0;
        UpdateRow();
    }

    protected override MBank NewRow() => new() { Ids = DrawIds(), States = new int[ConstDefine.BankSellCnt] };

    private string DrawIds() => string.Join('_', GetSellBanks().Select(product => product.Id));
}
