/*
 * Runs the enchanting page: the player picks a level, sees its price, confirms and gets new
 * attributes on the piece. Setting Select redraws the marks and the cost, while showEquip redraws
 * the portrait and the attribute list. A click on the button passes canPay and a question before
 * enchant has the manager draw, pay and save.
 */
namespace Mainspring.Game.Equipment.Equips;

/// <summary>Enchants an orange piece, in place of any enchantment that it had.</summary>
public sealed class EquipFumoViewLogic : EquipWorkPage
{
    /// <summary>The chosen enchant level.</summary>
    public int Select
    {
        get;
        private set
        {
            // The value is stored before the redraw, because showFumoSelect reads Select.
            field = value;
            showFumoSelect();
        }
    }

    private Node node_Fumo => transform["node_Fumo"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Fumo", WithEquip(onBtnFumoClick), silent: true);
        // Each pass of foreach has its own level for the lambdas to capture. The variable of a for
        // loop would be shared, and each click would pass its final value.
        foreach (var level in Enumerable.Range(1, EquipManager.MaxFumo))
        {
            node_Fumo.OnClick($"node_Level{level}", () => onSelectClick(level), silent: true);
            node_Fumo.OnClick($"node_Level{level}/btn_Select", () => onSelectClick(level), silent: true);
        }
        // Goes through the setter, which also draws the first mark and price.
        Select = 1;
        WithEquip(showEquip)();
    }

    private void onSelectClick(int level) => Select = level;

    private void showFumoSelect()
    {
        for (var level = 1; level <= EquipManager.MaxFumo; level++)
            node_Fumo.SetActive($"node_Level{level}/btn_Select/img_Select", level == Select);
        EquipDisplay.FillCost(node_Fumo["node_Cost"], "附魔石", ItemId.FumoStone, EquipManager.GetFumoCost(Select));
    }

    private void showEquip(MEquip equip)
    {
        EquipDisplay.FillPortrait(transform["node_Info"], equip);

        var grid = node_Fumo["node_Attr/grid_Attrs"];
        var lines = EquipDisplay.FumoLines(equip);
        // DestroyRows has to leave comp_Attr in place, as the loop below clones it from this same
        // grid.
        grid.DestroyRows();
        foreach (var (index, text) in lines.Index())
            GameUtil.CreateLocalComp(grid["comp_Attr"], grid).Named($"comp_Attr_{index}").SetText("", text);
        node_Fumo.SetActive("node_Attr/txt_Empty", lines.Count == 0);
    }

    private void onBtnFumoClick(MEquip equip)
    {
        if (!canPay())
            return;

        Ask(
            equip.FumoAttrType is { Length: > 0 }
                ? "当前装备已有附魔属性，确定附魔将替换现有属性，确定附魔吗？"
                : "确定将该装备附魔属性吗？",
            enchant
        );
    }

    private bool canPay() =>
        HasStones(ItemId.FumoStone, EquipManager.GetFumoCost(Select)) || GameUtil.Refuse("附魔石不足！");

    private void enchant(MEquip equip)
    {
        // Checked again because enchant runs on the player's answer, and it uses the stones and
        // the level as they are then.
        if (!canPay())
            return;
        // False means that no attribute could be drawn and no stones were taken, so the page needs
        // no redraw.
        if (!Equips.Enchant(equip, Select))
        {
            GameUtil.ShowMessage("该档次暂无可附魔的属性！");
            return;
        }

        showFumoSelect();
        showEquip(equip);
        AfterSuccess?.Invoke();
    }
}
