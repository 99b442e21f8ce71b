/*
 * Lets the player choose a suit and forges it onto the piece for suit stones. Awake shows the
 * piece, creates a button per suit and then sets SelectId, whose setter redraws the buttons, the
 * tier lines and the price. The forge button runs canForge, asks, and runs canForge again in forge
 * once the player confirms. A success closes the page, unlike strengthening, which stays open.
 */
using static Mainspring.Game.Equipment.Equips.EquipDisplay;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>Forges a suit onto an orange piece.</summary>
public sealed class EquipSuitViewLogic : EquipWorkPage
{
    private const int NoSuit = 0;

    /// <summary>
    /// The chosen suit, or NoSuit. Assign it only when the suit buttons exist, because showChoice
    /// addresses each of them by name.
    /// </summary>
    public int SelectId
    {
        get;
        private set
        {
            field = value;
            showChoice();
            showAttrs();
        }
    }

    private Node node_Choose => transform["node_Suit/node_Choose"];

    /// <summary>
    /// The price stands in a suit's first tier, the same one that EquipManager.ForgeSuit charges.
    /// Without a choice it is 0.
    /// </summary>
    private int Need => Equips.GetSuitsById(SelectId)?[0].Need ?? 0;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Suit", WithEquip(onBtnSuitClick));
        WithEquip(showInfo)();
        showSuits();
        // The value is already 0, but the assignment runs the setter, which draws the first state.
        SelectId = NoSuit;
    }

    private static string suitName(int id) => (Equips.GetSuitsById(id)?[0].Name ?? "无").Colored(ColorType.Green);

    private void showInfo(MEquip equip)
    {
        FillPortrait(transform["node_Info"], equip);
        transform.Format("node_Info/txt_Suit", suitName(equip.SuitId));
    }

    private void showSuits()
    {
        foreach (var (id, suit) in Equips.GetEquipSuits())
        {
            var button = GameUtil.CreateLocalComp(node_Choose["btn_Choose"], node_Choose).Named($"comp_{id}");
            button.SetText("txt_Label", suit[0].Name);
            button.OnClick("", () => SelectId = id, silent: true);
        }
    }

    private void showChoice()
    {
        // With NoSuit no id matches, so all buttons are grey and none is marked.
        foreach (var id in Equips.GetEquipSuits().Keys)
        {
            node_Choose.SetGrey($"comp_{id}", id != SelectId);
            node_Choose.SetActive($"comp_{id}/img_Select", id == SelectId);
        }
    }

    private void showAttrs()
    {
        var lines = transform["node_Suit/node_Attr"];
        // The lines of the previous choice must go first, or the new ones would be added below
        // them.
        lines.DestroyRows();
        if (Equips.GetSuitsById(SelectId) is { } suit)
        {
            foreach (var tier in suit)
                AddLine(tier.Idx, TierLine(tier, suit).Colored(ColorType.Green));
        }
        else
            AddLine(0, "选中套装后显示属性");
        FillCost(transform["node_Suit/node_Cost"], "套装石", ItemId.SuitStone, Need);

        void AddLine(int number, string text) =>
            GameUtil.CreateLocalComp(lines["comp_Attr"], lines).Named($"comp_Attr{number}").SetText("", text);
    }

    private void onBtnSuitClick(MEquip equip)
    {
        if (!canForge(equip))
            return;

        Ask(
            equip.SuitId == NoSuit
                ? $"确定将该装备炼化套装{suitName(SelectId)}吗？"
                : $"当前装备已有套装{suitName(equip.SuitId)}，确定替换为{suitName(SelectId)}吗？",
            forge
        );
    }

    /// <summary>
    /// Both the first click and the confirmed forge pass through here. The choice is tested first,
    /// since without one the price is 0 and there are no tiers to count. A suit of 3 tiers is full
    /// at 4 worn pieces, and 4 &gt; 3 refuses a further one; pieces in the bag do not count.
    /// </summary>
    private bool canForge(MEquip equip)
    {
        if (Equips.GetSuitsById(SelectId) is not { } suit)
            return GameUtil.Refuse("尚未选中套装！");
        if (SelectId == equip.SuitId)
            return GameUtil.Refuse("选中套装已经炼化，无需重复炼化！");
        // Tiers begin at two pieces, so a full set is one piece more than there are tiers.
        if (Equips.GetSuitCnt(SelectId) > suit.Count)
            return GameUtil.Refuse("该套装已拥有一套，无法重复炼化套装！");
        return HasStones(ItemId.SuitStone, Need) || GameUtil.Refuse("套装石不足！");
    }

    private void forge(MEquip equip)
    {
        if (!canForge(equip))
            return;

        Equips.ForgeSuit(equip, SelectId);
        GameUtil.ShowMessage("套装炼化成功！");
        // AfterSuccess reads the page data, so it is fetched while the page is still open and run
        // after it has closed.
        var afterSuccess = AfterSuccess;
        Close();
        afterSuccess?.Invoke();
    }
}
