using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Features.Goals;

/// <summary>The main tasks, which are claimed one after another.</summary>
public static class MainTaskChain
{
    /// <summary>The task to work on; null once the chain is finished.</summary>
    public static DataMainTask? Next => Tasks.GetDataById(Cache.GetMMainTask().Id + 1);

    public static int Length => Tasks.All.Count;

    private static DalMainTask Tasks => DataManager.Instance.GetDal<DalMainTask>();

    private static CacheMainTask Cache => CacheManager.Instance.GetCache<CacheMainTask>();

    public static bool IsMet(DataMainTask task) => CondManager.Instance.CheckCond(task.Cond);

    /// <summary>Moves on to the task after <see cref="Next"/>. The caller grants the award.</summary>
    public static void Advance()
    {
        Cache.GetMMainTask().Id++;
        Cache.UpdateMainTask();
        Cache.FastPersist();
    }
}
