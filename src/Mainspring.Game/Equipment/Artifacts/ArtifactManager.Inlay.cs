using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Equipment.Artifacts;

// The grids of the current page. A grid without a saved row is locked.
public sealed partial class ArtifactManager
{
    /// <summary>The slots of the artifact page, which the inlay table fills in its order.</summary>
    public const int GridCount = 12;

    public List<DataArtifactInlay> GetAllInlyConfig() => dalArtifactInlay.GetDatas();

    public DataArtifactInlay? GetInlayConfigById(int gridId) => dalArtifactInlay.GetDataById(gridId);

    public List<MArtifactInaly> GetAllInlayGrids() => cacheArtifactInlay.GetAllInalyGrids();

    public MArtifactInaly? GetInlayGridById(int page, int gridId) => cacheArtifactInlay.GetArtifactInlay(page, gridId);

    public MArtifactInaly? GetEmptyInlayGrid() =>
        GetAllInlayGrids().Find(grid => grid.State == (int)ArtifactInlayState.Empty);

    public MArtifactInaly? GetInlayGridByArtifactId(int id) => GetAllInlayGrids().Find(grid => grid.ArtifactId == id);

    public bool ArtifactIsInlay(int id) => GetInlayGridByArtifactId(id) is not null;

    public bool CheckHasEmptyGrid() => GetEmptyInlayGrid() is not null;

    /// <summary>What can be done with an artifact now. The grids decide this, never the record's own state.</summary>
    public ArtifactState GetArtifactState(int id) =>
        GetMArtifactById(id) is null ? ArtifactState.NoHas
        : ArtifactIsInlay(id) ? ArtifactState.Inlay
        : CheckHasEmptyGrid() ? ArtifactState.NoInlay
        : ArtifactState.NoSlot;

    /// <summary>Puts an owned artifact into the first free grid, or says why not.</summary>
    public bool ArtifactInlayToGrid(int id)
    {
        if (GetEmptyInlayGrid() is not { } grid)
            return GameUtil.Refuse("镶嵌孔位不足！");
        if (ArtifactIsInlay(id))
            return GameUtil.Refuse("神器已镶嵌！");

        cacheArtifact.SetArtifactState(id, (int)ArtifactState.Inlay);
        cacheArtifactInlay.SetInlayState(grid.GridId, id, (int)ArtifactInlayState.NoEmpty);
        CommitInlayChange();
        addCond();
        return true;
    }

    public bool ArtifactUnInlayFromGrid(int id)
    {
        if (GetInlayGridByArtifactId(id) is not { } grid)
            return GameUtil.Refuse("神器未镶嵌！");

        cacheArtifact.SetArtifactState(id, (int)ArtifactState.NoInlay);
        cacheArtifactInlay.SetInlayState(grid.GridId, 0, (int)ArtifactInlayState.Empty);
        CommitInlayChange();
        return true;
    }

    /// <summary>Opens the grids whose condition is met, on the current page only.</summary>
    public void CheckInlayGridUnlock()
    {
        var page = GetArtifactCurPage();
        foreach (var row in GetAllInlyConfig())
        {
            if (GetInlayGridById(page, row.Id) is not null || row.NeverOpens || row.IsForSale)
                continue;
            if (!CondManager.Instance.CheckCond(row.Unlock))
                continue;

            cacheArtifactInlay.AddArtifactInlay(page, row.Id);
            ArtifactInlayPersist();
            NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactGridChange, 0);
        }
        RedPointManager.Instance.UpdateMainRedPoint();
    }

    /// <summary>Pays for a grid that is for sale, and opens it.</summary>
    public bool BuyInlayGrid(DataArtifactInlay row)
    {
        // The "-1" of a grid that never opens would pay the player.
        if (row.NeverOpens)
            return false;
        var price = int.Parse(row.Unlock, CultureInfo.InvariantCulture);
        if (!Diamonds.Cover(price))
            return GameUtil.Refuse("钻石数量不足！");

        Diamonds.Spend(price);
        UnlockInalyGrid(row.Id);
        return true;
    }

    /// <summary>Opens a grid on every page, those yet to be added included.</summary>
    public void UnlockInalyGrid(int id)
    {
        for (var page = 1; page <= MaxPages; page++)
            cacheArtifactInlay.AddArtifactInlay(page, id);
        ArtifactInlayPersist();
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactGridChange, 0);
        RedPointManager.Instance.UpdateMainRedPoint();
    }

    /// <summary>Frees the grids, on every page, whose artifact has been exchanged away.</summary>
    public void CheckArtifactRemove()
    {
        cacheArtifactInlay.CheckArtifactRemove();
        ArtifactInlayPersist();
    }

    public void ArtifactInlayPersist() => cacheArtifactInlay.FastPersist();

    private void CommitInlayChange()
    {
        AttrManager.Instance.InitInlayAttr();
        ArtifactPersist();
        ArtifactInlayPersist();
        RedPointManager.Instance.UpdateMainRedPoint();
    }

    private void addCond()
    {
        var inlaid = GetAllInlayGrids().Count(grid => grid.State == (int)ArtifactInlayState.NoEmpty);
        CondManager.Instance.SetCondCount(CondType.InlayArtifactCnt, inlaid);
    }
}
