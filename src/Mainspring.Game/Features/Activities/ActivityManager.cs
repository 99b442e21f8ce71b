namespace Mainspring.Game.Features.Activities;

/// <summary>
/// Knows which dated events are running, and keeps a saved record for each one that it has opened. Records close only
/// at start-up, so an event that ends during play stays claimable until the player leaves.
/// </summary>
public sealed class ActivityManager : Singleton<ActivityManager>
{
    /// <summary>The day number of an event that is not running: later than any of its gifts.</summary>
    public const int ClosedDay = 99;

    private const int SecondsPerDay = 86400;

    private static DalActivity dalActivity => DataManager.Instance.GetDal<DalActivity>();

    private static CacheActivity cacheActivity => CacheManager.Instance.GetCache<CacheActivity>();

    public void Init()
    {
        CheckActivityOpen();
        CheckActivityClose();
    }

    /// <summary>Adds a record for every running event that has none.</summary>
    public void CheckActivityOpen()
    {
        foreach (var activity in dalActivity.GetDatas())
        {
            if (GetMActivity(activity.Id) is null && isOpen(activity))
                AddActivity(activity.Id);
        }
        ActivityPersist();
    }

    /// <summary>Deletes the records of events that are not running, and with the rebate its claimed tiers.</summary>
    public void CheckActivityClose()
    {
        foreach (var activity in dalActivity.GetDatas())
        {
            if (GetMActivity(activity.Id) is null || isOpen(activity))
                continue;

            DeleteActivity(activity.Id);
            if (activity.Id == (int)ActivityEnum.ZuanshiHuikui)
            {
                var tiers = CacheManager.Instance.GetCache<CacheDiamondReturn>();
                tiers.Clear();
                tiers.FastPersist();
            }
        }
        ActivityPersist();
    }

    /// <summary>Whether the event's dates hold the present moment. An event without a row is closed.</summary>
    public bool ActivityIsOpen(int id) => GetDataActivityById(id) is { } activity && isOpen(activity);

    /// <summary>1 on the event's first day; <see cref="ClosedDay"/> outside its dates.</summary>
    public int GetActivityOpenDay(int id) =>
        GetDataActivityById(id) is { } activity && isOpen(activity)
            ? (int)((GameUtil.NowTick() - GameUtil.TimeTick(activity.Start)) / SecondsPerDay) + 1
            : ClosedDay;

    /// <summary>The first record, in table order, of an event of that type.</summary>
    public MActivity? GetActivityByType(int type) =>
        dalActivity
            .GetDatas()
            .Where(activity => activity.Type == type)
            .Select(activity => GetMActivity(activity.Id))
            .FirstOrDefault(record => record is not null);

    public DataActivity? GetDataActivityById(int id) => dalActivity.GetDataById(id);

    /// <summary>The event's counter: for the rebate, the diamonds spent. 0 without a record.</summary>
    public int GetActivityDataX(int id) => GetMActivity(id)?.DataX ?? 0;

    public void SetActivityDataX(int id, int value)
    {
        if (GetMActivity(id) is not { } record)
            return;

        record.DataX = value;
        UpdateMActivity(id);
        ActivityPersist();
    }

    // Saturates, since a rebate counter that wrapped would take the player's progress away.
    public void AddActivityDataX(int id, int add) =>
        SetActivityDataX(id, (int)Math.Clamp((long)GetActivityDataX(id) + add, int.MinValue, int.MaxValue));

    public MActivity? GetMActivity(int id) => cacheActivity.GetMActivity(id);

    public void AddActivity(int id) => cacheActivity.AddActivity(id);

    public void DeleteActivity(int id) => cacheActivity.DeleteActivity(id);

    public void UpdateMActivity(int id) => cacheActivity.UpdateMActivity(id);

    public void ActivityPersist() => cacheActivity.FastPersist();

    // Both bounds are midnights, so all of the end date but its first second lies outside.
    private static bool isOpen(DataActivity activity)
    {
        var now = GameUtil.NowTick();
        return GameUtil.TimeTick(activity.Start) <= now && now <= GameUtil.TimeTick(activity.End);
    }
}
