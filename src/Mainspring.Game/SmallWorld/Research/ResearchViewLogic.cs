/*
 * Draws the research trees and one node's details, and turns clicks into calls on ResearchManager.
 * Awake binds the buttons, listens for two page events and draws once. The levels and points stay
 * in the manager; this page holds just the selected node, so onLoadPage can redraw everything from
 * current values. Selecting a node, changing its level, resetting the page and both events all end
 * in that redraw.
 */
using System.Globalization;

namespace Mainspring.Game.SmallWorld.Research;

/// <summary>The research tab: the four trees of the current page beside the selected node's details.</summary>
public sealed class ResearchViewLogic : ZKUIPage
{
    /// <summary>
    /// Stands for "as many levels as possible" in the two Max buttons. Adding it to a level of 1 or
    /// more would overflow an int.
    /// </summary>
    private const int AllLevels = int.MaxValue;

    /// <summary>
    /// Null until a node is clicked. While it is null, showDetail leaves the panel alone and the
    /// level buttons do nothing.
    /// </summary>
    private (int Type, int Index)? selected;

    private static ResearchManager Research => ResearchManager.Instance;

    private Node Info => transform["node_Detail/node_Info"];

    protected override void Awake(Node go)
    {
        Info.OnClick("btn_Add", onBtnAddClick);
        Info.OnClick("btn_MaxAdd", onBtnMaxAddClick);
        Info.OnClick("btn_Reduce", onBtnReduceClick);
        Info.OnClick("btn_MinAdd", onBtnMinAddClick);
        Info.OnClick("btn_Cant", onBtnCantClick);
        Info.OnClick("btn_Max", onBtnMaxClick);
        go.OnClick("node_Research/btn_Help", onBtnHelpClick);
        go.OnClick("node_Btns/btn_Reset", onBtnResetClick, silent: true);
        go.OnClick("node_Btns/btn_FuncExplain", () => ShowPage<FuncExplainViewLogic>(FuncExplain.Research));
        go.OnClick("node_Btns/btn_Page", onBtnPageClick);
        // Each button carries its own (Type, Index) pair, which onBtnPoint stores as the
        // selection.
        foreach (var node in ResearchManager.Nodes)
            AddButton(TreeOf(node.Type), onBtnPoint, $"btn_Point{node.Index}", node);

        // Levels and points belong to the current research page, so both events need a full redraw
        // rather than a single node's.
        Listen(EventDefine.ResearchPageAdd, _ => onLoadPage());
        Listen(EventDefine.ResearchPageSelectChange, _ => onLoadPage());
        selected = null;
        onLoadPage();
    }

    private static void onBtnMaxClick() => GameUtil.ShowMessage("当前科技已满级！");

    // The flask beside the points only clicks.
    private static void onBtnHelpClick() { }

    private static void onBtnPageClick() => ShowPage<ResearchPageViewLogic>();

    private Node TreeOf(int type) => transform[$"node_Research/node_Point/comp_Point{type}"];

    private void onLoadPage()
    {
        updateAllPoints();
        showInfo();
        showDetail();
    }

    private void updateAllPoints()
    {
        foreach (var (type, index) in ResearchManager.Nodes)
            updatePoint(type, index);
    }

    private void updatePoint(int type, int index)
    {
        var tree = TreeOf(type);
        var (level, max) = (Research.GetResearchLevel(type, index), Research.GetMaxLevel(type, index));
        // Asks about the next level, so a node can hold levels and still be unreachable for more.
        var reachable = Research.CheckResearchCond(Research.GetNextLevelConfig(type, index));
        var label = GetText(tree, $"txt_Point{index}");
        label.Text = $"{level}/{max}";
        // The first match wins. With a maximum of 5, 5/5 is green and 3/5 is brass; 0/5 has the
        // plain text colour if reachable and is muted if not.
        label.Color =
            level >= max ? Palette.Of(ColorType.Green)
            : level > 0 ? Palette.Brass
            : reachable ? Palette.Text
            : Palette.Muted;
        // A node that already has a level stays ungreyed even when its next level is out of reach.
        tree.SetGrey($"btn_Point{index}", !reachable && level == 0);
        // A null selection equals no pair, so every mark is hidden then.
        tree.SetActive($"img_Select{index}", selected == (type, index));
        // A tree without a link image for this index is skipped.
        tree.Find($"img_Link{index}")?.Require<Image>().Tint = reachable ? Palette.Brass : Palette.SteelEdge;
    }

    private void showInfo()
    {
        const int nodes = ResearchManager.TreeCount * ResearchManager.NodesPerTree;
        transform.SetText("node_Research/txt_PointCount", $"拥有科技点: {Research.GetPointsLeft()}");
        transform.SetText(
            "node_Research/txt_ResearchCount",
            $"研究数量: {Research.GetAllMResearchPoints().Count}/{nodes}"
        );
    }

    private void showDetail()
    {
        // The pattern fails on null and otherwise unpacks the pair.
        if (selected is not var (type, index))
            return;

        var level = Research.GetResearchLevel(type, index);
        // Level 0 borrows the row of level 1, so an unresearched node still has a name, cost and
        // description to show. Level 3 reads row 3.
        var row = Research.GetResearchConfig(type, index, Math.Max(level, 1));
        transform.SetActive("node_Detail/txt_NoSelect", false);
        Info.Active = true;
        Info.SetSprite("img_Light", new Spotlight(ResearchView.HueOf(type)) { Rays = true });
        Info.SetSprite("img_Icon", ResearchView.IconOf(type, index));
        Info.SetText("txt_Name", $"{row.Name} [{level}/{Research.GetMaxLevel(type, index)} ]");
        Info.SetText("txt_Cost", $"消耗: 科技点x{row.Cost}");
        // Desc is a format string: its {0}, where present, becomes the green NextDesc. A literal
        // brace in the data must be doubled, or Format throws.
        Info.SetText(
            "txt_Desc",
            string.Format(
                CultureInfo.InvariantCulture,
                row.Desc,
                ColorManager.Instance.StringAddColor(row.NextDesc, ColorType.Green)
            )
        );

        var reachable = Research.CheckResearchCond(row);
        // The four level buttons and btn_Cant exclude each other, both being driven by the same
        // condition.
        foreach (var button in (string[])["btn_Add", "btn_MaxAdd", "btn_Reduce", "btn_MinAdd"])
            Info.SetActive(button, reachable);
        Info.SetActive("btn_Cant", !reachable);
        Info.SetActive("btn_Max", false);
    }

    private void onBtnPoint((int Type, int Index) node)
    {
        selected = node;
        onLoadPage();
    }

    private void onBtnAddClick() => ChangeSelected(Research.RaiseNode, 1);

    private void onBtnMaxAddClick() => ChangeSelected(Research.RaiseNode, AllLevels);

    private void onBtnReduceClick() => ChangeSelected(Research.LowerNode, 1);

    private void onBtnMinAddClick() => ChangeSelected(Research.LowerNode, AllLevels);

    /// <summary>
    /// The operation's result decides the redraw: false leaves the page as it is, and without a
    /// selection the operation isn't called.
    /// </summary>
    private void ChangeSelected(Func<int, int, int, bool> operation, int levels)
    {
        if (selected is var (type, index) && operation(type, index, levels))
            onLoadPage();
    }

    private void onBtnCantClick()
    {
        if (selected is var (type, index))
            GameUtil.ShowMessage(Research.GetResearchCondStr(Research.GetNextLevelConfig(type, index)));
    }

    /// <summary>
    /// Bound as silent, so the click sound is played by hand, and only once there is something to
    /// reset.
    /// </summary>
    private void onBtnResetClick()
    {
        var spent = Research.GetCurPageUsePoint();
        if (spent == 0)
        {
            GameUtil.ShowMessage("当前页尚未加点，不可重置！");
            return;
        }

        AudioManager.Instance.PlayClickEffect();
        var refund = ColorManager.Instance.StringAddColor($"返回全部科技点: {spent}", ColorType.Yellow);
        // ResetPage is handed over as a callback; nothing is refunded before the dialog calls it.
        CommonTipsViewLogic.Ask($"重置当前页的科技，{refund}，确定重置吗？", ResetPage);
    }

    private void ResetPage()
    {
        // The refund comes first because the redraw reads levels and points back from the manager.
        Research.RefundPage();
        onLoadPage();
    }
}
