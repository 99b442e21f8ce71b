using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Core.Gears;

/// <summary>
/// The rules of the gears and of the resource center. A paid operation checks, pays, changes and writes, and answers
/// whether it did; a refusal is told to the player and changes nothing. Announcing a change is left to the caller.
/// </summary>
public sealed partial class GearManager : Singleton<GearManager>
{
    /// <summary>The gear with which every run begins.</summary>
    public const int FirstGearId = 1;

    private readonly DalGear dalGear = DataManager.Instance.GetDal<DalGear>();
    private readonly CacheGear cacheGear = CacheManager.Instance.GetCache<CacheGear>();
    private readonly DalSkill dalSkill = DataManager.Instance.GetDal<DalSkill>();
    private readonly CacheResourceCenter cacheCenter = CacheManager.Instance.GetCache<CacheResourceCenter>();
    private readonly CacheGearReource cacheGearReource = CacheManager.Instance.GetCache<CacheGearReource>();
    private readonly DalGearResource dalGearResource = DataManager.Instance.GetDal<DalGearResource>();
    private readonly DalCenterUpgrade dalCenterUpgrade = DataManager.Instance.GetDal<DalCenterUpgrade>();
    private readonly Dictionary<int, GearPowerRank> rankDicts = [];
    private GearRoster? roster;

    /// <summary>The owned gears in row order, without the copy that <see cref="GetAllMGearList"/> makes.</summary>
    public ImmutableArray<MGear> OwnedGears => Roster.Owned;

    private static ItemManager Items => ItemManager.Instance;

    private AttrManager Attrs => field ??= AttrManager.Instance;

    private GearRoster Roster => roster ??= new GearRoster(cacheGear.GetAllGears());

    public void Init() => ResetPowerRank();

    public DataGear? GetGearConfigById(int id)
    {
        var config = dalGear.GetDataById(id);
        if (config is null)
            Scene.Current.Log.Error($"在配置中没有找到id为 {id} 的齿轮");
        return config;
    }

    public List<DataGear> GetAllGearConfig() => dalGear.GetDatas();

    /// <summary>The record of a gear that was ever bought. A restart keeps it, with both levels at 0.</summary>
    public MGear? GetMGearById(int id) => cacheGear.GetGear(id);

    /// <summary>The record of a gear that must have been bought at some time.</summary>
    public MGear RecordOf(int id) =>
        GetMGearById(id) ?? throw new InvalidOperationException($"Gear {id} was never bought.");

    /// <summary>The record of a gear that is owned now.</summary>
    public MGear? GetOwnedGear(int id) => GetMGearById(id) is { IsOwned: true } gear ? gear : null;

    public List<MGear> GetAllMGearList() => cacheGear.GetAllGears();

    /// <summary>Marks a gear as changed, without writing it.</summary>
    public void UpdateGear(int gearid) => cacheGear.UpdateGear(gearid);

    /// <summary>Writes the changed gears. Levels and slots that the caller set directly count from here on.</summary>
    public void GearPersist()
    {
        roster = null;
        cacheGear.FastPersist();
    }

    /// <summary>The price of a gear. One that was once bought with diamonds is free for ever.</summary>
    public List<Res> GetGearBuyCost(int id)
    {
        var isFree = PlayerManager.Instance.GetMPlayer().BuyGear?.Contains(id) ?? false;
        var factor = isFree ? 0 : Attrs.GetPriceFactor(AttrType.GearBuyCost);
        return [.. dalGear[id].CostList.Select(cost => cost with { Count = Math.Floor(cost.Count * factor) })];
    }

    /// <summary>The stage that must still be won before the gear is sold; null when there is none.</summary>
    public int? GetStageToPass(int id)
    {
        var cond = dalGear[id].Cond;
        if (cond == Condition.None)
            return null;
        var stage = Condition.Parse(cond).Value;
        return StageManager.Instance.GetMStage().CurStage <= stage ? stage : null;
    }

    public bool BuyGear(int id)
    {
        if (GetOwnedGear(id) is not null)
            return GameUtil.Refuse("怪物已拥有！");
        if (GetStageToPass(id) is { } stage)
            return GameUtil.Refuse($"需通关第{stage}关！");
        var costs = GetGearBuyCost(id);
        if (!Items.CheckEnough(costs))
            return false;

        Items.Pay(costs);
        if (IsSoldForDiamonds(dalGear[id]))
            PlayerManager.Instance.Change(player => player.BuyGear = [.. player.BuyGear ?? [], id]);
        AddGear(id);
        ArtifactManager.Instance.CheckInlayGridUnlock();
        return true;
    }

    /// <summary>Grants a gear without payment.</summary>
    public void AddGear(int id)
    {
        if (GetMGearById(id) is null)
        {
            var config = dalGear[id];
            cacheGear.Addgear(id, config.PowerValue, config.Speed / 100f, [.. config.SkillIds]);
        }
        var gear = RecordOf(id);
        gear.PowerLevel = 1;
        gear.SpeedLevel = 1;
        CheckSkillState(gear);
        Save(gear);
        CondManager.Instance.AddCondCount(CondType.HasGearCnt, 1);
    }

    /// <summary>Takes every gear but the first, and half of what the resource center has produced.</summary>
    public void GearRestart()
    {
        cacheGear.Restart();
        AddGear(FirstGearId);
        foreach (var building in dalGearResource.All)
        {
            var held = Items.GetItemCount(ResourceType.Item, building.OutputId);
            Items.AddItemCount(ResourceType.Item, building.OutputId, -Math.Floor(held * 0.5));
        }
    }

    private static bool IsSoldForDiamonds(DataGear config) =>
        config.CostList is [var first, ..] && first.Is(ResourceType.Currency, DiamondId);

    private static Res Diamonds(int count) => new(ResourceType.Currency, DiamondId, count);

    /// <summary>The first two checks of every paid operation on a gear: it is owned, and the costs are held.</summary>
    private static bool checkCanDo([NotNullWhen(true)] MGear? gear, params IEnumerable<Res> costs)
    {
        if (gear is not (null or { PowerLevel: 0, SpeedLevel: 0 }))
            return Items.CheckEnough(costs);
        GameUtil.ShowMessage("怪物尚未拥有！");
        return false;
    }

    private void Save(MGear gear)
    {
        UpdateGear(gear.Id);
        GearPersist();
    }
}
