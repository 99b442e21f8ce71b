using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>
/// The rules of equipment: pieces whose affixes raise the damage of single gears while they are worn. It shows no
/// messages and pushes no events of its own; the pages do both, and test the price before they ask for a change.
/// </summary>
public sealed partial class EquipManager : Singleton<EquipManager>
{
    /// <summary>The best quality, orange. Only these pieces take a suit or an enchantment.</summary>
    public const int TopQuality = 4;

    /// <summary>The <see cref="MEquip.Position"/> of a piece that is not worn.</summary>
    public const int InBag = 0;

    public DalEquip dalEquip => field ??= DataManager.Instance.GetDal<DalEquip>();

    private CacheEquip cacheEquip => field ??= CacheManager.Instance.GetCache<CacheEquip>();

    private CacheEquipGrid cacheEquipGrid => field ??= CacheManager.Instance.GetCache<CacheEquipGrid>();

    private CacheEquipSet cacheEquipSet => field ??= CacheManager.Instance.GetCache<CacheEquipSet>();

    private DalSuit dalSuit => field ??= DataManager.Instance.GetDal<DalSuit>();

    private DalFumo dalFumo => field ??= DataManager.Instance.GetDal<DalFumo>();

    private DalFumoCnt dalFumoCnt => field ??= DataManager.Instance.GetDal<DalFumoCnt>();

    /// <summary>Loads the tables and the caches, which gives a new save its grids and options.</summary>
    public void Init() => _ = (cacheEquip, dalEquip, cacheEquipGrid, cacheEquipSet, dalSuit, dalFumo, dalFumoCnt);

    public DataEquip? GetEquipConfig(int id) => dalEquip.GetDataById(id);

    public DataEquip KindOf(MEquip equip) => dalEquip[equip.EquipId];

    public MEquip? GetMEquip(string guid) => cacheEquip.GetMEquip(guid);

    public List<MEquip> GetAllEquips() => cacheEquip.GetAllEquips();

    public List<MEquip> GetBagEquips() => GetAllEquips().FindAll(equip => equip.Position == InBag);

    public int GetBagEquipCount() => GetBagEquips().Count;

    public void UpdateEquip(string guid) => cacheEquip.UpdateEquip(guid);

    public void RemoveEquip(string guid) => cacheEquip.RemoveEquip(guid);

    public void EquipPersist() => cacheEquip.FastPersist();

    public MEquipGrid? GetMGrid(int id) => cacheEquipGrid.GetMGrid(id);

    public List<MEquipGrid> GetAllGrids() => cacheEquipGrid.GetAllGrids();

    public MEquipGrid? GetEmptyGrid() => GetAllGrids().Find(grid => grid.State == (int)GridState.Empty);

    public MEquip? GetMEquipByPos(int pos) => GetMGrid(pos) is { } grid ? GetMEquip(grid.EquipGuid) : null;

    public void AddEquipGrid(int id) => cacheEquipGrid.AddGrid(id);

    public void UpdateEquipGrid(int pos) => cacheEquipGrid.UpdateEquipGrid(pos);

    public void EquipGridPersist() => cacheEquipGrid.FastPersist();

    /// <summary>Puts a piece from the bag into a free grid.</summary>
    public void Wear(MEquip equip, MEquipGrid grid)
    {
        equip.Position = grid.Id;
        grid.EquipGuid = equip.Guid;
        grid.State = (int)GridState.NoEmpty;
        SaveMove(equip, grid);
    }

    /// <summary>Returns a worn piece to the bag, even to a full one.</summary>
    public void TakeOff(MEquip equip)
    {
        if (GetMGrid(equip.Position) is not { } grid)
            return;

        equip.Position = InBag;
        grid.EquipGuid = "";
        grid.State = (int)GridState.Empty;
        SaveMove(equip, grid);
    }

    public void ToggleLock(MEquip equip)
    {
        equip.IsLock = !equip.IsLock;
        Save(equip);
    }

    private void SaveMove(MEquip equip, MEquipGrid grid)
    {
        Save(equip);
        UpdateEquipGrid(grid.Id);
        EquipGridPersist();
        AttrManager.Instance.InitEquipAttr();
        AttrManager.Instance.InitEquipSuitAttr();
        AttrManager.Instance.InitEquipFumoAttr();
    }

    private void Save(MEquip equip)
    {
        UpdateEquip(equip.Guid);
        EquipPersist();
    }

    private static void PayStones(int stoneId, int cost) =>
        ItemManager.Instance.Pay(new Res(ResourceType.Item, stoneId, cost));
}
