namespace Mainspring.Game.Data.Save;

public sealed class CacheArtifactInlay : PagedCache<MArtifactInaly>
{
    public CacheArtifactInlay()
    {
        if (GetArtifactInlay(page: 1, gridId: 1) is null)
            AddPage(1);
    }

    private static int CurPage => CacheManager.Instance.GetCache<CacheArtifactPage>().GetMArtifactPage().CurPage;

    /// <summary>Gives a page the grids that every page starts with.</summary>
    public void AddPage(int page)
    {
        for (var gridId = 1; gridId <= ConstDefine.DefaultInalyGridCount; gridId++)
            AddArtifactInlay(page, gridId);
        FastPersist();
    }

    public void AddArtifactInlay(int page, int gridId) =>
        AddObj(KeyOf(page, gridId), new() { GridId = gridId, State = (int)ArtifactInlayState.Empty });

    /// <summary>The grid, or null while it is locked on that page.</summary>
    public MArtifactInaly? GetArtifactInlay(int page, int gridId) => GetObj(KeyOf(page, gridId));

    /// <summary>The unlocked grids of the current page.</summary>
    public List<MArtifactInaly> GetAllInalyGrids() => GetPage(CurPage);

    /// <summary>Fills or empties a grid of the current page.</summary>
    public void SetInlayState(int gridId, int artifactid, int state) => Set(KeyOf(CurPage, gridId), artifactid, state);

    /// <summary>Empties, on every page, the grids whose artifact is no longer owned.</summary>
    public void CheckArtifactRemove()
    {
        var owned = CacheManager.Instance.GetCache<CacheArtifact>();
        foreach (var (key, grid) in GetAllObjs())
        {
            if (grid.State == (int)ArtifactInlayState.NoEmpty && owned.GetArtifact(grid.ArtifactId) is null)
                Set(key, artifactId: 0, (int)ArtifactInlayState.Empty);
        }
    }

    /// <summary>The number of artifacts inlaid on each page that has a grid.</summary>
    public Dictionary<int, int> GetMInlayCount() => SumByPage(grid => grid.ArtifactId == 0 ? 0 : 1);

    private static string KeyOf(int page, int gridId) => $"{page}_{gridId}";

    private void Set(string key, int artifactId, int state)
    {
        if (GetObj(key) is not { } grid)
            return;

        grid.ArtifactId = artifactId;
        grid.State = state;
        UpdateObj(key);
    }
}
