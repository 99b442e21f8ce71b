/*
 * Joins a shop entry's fixed data to the purchases counted in the cache, and carries out the
 * purchase. Pages get offers from ById or OnTab, show the texts and call Buy, which announces
 * success by notification so that open lists can refresh.
 */
using System.Globalization;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Features.Shop;

/// <summary>An entry of the shop, with today's purchases of it.</summary>
public sealed class ShopOffer(DataShop data)
{
    /// <summary>The tab that only displays its products: the game takes no real money.</summary>
    public const int RechargeTab = 1;

    private const int NoLimit = -1;
    private const int GoldBySeconds = 1;

    /// <summary>
    /// Compared with the whole Item string in Buy, so it must match the data's spelling exactly.
    /// </summary>
    private static readonly string Privilege = $"2_{ItemId.SkipAds}_1";

    public DataShop Data => data;

    /// <summary>The entry of the goods that stands for all of them.</summary>
    public Res First { get; } = GameUtil.resToArray(data.Item)[0];

    public bool IsRecharge => data.Type == RechargeTab;

    public bool IsLimited => data.Limit != NoLimit;

    /// <summary>
    /// Means something only when IsLimited holds; otherwise it counts down from -1.
    /// </summary>
    public int LeftToday => data.Limit - Cache.GetMShop(data.Id).Count;

    public string AmountText =>
        First.Is(ResourceType.Item, ItemId.SkillCard)
            ? string.Create(CultureInfo.InvariantCulture, $"{First.Count / SkillMoreChooseCount:G15}")
        : data.ItemType == GoldBySeconds ? GameUtil.NumToString(Gold)
        : string.Create(CultureInfo.InvariantCulture, $"{First.Count:G15}");

    public string PriceText =>
        IsRecharge ? $"{DataManager.Instance.GetDal<DalRecharge>()[data.CostCnt].Rmb}元" : $"{data.CostCnt}";

    /// <summary>
    /// First.Count is a number of seconds here: 3600 at a power of 5 per second gives 18000. It is
    /// worked out at each read, so the amount paid out can differ from one shown earlier.
    /// </summary>
    private double Gold => GameUtil.MathToFloor(GearManager.Instance.GetTotalPowerBySec() * (int)First.Count);

    private static DalShop Entries => DataManager.Instance.GetDal<DalShop>();

    private static CacheShop Cache => CacheManager.Instance.GetCache<CacheShop>();

    public static ShopOffer ById(int id) => new(Entries[id]);

    public static IEnumerable<ShopOffer> OnTab(int tab) =>
        Entries.All.Where(entry => entry.Type == tab).Select(entry => new ShopOffer(entry));

    /// <summary>Makes the purchase, or tells the player why not.</summary>
    public bool Buy()
    {
        if (IsRecharge)
        {
            // The click is counted although nothing is sold.
            CondManager.Instance.AddCondCount(CondType.ShopBuyClick, 1);
            return GameUtil.Refuse("不开放！");
        }
        // Comes before the price check, so an owner hears of owning it whatever the balance.
        if (data.Item == Privilege && PlayerManager.Instance.GetMPlayer().CanSkipAds)
            return GameUtil.Refuse("已拥有！");
        var price = new Res(ResourceType.Currency, data.CostType, data.CostCnt);
        if (!ItemManager.Instance.CheckEnough(price))
            return false;
        if (IsLimited && LeftToday <= 0)
            return GameUtil.Refuse("已达每日购买上限！");

        // The purchase is counted and saved before the price is paid and the goods are handed
        // over.
        if (IsLimited)
        {
            Cache.GetMShop(data.Id).Count++;
            Cache.UpdateShop(data.Id);
            Cache.FastPersist();
        }
        ItemManager.Instance.Pay(price);
        if (data.ItemType == GoldBySeconds)
            ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, Gold);
        else
            GameUtil.GetReward(data.Item);
        // Sent last, so a listener that reads LeftToday sees the new count.
        NotifacitionCenter.Instance.PushNotification(EventDefine.ShopBuyItemSuccess, data.Id);
        return true;
    }
}
