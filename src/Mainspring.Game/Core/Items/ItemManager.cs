using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Core.Items;

/// <summary>
/// The ledger through which every feature reads, grants and spends currencies, items, artifacts and weapons.
/// It never refuses: whoever spends asks <see cref="HasEnough(Res)"/> or <see cref="CheckEnough"/> first.
/// </summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    private const string SkipAdsPrivilege = "skipads";

    private readonly CacheBag cacheBag = CacheManager.Instance.GetCache<CacheBag>();
    private readonly CacheResource cacheResource = CacheManager.Instance.GetCache<CacheResource>();
    private readonly CacheArtifact cacheArtifact = CacheManager.Instance.GetCache<CacheArtifact>();
    private readonly CacheWeapon cacheWeapon = CacheManager.Instance.GetCache<CacheWeapon>();
    private readonly DalItem dalItem = DataManager.Instance.GetDal<DalItem>();

    /// <summary>Marks the manager's place in the start-up order. Making it has loaded its tables.</summary>
    public void Init() { }

    public DataItem? GetItemConfigById(int id) => dalItem.GetDataById(id);

    public string GetitemName(int id) => dalItem.GetDataById(id)?.Name ?? "";

    public double GetItemCount(int type, int id) => GetItemCount((ResourceType)type, id);

    public double GetItemCount(ResourceType type, int id) =>
        type switch
        {
            ResourceType.Currency => cacheResource.GetResourceCount(id),
            ResourceType.Item => cacheBag.GetItemCount(id),
            ResourceType.Artifact => cacheArtifact.GetArtifactCount(id),
            ResourceType.Weapon => cacheWeapon.GetWeaponCount(id),
            _ => 0,
        };

    /// <summary>Whether so much is held. A price that has grown past the range of numbers is never met.</summary>
    public bool HasEnough(int type, int id, double need) => double.IsFinite(need) && GetItemCount(type, id) >= need;

    public bool HasEnough(ResourceType type, int id, double need) => HasEnough((int)type, id, need);

    public bool HasEnough(Res res) => HasEnough(res.Type, res.ID, res.Count);

    /// <summary>Whether every cost is held. The player is told of the first that is short.</summary>
    public bool CheckEnough(params IEnumerable<Res> costs)
    {
        if (costs.FirstOrDefault(cost => !HasEnough(cost)) is not { } shortfall)
            return true;
        GameUtil.ShowNotEnough(shortfall.ID);
        return false;
    }

    /// <summary>Deducts a cost that has been checked.</summary>
    public void Pay(Res cost, bool persist = true) => AddItemCount(cost.Type, cost.ID, -cost.Count, persist);

    /// <summary>Deducts costs that have been checked.</summary>
    public void Pay(IEnumerable<Res> costs, bool persist = true)
    {
        foreach (var cost in costs)
            Pay(cost, persist);
    }

    public void AddItemCount(string resStr, bool persist = true, bool notifacition = true)
    {
        foreach (var res in GameUtil.resToArray(resStr))
            AddItemCount(res, persist, notifacition);
    }

    public void AddItemCount(Res res, bool persist = true, bool notifacition = true) =>
        AddItemCount(res.Type, res.ID, res.Count, persist, notifacition);

    public void AddItemCount(int type, int id, double count, bool persist = true, bool notifacition = true) =>
        AddItemCount((ResourceType)type, id, count, persist, notifacition);

    /// <summary>Grants a positive count or spends a negative one. Only currencies keep a fraction.</summary>
    /// <param name="type">The kind of holding.</param>
    /// <param name="id">The id within that kind.</param>
    /// <param name="count">The change.</param>
    /// <param name="persist">Whether to write at once; otherwise the change waits for its store's next write.</param>
    /// <param name="notifacition">Whether a change of currency is announced.</param>
    public void AddItemCount(ResourceType type, int id, double count, bool persist = true, bool notifacition = true)
    {
        switch (type)
        {
            case ResourceType.Currency:
                cacheResource.AddResourceCount(id, count);
                if (notifacition)
                    NotifacitionCenter.Instance.PushNotification(EventDefine.ResourceUpdate);
                break;
            case ResourceType.Item:
                AddToBag(id, count, persist);
                break;
            case ResourceType.Artifact:
                ArtifactManager.Instance.AddArtifact(id, (int)count);
                AttrManager.Instance.InitArtifactAttr();
                break;
            case ResourceType.Weapon:
                cacheWeapon.AddWeapon(id, (int)count);
                AttrManager.Instance.InitWeaponAttr();
                break;
            case ResourceType.Recharge:
                Recharge(id, (int)count);
                break;
        }

        if (persist)
            FastPersist(type);
    }

    /// <summary>Sets the amount of a currency and writes it. Other kinds cannot be set.</summary>
    public void SetItemCount(int type, int id, int count)
    {
        if (type == (int)ResourceType.Currency)
        {
            cacheResource.SetResourceCount(id, count);
            NotifacitionCenter.Instance.PushNotification(EventDefine.ResourceUpdate);
        }
        FastPersist((ResourceType)type);
    }

    /// <summary>Writes the pending changes of one kind of holding.</summary>
    public void FastPersist(ResourceType type)
    {
        switch (type)
        {
            case ResourceType.Currency or ResourceType.Recharge:
                cacheResource.FastPersist();
                break;
            case ResourceType.Item:
                cacheBag.FastPersist();
                break;
            case ResourceType.Artifact:
                cacheArtifact.FastPersist();
                break;
            case ResourceType.Weapon:
                cacheWeapon.FastPersist();
                break;
            default:
                Scene.Current.Log.Error($"未定义类型: {(int)type}");
                break;
        }
    }

    private static void GrantSkipAds() => PlayerManager.Instance.Change(player => player.CanSkipAds = true);

    private void AddToBag(int id, double count, bool persist)
    {
        cacheBag.AddItem(id, count);
        if (ItemId.Books.Contains(id) || id == ItemId.ResearchPoint)
        {
            RedPointManager.Instance.UpdateMainRedPoint();
            RedPointManager.Instance.UpdatePowerRedPoint();
        }
        else if (ItemId.IsArtifactBox(id))
            OpenArtifactBoxes(id, count, persist);
        else if (id == ItemId.WeaponBox)
            OpenWeaponBoxes(count, persist);
        else if (id == ItemId.SkipAds)
            GrantSkipAds();
    }

    private void OpenArtifactBoxes(int boxId, double count, bool persist)
    {
        foreach (var artifact in GameUtil.OpenRandomBoxes(boxId, count))
            ArtifactManager.Instance.AddArtifact(artifact.ID, 1);
        AttrManager.Instance.InitArtifactAttr();
        if (persist)
            FastPersist(ResourceType.Artifact);
    }

    private void OpenWeaponBoxes(double count, bool persist)
    {
        foreach (var weapon in GameUtil.OpenRandomBoxes(ItemId.WeaponBox, count))
            cacheWeapon.AddWeapon(weapon.ID, 1);
        AttrManager.Instance.InitWeaponAttr();
        if (persist)
            FastPersist(ResourceType.Weapon);
    }

    private void Recharge(int itemId, int count)
    {
        if (GetItemConfigById(itemId) is not { } item)
            return;
        if (PlayerManager.Instance.GetRechargeConfigById(item.Extend) is not { } product)
            return;

        AddItemCount(ResourceType.Currency, DiamondId, (double)product.Diamond * count);
        if (product.Extend.Equals(SkipAdsPrivilege, StringComparison.OrdinalIgnoreCase))
            GrantSkipAds();
    }
}
