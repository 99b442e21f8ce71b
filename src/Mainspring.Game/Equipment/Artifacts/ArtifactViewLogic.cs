/*
 * Shows the inlay grids of the current page and the owned artifacts, and keeps both in step with
 * the game through events. Awake binds the buttons, subscribes and draws once; after that, a
 * change of grid or page runs showInlays, while a new filter or a successful exchange rebuilds the
 * cells in showArtifacts. Bought artifacts only add or update single cells. The page holds no copy
 * of the artifacts, only the filter, and reads the rest from ArtifactManager at each redraw.
 */
using System.Globalization;
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The artifact tab: the grids of the current page above the artifacts owned.</summary>
public sealed class ArtifactViewLogic : ZKUIPage
{
    /// <summary>
    /// Decides which cells showArtifacts creates. It starts at its default whenever Awake runs and
    /// is replaced as a whole by onArtifactChoose.
    /// </summary>
    private ArtifactFilter filter;

    private static ArtifactManager Artifacts => ArtifactManager.Instance;

    private Node Cells => transform["node_Artifact/node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Artifact/btn_Choose", () => ShowPage<ArtifactChooseViewLogic>());
        go.OnClick("node_Btns/btn_ArtifactList", () => ShowPage<ArtifactListViewLogic>());
        go.OnClick("node_Btns/btn_House", () => ShowPage<ArtifactHouseViewLogic>());
        go.OnClick("node_Btns/btn_Attr", () => ShowPage<ArtifactAttrViewLogic>());
        go.OnClick("node_Btns/btn_Switch", () => ShowPage<ArtifactPageViewLogic>());
        go.OnClick("node_Btns/btn_FuncExplain", () => ShowPage<FuncExplainViewLogic>(FuncExplain.Artifact));

        // The purchase event carries the ids, so only their cells are touched. The grid and page
        // events below ignore their sender and redraw all slots.
        Listen(EventDefine.ArtifactAdd, onArtifactAdd);
        Listen(EventDefine.ArtifactGridChange, _ => showInlays());
        Listen(EventDefine.ArtifactPageAdd, _ => showInlays());
        Listen(EventDefine.ArtifactPageSelectChange, _ => showInlays());
        Listen(EventDefine.ArtifactChangeSuccess, _ => showArtifacts());
        Listen(EventDefine.ArtifactChoose, onArtifactChoose);

        filter = default;
        showInlays();
        showArtifacts();
    }

    private void onArtifactAdd(NotifyEvent evt)
    {
        // What was just bought gets a cell at the end, whatever the filter.
        foreach (var id in evt.Sender as int[] ?? [])
        {
            // An id that occurs twice in one purchase gets one cell: the second pass finds what
            // the first created, by CellName, and only writes the count again. Ids without a table
            // row are skipped.
            if (Artifacts.GetArtifactConfigById(id) is { } artifact)
                updateCell(Cells.Find(ArtifactDisplay.CellName(id)) ?? ArtifactDisplay.CreateCell(Cells, artifact), id);
        }
        showArtifactCount();
    }

    private void onArtifactChoose(NotifyEvent evt)
    {
        // Accepts exactly three numbers, in the order star, kind, attribute. With any other sender
        // the old filter stays, and the list is still redrawn.
        if (evt.Sender is int[] and [var star, var kind, var attrId])
            filter = new ArtifactFilter(star, kind, attrId);
        showArtifacts();
    }

    /// <summary>Redraws the slots, and the marks of the cells with them.</summary>
    private void showInlays()
    {
        var rows = Artifacts.GetAllInlyConfig();
        for (var number = 1; number <= ArtifactManager.GridCount; number++)
        {
            var slot = transform[$"node_Inlay/comp_Inlay{number}"];
            // The view has a fixed number of slots, the table may have fewer rows. Slots beyond
            // the last row are switched off, and the test also guards the index below.
            slot.Active = number <= rows.Count;
            if (slot.Active)
                updateCompInlay(slot, rows[number - 1]);
        }

        foreach (var owned in Artifacts.GetAllMArtifactList())
        {
            // An artifact that the filter left out has no cell, and none is created here.
            if (Cells.Find(ArtifactDisplay.CellName(owned.Id)) is { } cell)
                updateCell(cell, owned.Id);
        }
    }

    private static void updateCompInlay(Node slot, DataArtifactInlay row)
    {
        // The state read here serves only the drawing. The click handler is given the row and
        // reads the grid again, so it acts on the state at the time of the click.
        var (state, artifactId) = gridOf(row);
        slot.OnClick("btn_Lnlay", () => onCompInlayClick(row));
        slot.SetActive("img_lock", state == ArtifactInlayState.Lock);
        slot.SetActive("img_add", state == ArtifactInlayState.Empty);
        slot.SetActive("node_Artifact", state == ArtifactInlayState.NoEmpty);
        slot.SetSprite("btn_Lnlay", state == ArtifactInlayState.Lock ? InlaySocket.Locked : InlaySocket.Free);
        if (state != ArtifactInlayState.NoEmpty || Artifacts.GetArtifactConfigById(artifactId) is not { } artifact)
            return;

        // Replaces the free socket set above with one that glows in the artifact's hue. An
        // occupied grid whose artifact has no table row returns before this and keeps the free
        // socket.
        slot.SetSprite("btn_Lnlay", InlaySocket.Lit(ArtifactDisplay.HueOf(artifact)));
        slot["node_Artifact"].ShowArtifact(artifact);
    }

    /// <summary>
    /// A grid with no record on the current page counts as locked and holds artifact 0.
    /// </summary>
    private static (ArtifactInlayState State, int ArtifactId) gridOf(DataArtifactInlay row) =>
        Artifacts.GetInlayGridById(Artifacts.GetArtifactCurPage(), row.Id) is { } grid
            ? ((ArtifactInlayState)grid.State, grid.ArtifactId)
            : (ArtifactInlayState.Lock, 0);

    /// <summary>
    /// From the third test on the grid is locked, and the order matters: Unlock is read as a plain
    /// price only when the row is for sale, and as a condition only when neither earlier case
    /// applies. The condition's value is then put into the row's Tips.
    /// </summary>
    private static void onCompInlayClick(DataArtifactInlay row)
    {
        var (state, artifactId) = gridOf(row);
        if (state == ArtifactInlayState.NoEmpty)
            ShowPage<ArtifactDetailViewLogic>(artifactId);
        else if (state == ArtifactInlayState.Empty)
            GameUtil.ShowMessage("点击下方神器，选择镶嵌！");
        else if (row.NeverOpens)
            GameUtil.ShowMessage("暂未开放！");
        else if (row.IsForSale)
            CommonTipsViewLogic.Ask(
                $"解锁此格子需要花费{ArtifactDisplay.PriceText(int.Parse(row.Unlock, CultureInfo.InvariantCulture))}，确定解锁格子吗？",
                () => Artifacts.BuyInlayGrid(row)
            );
        else
            GameUtil.ShowMessage(
                string.Format(CultureInfo.InvariantCulture, row.Tips, Condition.Parse(row.Unlock).Value)
            );
    }

    private void showArtifacts()
    {
        // The old cells go first, since CreateCell adds to what is there. The highest id comes
        // first, until a purchase appends cells at the end; the next rebuild sorts those in as
        // well.
        Cells.DestroyChildren();
        foreach (var owned in Artifacts.GetAllMArtifactList().OrderByDescending(owned => owned.Id))
        {
            if (Artifacts.GetArtifactConfigById(owned.Id) is { } artifact && filter.Admits(artifact))
                updateCell(ArtifactDisplay.CreateCell(Cells, artifact), artifact.Id);
        }
        showArtifactCount();
    }

    /// <summary>
    /// Writes only what can change while a cell exists. Icon, name and stars are left as they were
    /// when the cell was created.
    /// </summary>
    private static void updateCell(Node cell, int id)
    {
        cell.SetText("txt_Count", $"x{Artifacts.GetArtifactCount(id)}");
        cell.SetActive("img_Inlay", Artifacts.ArtifactIsInlay(id));
    }

    /// <summary>
    /// Counts all copies owned, so the filter does not change the number.
    /// </summary>
    private void showArtifactCount() => transform.Format("node_Artifact/txt_ArtifactCount", Artifacts.GetTotalCount());
}
