using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The player's artifacts: the collection, the inlay grids and their pages, the shop and the exchange.</summary>
public sealed partial class ArtifactManager : Singleton<ArtifactManager>
{
    public const int TopStar = 3;

    public CacheArtifact cacheArtifact => field ??= CacheManager.Instance.GetCache<CacheArtifact>();

    public CacheArtifactInlay cacheArtifactInlay => field ??= CacheManager.Instance.GetCache<CacheArtifactInlay>();

    private CacheArtifactHouse cacheArtifactHouse => field ??= CacheManager.Instance.GetCache<CacheArtifactHouse>();

    private CacheArtifactPage cacheArtifactPage => field ??= CacheManager.Instance.GetCache<CacheArtifactPage>();

    private DalArtifact dalArtifact => field ??= DataManager.Instance.GetDal<DalArtifact>();

    private DalArtifactInlay dalArtifactInlay => field ??= DataManager.Instance.GetDal<DalArtifactInlay>();

    /// <summary>Loads the tables and the caches, which gives a new save its default rows.</summary>
    public void Init() =>
        _ = (dalArtifact, dalArtifactInlay, cacheArtifact, cacheArtifactHouse, cacheArtifactInlay, cacheArtifactPage);

    public List<DataArtifact> GetAllArtifactConfig() => dalArtifact.GetDatas();

    /// <summary>The row of an artifact. A missing one is logged.</summary>
    public DataArtifact? GetArtifactConfigById(int id)
    {
        var config = dalArtifact.GetDataById(id);
        if (config is null)
            Scene.Current.Log.Error($"在配置中没有找到id为 {id} 的神器");
        return config;
    }

    public string GetArtifactName(int id) => GetArtifactConfigById(id)?.Name ?? "";

    public List<DataArtifact> GetArtifactsByStar(int star) => dalArtifact.GetDatas().FindAll(row => row.Star == star);

    public MArtifact? GetMArtifactById(int id) => cacheArtifact.GetArtifact(id);

    public List<MArtifact> GetAllMArtifactList() => cacheArtifact.GetAllArtifacts();

    public int GetArtifactCount(int id) => cacheArtifact.GetArtifactCount(id);

    public void UpdateArtifact(int id) => cacheArtifact.UpdateArtifact(id);

    /// <summary>Deletes the record, unless a copy is left.</summary>
    public void DeleteArtifact(int id) => cacheArtifact.DeleteArtifact(id);

    /// <summary>The copies owned of all artifacts together.</summary>
    public int GetTotalCount() => GetAllMArtifactList().Sum(artifact => artifact.Count);

    /// <summary>
    /// Adds copies. The caller, who may add many, then calls <see cref="ArtifactPersist"/> and
    /// <see cref="AttrManager.InitArtifactAttr"/>.
    /// </summary>
    public void AddArtifact(int id, int count)
    {
        cacheArtifact.AddArtifact(id, count);
        if (ArtifactIsInlay(id))
            AttrManager.Instance.InitInlayAttr();
        CondManager.Instance.AddCondCount(CondType.HasArtifactCnt, count);
        CheckInlayGridUnlock();
    }

    public void ArtifactPersist() => cacheArtifact.FastPersist();

    public int GetArtifactTotalWeight() => dalArtifact.All.Sum(row => row.Weight);

    /// <summary>Draws by weight, with replacement.</summary>
    public List<DataArtifact> GetRandomArtifact(int count) =>
        GameUtil.DrawManyWeighted(dalArtifact.All, row => row.Weight, count);
}
