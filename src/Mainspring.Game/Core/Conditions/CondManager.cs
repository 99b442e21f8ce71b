using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Core.Conditions;

/// <summary>
/// The counters that tasks, achievements, eggs and unlocks ask about. Every change is written at once, and nothing
/// ever resets them.
/// </summary>
public sealed class CondManager : Singleton<CondManager>
{
    private readonly CacheCond cacheCond = CacheManager.Instance.GetCache<CacheCond>();
    private readonly CacheMainTask cacheMainTask = CacheManager.Instance.GetCache<CacheMainTask>();
    private readonly DalMainTask dalMainTask = DataManager.Instance.GetDal<DalMainTask>();
    private readonly DalEgg dalEgg = DataManager.Instance.GetDal<DalEgg>();

    // One counter moves with every strike of a gear, so each text is parsed only once.
    private readonly Dictionary<string, Condition> parsed = [];

    /// <summary>Marks the manager's place in the start-up order. Making it has loaded its tables.</summary>
    public void Init() { }

    public void AddCondCount(CondType type, int add)
    {
        cacheCond.AddCount((int)type, add);
        OnCounterChanged(type);
        checkEgg(type);
    }

    public void SetCondCount(CondType type, int count)
    {
        cacheCond.SetCount((int)type, count);
        OnCounterChanged(type);
    }

    /// <summary>
    /// How far a condition has come. The three that ask about the gears are either met (1) or not (0).
    /// </summary>
    public int GetCondCount(int type, int value)
    {
        var counter = cacheCond.GetMCond(type);
        return IsComputed(type) ? (IsMetByGears((CondType)type, value) ? 1 : 0) : counter.Count;
    }

    /// <summary>The count at which a condition is met.</summary>
    public int GetCondMaxCount(int type, int value) => IsComputed(type) ? 1 : value;

    public bool CheckCond(string cond) => cond == Condition.None || GetCount(cond) >= GetTarget(cond);

    public int GetTaskCurCount(DataMainTask? data) => data is null ? 0 : GetCount(data.Cond);

    public int GetTaskMaxCount(DataMainTask? data) => data is null ? 0 : GetTarget(data.Cond);

    /// <summary>The condition type of the next main task; 0 once all are claimed.</summary>
    public int GetCurMainTaskType() =>
        dalMainTask.GetDataById(cacheMainTask.GetMMainTask().Id + 1) is { } task ? Parse(task.Cond).Type : 0;

    public void CondPersist() => cacheCond.FastPersist();

    /// <summary>Announces the egg whose count the counter stands on exactly, so that each is announced once.</summary>
    public void checkEgg(CondType type)
    {
        var reached = new Condition((int)type, GetCondCount((int)type, 0));
        if (dalEgg.All.FirstOrDefault(egg => Parse(egg.Cond) == reached) is { } found)
            GameUtil.ShowMessage("发现彩蛋：" + found.Name);
    }

    private static bool IsComputed(int type) =>
        (CondType)type is CondType.HasGearId or CondType.GearSpeed or CondType.GearPower;

    private static bool IsMetByGears(CondType type, int value) =>
        type switch
        {
            CondType.GearSpeed => GearManager.Instance.OwnedGears.Any(gear => gear.Speed <= value / 100f),
            CondType.GearPower => GearManager.Instance.OwnedGears.Any(gear => gear.Power >= value),
            _ => GearManager.Instance.GetMGearById(value) is not null,
        };

    private int GetCount(string cond)
    {
        var (type, value) = Parse(cond);
        return GetCondCount(type, value);
    }

    private int GetTarget(string cond)
    {
        var (type, value) = Parse(cond);
        return GetCondMaxCount(type, value);
    }

    private Condition Parse(string cond) =>
        parsed.TryGetValue(cond, out var known) ? known : parsed[cond] = Condition.Parse(cond);

    private void OnCounterChanged(CondType type)
    {
        CondPersist();
        if ((int)type == GetCurMainTaskType())
            NotifacitionCenter.Instance.PushNotification(EventDefine.MainTaskChange);
    }
}
