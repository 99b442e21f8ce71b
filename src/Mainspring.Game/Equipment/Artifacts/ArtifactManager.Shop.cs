using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features;
using Mainspring.Game.Features.Activities;

namespace Mainspring.Game.Equipment.Artifacts;

// The shop: a fixed list with one artifact of each star, and random packs.
public sealed partial class ArtifactManager
{
    private const double ActivityPriceFactor = 0.8;
    private const int LowestListedPackPrice = 500;
    private const int LowestPaidPackPrice = 200;

    public static bool PacksAreOnSale => ActivityManager.Instance.ActivityIsOpen((int)ActivityEnum.ShenqiDuoduo);

    public MArtifactHouse GetMArtifactHouse() => cacheArtifactHouse.GetArtifactHouse();

    /// <summary>The artifacts on the fixed list now. The cache's method of this name draws new ones.</summary>
    public List<DataArtifact> GetFixedSellArtifacts() =>
        [
            .. GetMArtifactHouse()
                .Ids.Split('_')
                .Select(id => int.Parse(id, CultureInfo.InvariantCulture))
                .Select(GetArtifactConfigById)
                .OfType<DataArtifact>(),
        ];

    public bool IsFixedSoldOut(int star) => GetMArtifactHouse().States[star - 1] == 1;

    /// <summary>Renews the list if that is due. The schedule keeps its phase, however long the player was away.</summary>
    public void RefreshFixedArtifact()
    {
        var due = GetMArtifactHouse().RefreshTick;
        var now = GameUtil.NowTick();
        if (now < due)
            return;

        const long period = FixedRefreshTime;
        cacheArtifactHouse.RefreshFixedArtifact();
        cacheArtifactHouse.SetRefreshTick(due + period * (1 + (now - due) / period));
        ArtifactHousePersist();
    }

    /// <summary>Renews the list at the player's wish, leaving the schedule as it is.</summary>
    public void RefreshArtifact()
    {
        cacheArtifactHouse.RefreshFixedArtifact();
        ArtifactHousePersist();
    }

    public int GetFixedBuyCost(int id)
    {
        var star = dalArtifact[id].Star;
        var (discount, lowest) = star switch
        {
            1 => (AttrType.ArtifactLowStarCost, 50),
            TopStar => (AttrType.ArtifactHighStarCost, 360),
            _ => (AttrType.ArtifactLowStarCost, 120),
        };
        return Math.Max(FixedSellCost[star - 1] - AttrManager.Instance.GetWhole(discount), lowest);
    }

    public bool FixedBuyArtifact(int id)
    {
        if (GetFixedSellArtifacts().Find(row => row.Id == id) is not { } artifact)
            return GameUtil.Refuse("神器不可购买！");
        if (IsFixedSoldOut(artifact.Star))
            return GameUtil.Refuse("神器已购买！");
        var cost = Diamonds.Of(GetFixedBuyCost(id));
        if (!ItemManager.Instance.CheckEnough(cost))
            return false;

        ItemManager.Instance.Pay(cost);
        GetMArtifactHouse().States[artifact.Star - 1] = 1;
        ArtifactHousePersist();
        AddArtifact(id, 1);
        ArtifactPersist();
        AttrManager.Instance.InitArtifactAttr();
        return true;
    }

    /// <summary>The price of one pack.</summary>
    /// <param name="onlyFix">True for the listed price. False also rolls the chance discounts, and counts their hits.</param>
    public int GetRandomBuyCost(bool onlyFix)
    {
        var full = PacksAreOnSale ? (int)(RandomSellCost * ActivityPriceFactor) : RandomSellCost;
        var discount = AttrManager.Instance.GetWhole(AttrType.ArtifactCenterCost);
        var price = Math.Max(full - discount, LowestListedPackPrice);
        if (onlyFix)
            return price;

        price -= RollDiscount(AttrType.ArtifactPorbCostLow, CondType.OuhuangCnt);
        price -= RollDiscount(AttrType.ArtifactPorbCostHigh, CondType.FeiqiuCnt);
        return Math.Max(price, LowestPaidPackPrice);
    }

    /// <summary>Draws the contents of a pack, of which at least one has the top star.</summary>
    public List<DataArtifact> GetRandomSellArtifacts()
    {
        var best = GetArtifactsByStar(TopStar);
        if (best.Count == 0)
            return [];

        List<DataArtifact> pack =
        [
            best[GameUtil.RandomNumber(0, best.Count)],
            .. GetRandomArtifact(RandomSellArtifactCount - 1),
        ];
        GameUtil.Shuffle(pack);
        return pack;
    }

    /// <summary>Buys one pack, which is empty when refused. The caller writes the artifacts.</summary>
    public List<DataArtifact> RandomBuyArtifacts()
    {
        var need = Diamonds.Of(GetRandomBuyCost(onlyFix: false));
        if (!ItemManager.Instance.CheckEnough(need))
            return [];
        var pack = GetRandomSellArtifacts();
        if (pack.Count == 0)
            return pack;

        ItemManager.Instance.Pay(need);
        foreach (var artifact in pack)
            AddArtifact(artifact.Id, 1);
        AttrManager.Instance.InitArtifactAttr();
        return pack;
    }

    public void UpdateArtifactHouse() => cacheArtifactHouse.UpdateArtifactHouse();

    public void ArtifactHousePersist()
    {
        UpdateArtifactHouse();
        cacheArtifactHouse.FastPersist();
    }

    private static int RollDiscount(AttrType type, CondType hits)
    {
        var discount = AttrManager.Instance.GetAttrByType(type);
        if (!discount.InPrize())
            return 0;

        CondManager.Instance.AddCondCount(hits, 1);
        return discount.Whole;
    }
}
