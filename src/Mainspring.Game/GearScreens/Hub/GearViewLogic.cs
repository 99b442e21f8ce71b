/*
 * Fills the hub tab with a cell per configured gear and keeps the cells, the owned count and the
 * red dots up to date. onLoadPage creates the cells once and stores them by gear id. After that, a
 * GearAttrUpdate notification merely adds the id to staleCells, and a timer redraws the marked
 * cells every tenth of a second. That split keeps the cost of redrawing bounded however often
 * gears are announced.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.GearScreens.Hub;

/// <summary>The second tab: every gear there is, owned or not, and the way to the side features.</summary>
public sealed partial class GearViewLogic : ZKUIPage
{
    private const float RefreshSeconds = 0.1f;
    private const int DiamondReturnActivity = 4;

    private static readonly Vector2 CellDotPosition = new(38, 50);

    private readonly Dictionary<int, Node> cells = [];
    /// <summary>
    /// Ids waiting for a redraw. Being a set, it holds a gear announced fifty times between two
    /// ticks once, and so redraws it once. Ids enter only if they have a cell, which
    /// RefillStaleCells relies on.
    /// </summary>
    private readonly HashSet<int> staleCells = [];

    private static GearManager Gears => GearManager.Instance;

    private static RedPointCheckManager Checks => RedPointCheckManager.Instance;

    /// <summary>
    /// Called from onLoadPage and open to other classes, so it may be asked for while the page has
    /// no game object. It then returns before touching any node.
    /// </summary>
    public void InitRedPoint()
    {
        if (gameObject is null)
            return;

        node_Btns.ShowDot("btn_ResourceCenter", Checks.CheckGearCenter());
        node_Btns.ShowDot("btn_Egg", Checks.CheckEgg());
        node_Btns.ShowDot("btn_Tree", Checks.CheckTree());
        node_Btns.ShowDot("btn_Boss", Checks.CheckBoss());
        node_Btns.ShowDot("btn_Bank", Checks.CheckDiamondBank());
        node_Btns.ShowDot("btn_SmallWorld", Checks.CheckSmallWorld());
        foreach (var (id, cell) in cells)
            ShowCellDot(cell, id);
    }

    protected override void Awake(Node go)
    {
        BindButtons();
        Listen(EventDefine.GearAttrUpdate, onGearAttrUpdate);
        Every(RefreshSeconds, RefillStaleCells);
        onLoadPage();
    }

    /// <summary>
    /// Drops the references to nodes that belong to the page being destroyed.
    /// </summary>
    protected override void OnDestory()
    {
        cells.Clear();
        staleCells.Clear();
    }

    /// <summary>
    /// Sets the whole look of a cell from current ownership, so it serves both the first fill and
    /// later redraws. A gear counts as owned when the manager returns a record for it.
    /// </summary>
    private static void updateCompGear(Node cell, DataGear config)
    {
        var isOwned = Gears.GetOwnedGear(config.Id) is not null;
        var icon = Sprites.Of(IconType.Gear, config.Id);
        cell.SetText("txt_Name", config.Name);
        GetText(cell, "txt_Name").Color = isOwned ? Palette.Text : Palette.Muted;
        cell.SetSprite("img_Icon", icon);
        // The mask carries the same picture in grey and lies over the coloured icon, so hiding it
        // is enough to show a gear as owned.
        cell.SetSprite("img_Mask", icon);
        cell.SetGrey("img_Mask", true);
        cell.SetActive("img_Has", isOwned);
        cell.SetActive("img_NoHas", !isOwned);
        cell.SetActive("img_Mask", !isOwned);
        ShowCellDot(cell, config.Id);
    }

    private static void ShowCellDot(Node cell, int id) => cell.ShowDot("", Checks.CheckGearCanBuy(id), CellDotPosition);

    private static void onCompGearClick(int id) => GearPages.Open(id);

    private void onLoadPage()
    {
        var grid_Content = transform["node_Gear/node_Scroll/grid_Content"];
        foreach (var config in Gears.GetAllGearConfig())
        {
            var cell = cells[config.Id] = GameUtil.CreateComp("comp_Gear", grid_Content).Named($"comp_Gear{config.Id}");
            AddButton(cell, onCompGearClick, "img_Bg", config.Id);
            updateCompGear(cell, config);
        }

        // Must follow the loop, because the total is the number of cells: 5 owned among 40 cells
        // reads 5/40. InitRedPoint walks the same dictionary.
        showGearCount();
        InitRedPoint();
        node_Btns.SetActive("btn_DiamondReturn", ActivityManager.Instance.ActivityIsOpen(DiamondReturnActivity));
    }

    private void showGearCount() => transform.Format("node_Gear/txt_GearCount", Gears.OwnedGears.Length, cells.Count);

    // Skills can change every gear on every strike. The small world's gears are announced too, and have no cell.
    private void onGearAttrUpdate(NotifyEvent evt)
    {
        // The check for a cell is needed here, because RefillStaleCells indexes the dictionary
        // directly and would throw on an unknown id.
        if (evt.Sender is int id && cells.ContainsKey(id))
            staleCells.Add(id);
    }

    private void RefillStaleCells()
    {
        if (staleCells.Count == 0)
            return;

        foreach (var id in staleCells)
        {
            if (Gears.GetGearConfigById(id) is { } config)
                updateCompGear(cells[id], config);
        }
        // Cleared after the loop, since changing the set while it is being enumerated would throw.
        // The count is shown again because an update can mean that a gear is now owned.
        staleCells.Clear();
        showGearCount();
    }
}
