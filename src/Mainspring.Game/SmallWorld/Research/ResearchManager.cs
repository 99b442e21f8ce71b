using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.SmallWorld.Research;

/// <summary>
/// The four research trees. Points are never paid, only allocated: every named page draws on the same total, and
/// every level read or changed here is the current page's.
/// </summary>
public sealed partial class ResearchManager : Singleton<ResearchManager>
{
    public const int TreeCount = 4;
    public const int NodesPerTree = 8;

    private const int PointsPerStage = 2;

    // The research tab's dot asks for the points spent with every book gained, so the rows are indexed.
    private readonly Dictionary<(int Type, int Index, int Level), DataResearch> levelRows = [];
    private readonly Dictionary<(int Type, int Index), int> maxLevels = [];

    /// <summary>Every node of every tree, tree by tree.</summary>
    public static IEnumerable<(int Type, int Index)> Nodes =>
        from type in Enumerable.Range(1, TreeCount)
        from index in Enumerable.Range(1, NodesPerTree)
        select (type, index);

    private CacheResearch cacheResearch => field ??= CacheManager.Instance.GetCache<CacheResearch>();

    private CacheResearchPoint cacheResearchPoint => field ??= CacheManager.Instance.GetCache<CacheResearchPoint>();

    private DalResearch dalResearch => field ??= DataManager.Instance.GetDal<DalResearch>();

    public static string IconPath(int type, int index) => $"UI/Icon/Research/research_{type}{index}";

    public void Init()
    {
        _ = (cacheResearch, cacheResearchPoint);
        foreach (var row in dalResearch.GetDatas())
        {
            levelRows.TryAdd((row.Type, row.Index, row.Level), row);
            maxLevels[(row.Type, row.Index)] = Math.Max(GetMaxLevel(row.Type, row.Index), row.Level);
        }
    }

    public MResearch GetMResearch() => cacheResearch.GetMResearch();

    public List<MResearchPoint> GetAllMResearchPoints() => cacheResearchPoint.GetAllResearchPoints();

    public int GetMaxPoint() =>
        GetMResearch().MaxCount
        + PointsPerStage * (StageManager.Instance.GetMStage().CurStage - 1)
        + (int)ItemManager.Instance.GetItemCount(ResourceType.Item, ItemId.ResearchPoint)
        + AttrManager.Instance.GetWhole(AttrType.ResearchPoint);

    public int GetCurPageUsePoint()
    {
        var spent = 0;
        foreach (var node in GetAllMResearchPoints())
        {
            for (var level = node.Level; level >= 1; level--)
                spent += GetResearchConfig(node.Type, node.Index, level).Cost;
        }
        return spent;
    }

    /// <summary>Below zero after a level that cost more than was left, or when the total has shrunk.</summary>
    public int GetPointsLeft() => GetMaxPoint() - GetCurPageUsePoint();

    public int GetResearchLevel(int type, int index) => cacheResearchPoint.GetMResearchPoint(type, index)?.Level ?? 0;

    public int GetMaxLevel(int type, int index) => maxLevels.GetValueOrDefault((type, index));

    /// <summary>The row of a level. For a level that has none, it is the tree's row at the node's position.</summary>
    public DataResearch GetResearchConfig(int type, int index, int level)
    {
        if (levelRows.TryGetValue((type, index, level), out var row))
            return row;
        var tree = dalResearch.GetDatasByType(type);
        return tree[Math.Min(index, tree.Count) - 1];
    }

    /// <summary>The row of a node's next level, or of its top level once that is reached.</summary>
    public DataResearch GetNextLevelConfig(int type, int index) =>
        GetResearchConfig(type, index, Math.Min(GetMaxLevel(type, index), GetResearchLevel(type, index) + 1));

    public bool CheckResearchCond(DataResearch data) =>
        Prerequisite.Of(data) is not { } need || GetResearchLevel(data.Type, need.Index) >= need.Level;

    public string GetResearchCondStr(DataResearch data) =>
        Prerequisite.Of(data) is { } need
            ? $"需科技{GetNextLevelConfig(data.Type, need.Index).Name}达到{need.Level}级！"
            : "";

    /// <summary>Whether no raised node needs the level that the row's node has now.</summary>
    public bool CheckResearchCanReduce(DataResearch data)
    {
        var level = GetResearchLevel(data.Type, data.Index);
        return !GetAllMResearchPoints()
            .Where(node => node.Type == data.Type && node.Level > 0)
            .Select(node => Prerequisite.Of(GetResearchConfig(node.Type, node.Index, node.Level)))
            .Any(need => need?.Index == data.Index && need?.Level >= level);
    }

    /// <summary>One level up, with nothing tested.</summary>
    public void AddResearch(int type, int index)
    {
        cacheResearchPoint.AddResearch(type, index);
        ResearchPointPersist();
    }

    /// <summary>One level down, with nothing tested.</summary>
    public void ReduceResearch(int type, int index)
    {
        cacheResearchPoint.ReduceResearch(type, index);
        ResearchPointPersist();
    }

    /// <summary>Clears the current page.</summary>
    public void ResetResearch()
    {
        cacheResearchPoint.ResetResearchPoint(CurPage);
        FinishReset();
    }

    /// <summary>Trims every page to the total, which a restart has just lowered.</summary>
    public void ResetAllResearch()
    {
        cacheResearchPoint.ResetAllResearchPoint(GetMaxPoint());
        FinishReset();
    }

    /// <summary>Grants points for good.</summary>
    public void AddResearchPoint(int count)
    {
        var research = GetMResearch();
        research.Count += count;
        research.MaxCount += Math.Max(count, 0);
        ResearchPersist();
    }

    public void ResearchPersist()
    {
        cacheResearch.UpdateResearch();
        cacheResearch.FastPersist();
    }

    public void ResearchPointPersist() => cacheResearchPoint.FastPersist();

    private void FinishReset()
    {
        ResearchPointPersist();
        GetMResearch().Count = GetMResearch().MaxCount;
        ResearchPersist();
    }
}
