using System.Globalization;
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Features.Bank;

/// <summary>One deposit a day, paid back with interest from the next day on.</summary>
public static class DiamondBank
{
    public static MBank Account => Cache.GetMBank();

    /// <summary>Today's products, by slot. One may be offered twice.</summary>
    public static IReadOnlyList<DataBank> Offer =>
        [.. Account.Ids.Split('_').Select(id => Products[int.Parse(id, CultureInfo.InvariantCulture)])];

    public static DataBank? BoughtToday => Products.GetDataById(Account.TodaySel);

    public static DataBank? BoughtEarlier => Products.GetDataById(Account.LastSel);

    private static DalBank Products => DataManager.Instance.GetDal<DalBank>();

    private static CacheBank Cache => CacheManager.Instance.GetCache<CacheBank>();

    public static int Yield(DataBank product) => product.Diamond * product.Interest / 1000;

    public static int Payout(DataBank product) => product.Diamond + Yield(product);

    /// <summary>Pays for the product in a slot of the offer. Tomorrow it replaces any deposit left unclaimed.</summary>
    public static void Buy(int slot, DataBank product)
    {
        Diamonds.Spend(product.Diamond);
        Account.States[slot] = 1;
        Account.TodaySel = product.Id;
        Save();
        CondManager.Instance.AddCondCount(CondType.NormalBank, 1);
        if (product.Quality == (int)ColorType.Red)
            CondManager.Instance.AddCondCount(CondType.RedBank, 1);
    }

    public static void Cash(DataBank product)
    {
        Account.LastState = 1;
        Save();
        Diamonds.Grant(Payout(product));
    }

    public static void RenewOffer()
    {
        Cache.RefreshBanks();
        Save();
    }

    private static void Save()
    {
        Cache.UpdateBank();
        Cache.FastPersist();
    }
}
