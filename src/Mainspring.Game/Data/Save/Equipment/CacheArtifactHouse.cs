/*
 * Keeps the artifact shop's single row: the ids on sale, a state for each slot and the time of the
 * next refresh. A refresh draws new ids but leaves the time to SetRefreshTick, so a caller that
 * restarts the timer needs both.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheArtifactHouse : SingleRowCache<MArtifactHouse>
{
    /// <summary>
    /// Field initialisers run before the base constructor, so NewRow can draw even when called from
    /// there.
    /// </summary>
    private readonly DalArtifact artifacts = DataManager.Instance.GetDal<DalArtifact>();

    public MArtifactHouse GetArtifactHouse() => Row;

    public void UpdateArtifactHouse() => UpdateRow();

    /// <summary>Draws one artifact of each star, the lowest star first.</summary>
    public List<DataArtifact> GetFixedSellArtifacts()
    {
        List<DataArtifact> drawn = [];
        foreach (var star in Enumerable.Range(1, ConstDefine.FixedSellArtifactCount))
        {
            var candidates = artifacts.All.Where(artifact => artifact.Star == star).ToList();
            // A star with no artifact is logged and skipped, which makes the list shorter instead
            // of failing the draw.
            if (candidates.Count > 0)
                drawn.Add(candidates[GameUtil.RandomNumber(0, candidates.Count)]);
            else
                Scene.Current.Log.Error($"There is no artifact of star {star} to put on sale.");
        }
        return drawn;
    }

    /// <summary>Replaces the list, leaving the time of the next refresh as it is.</summary>
    public void RefreshFixedArtifact()
    {
        Row.Ids = DrawIds();
        // The states belong to the old ids, so they go back to 0 together with the new list.
        Row.States = new int[ConstDefine.FixedSellArtifactCount];
        UpdateRow();
    }

    public void SetRefreshTick(long tick)
    {
        Row.RefreshTick = tick;
        UpdateRow();
    }

    protected override MArtifactHouse NewRow() =>
        new()
        {
            Ids = DrawIds(),
            RefreshTick = GameUtil.NowTick() + ConstDefine.FixedRefreshTime,
            States = new int[ConstDefine.FixedSellArtifactCount],
        };

    private string DrawIds() => string.Join('_', GetFixedSellArtifacts().Select(artifact => artifact.Id));
}
