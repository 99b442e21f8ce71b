using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Features.Goals;

/// <summary>The levels of one achievement type, and how far the player has climbed them.</summary>
public sealed class AchieveLadder(int type)
{
    public static IEnumerable<AchieveLadder> All =>
        Enumerable.Range(1, Types.Count).Select(each => new AchieveLadder(each));

    public int Type => type;

    public IReadOnlyList<DataAchieve> Levels { get; } = Types[type];

    public int Claimed => Cache.GetAchieve(type).Get;

    public bool IsFinished => Claimed >= Levels.Count;

    /// <summary>The level to claim next, or the last one when all are claimed.</summary>
    public DataAchieve Current => Levels[Math.Min(Claimed, Levels.Count - 1)];

    public bool CanClaim => !IsFinished && CondManager.Instance.CheckCond(Current.Cond);

    /// <summary>The count and the target of the current level's condition.</summary>
    public (int Count, int Target) Progress
    {
        get
        {
            var cond = Condition.Parse(Current.Cond);
            var conds = CondManager.Instance;
            return (conds.GetCondCount(cond.Type, cond.Value), conds.GetCondMaxCount(cond.Type, cond.Value));
        }
    }

    private static IReadOnlyDictionary<int, IReadOnlyList<DataAchieve>> Types =>
        DataManager.Instance.GetDal<DalAchieve>().GetTypeDicts();

    private static CacheAchieve Cache => CacheManager.Instance.GetCache<CacheAchieve>();

    /// <summary>Records the current level as claimed, and pays and returns its diamonds.</summary>
    public int Claim()
    {
        var level = Current;
        Cache.SetGet(type, level.Level);
        Cache.FastPersist();
        Diamonds.Grant(level.Award);
        return level.Award;
    }
}
