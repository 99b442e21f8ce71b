namespace Mainspring.Game.Data.Save;

public sealed class CacheResearchPoint : PagedCache<MResearchPoint>
{
    private static int CurPage => CacheManager.Instance.GetCache<CacheResearch>().GetMResearch().CurPage;

    /// <summary>The node on the current page, or null when it was never raised there.</summary>
    public MResearchPoint? GetMResearchPoint(int type, int index) => GetObj(KeyOf(type, index));

    /// <summary>The nodes of the current page.</summary>
    public List<MResearchPoint> GetAllResearchPoints() => GetPage(CurPage);

    /// <summary>The sum of the levels on each page that has a node.</summary>
    public Dictionary<int, int> GetMPointsLevel() => SumByPage(node => node.Level);

    public void AddResearch(int type, int index)
    {
        var node = GetMResearchPoint(type, index) ?? new() { Type = type, Index = index };
        node.Level++;
        AddObj(KeyOf(type, index), node);
    }

    public void ReduceResearch(int type, int index)
    {
        GetMResearchPoint(type, index)?.Level -= 1;
        UpdateResearchPoint(type, index);
    }

    public void UpdateResearchPoint(int type, int index) => UpdateObj(KeyOf(type, index));

    public void ResetResearchPoint(int page)
    {
        foreach (var row in GetPagedRows().Where(row => row.Page == page))
            DeleteObj(row.Key);
    }

    /// <summary>
    /// Trims every page: the node at which the running sum of its levels reaches
    /// <paramref name="maxPoint"/> is deleted whole, and so is every later one.
    /// </summary>
    public void ResetAllResearchPoint(int maxPoint)
    {
        Dictionary<int, int> levels = [];
        foreach (var (page, key, node) in GetPagedRows())
        {
            levels[page] = levels.GetValueOrDefault(page) + node.Level;
            if (levels[page] >= maxPoint)
                DeleteObj(key);
        }
    }

    private static string KeyOf(int type, int index) => $"{CurPage}_{type}_{index}";
}
