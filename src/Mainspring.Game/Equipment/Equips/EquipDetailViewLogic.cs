/*
 * Shows one piece of equipment and lets the player wear it, take it off or lock its affixes. Awake
 * binds the buttons and then runs onLoadPage, which fills the portrait, the three attribute lists
 * and the button states from the piece. A wear or remove click checks the piece's position again,
 * has the manager move it, and ends in finishMove, which closes the page and tells the others. An
 * affix lock click leaves the page open and redraws just its own line.
 */
using Mainspring.Game.Features.RedPoints;
using static Mainspring.Game.Equipment.Equips.EquipDisplay;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>One piece and all that can be done with it. Its page data is the piece's GUID.</summary>
public sealed partial class EquipDetailViewLogic : EquipPage
{
    protected override string Guid => Data<string>();

    private Node Content => transform["scroll_Equip/Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Equip", WithEquip(onBtnEquipClick));
        go.OnClick("btn_Remove", WithEquip(onBtnRemoveClick));
        bindMenu(go);
        // WithEquip turns a method that takes the piece into a plain action, so the first load
        // gets its piece the same way as the clicks do.
        WithEquip(onLoadPage)();
    }

    private void onLoadPage(MEquip equip)
    {
        FillPortrait(transform["node_Info"], equip);
        showBaseAttrs(equip);
        showSuitAttrs(equip);
        showFumoAttrs(equip);

        transform.SetActive("btn_Equip", equip.Position == EquipManager.InBag);
        transform.SetActive("btn_Remove", equip.Position != EquipManager.InBag);
        // Grey only signals that no slot is free; onBtnEquipClick makes the same check and tells
        // the player why.
        transform.SetGrey("btn_Equip", Equips.GetEmptyGrid() is null);
        grid_Btns.SetActive("btn_Lock", !equip.IsLock);
        grid_Btns.SetActive("btn_UnLock", equip.IsLock);
    }

    private void showBaseAttrs(MEquip equip)
    {
        var grid = Content["grid_Attrs"];
        // grid_Attrs also holds comp_Attr, the template that addLine clones for all three lists,
        // so its rows are cleared with DestroyRows and not with DestroyChildren as in the other
        // two grids.
        grid.DestroyRows();
        foreach (var (index, word) in equip.WordType.Index())
        {
            // Skipped words still use up their index, because index must keep pointing at the same
            // affix in AttrType, AttrValue and AttrLock.
            if (word != (int)EquipWordType.GearDamage)
                continue;

            var line = addLine(grid, index, AffixLine(equip, index));
            line.SetActive("btn_Lock", true);
            line.OnClick("btn_Lock", () => compLockClick(line, equip, index), silent: true);
            showAffixLock(line, equip, index);
        }
    }

    private void showSuitAttrs(MEquip equip)
    {
        var grid = Content["grid_Suit"];
        grid.DestroyChildren();
        if (Equips.GetSuitsById(equip.SuitId) is not { } suit)
        {
            addLine(grid, 1, "套装：暂无".Colored(ColorType.Green));
            return;
        }

        // The last tier's Idx serves as the size of the suit. With tiers at 2, 4 and 6 and four
        // pieces worn, the heading reads 4/6, the first two tiers are green and the third is
        // white.
        var worn = Equips.GetSuitCnt(equip.SuitId);
        addLine(grid, 0, $"{suit[0].Name}【{worn}/{suit[^1].Idx}】".Colored(ColorType.Green));
        foreach (var tier in suit)
            addLine(grid, tier.Idx, TierLine(tier, suit).Colored(worn >= tier.Idx ? ColorType.Green : ColorType.White));
    }

    private void showFumoAttrs(MEquip equip)
    {
        var grid = Content["grid_Fumo"];
        grid.DestroyChildren();
        var lines = FumoLines(equip);
        foreach (var (index, text) in lines.Index())
            addLine(grid, index, text);
        if (lines.Count == 0)
            addLine(grid, 1, "附魔：暂无".Colored(ColorType.Purple));
    }

    private Node addLine(Node grid, int number, string text)
    {
        var line = GameUtil.CreateLocalComp(Content["grid_Attrs/comp_Attr"], grid).Named($"comp_Attr{number}");
        line.SetText("", text);
        return line;
    }

    private static void showAffixLock(Node line, MEquip equip, int index)
    {
        line.SetActive("img_Lock", EquipManager.IsAffixLocked(equip, index));
        line.SetActive("img_Open", !EquipManager.IsAffixLocked(equip, index));
    }

    private static void compLockClick(Node line, MEquip equip, int index)
    {
        Equips.ToggleAffixLock(equip, index);
        showAffixLock(line, equip, index);
    }

    private void onBtnEquipClick(MEquip equip)
    {
        // A full set of slots is reported first, so a worn piece gets that message too when no
        // slot is free.
        if (Equips.GetEmptyGrid() is not { } grid)
            GameUtil.ShowMessage("装备栏已满！");
        else if (equip.Position != EquipManager.InBag)
            GameUtil.ShowMessage("当前装备已穿戴！");
        else
        {
            Equips.Wear(equip, grid);
            finishMove(equip, "装备成功！");
        }
    }

    private void onBtnRemoveClick(MEquip equip)
    {
        if (equip.Position == EquipManager.InBag)
        {
            GameUtil.ShowMessage("当前装备未穿戴！");
            return;
        }

        Equips.TakeOff(equip);
        finishMove(equip, "卸下成功！");
    }

    /// <summary>
    /// The piece has crossed between the bag and the slots, so both events are pushed:
    /// EquipListViewLogic rebuilds its bag on one and its slots on the other.
    /// </summary>
    private void finishMove(MEquip equip, string toast)
    {
        GameUtil.ShowMessage(toast);
        Close();
        Push(EventDefine.EquipBagUpdate, equip);
        Push(EventDefine.EquipListUpdate, equip);
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }
}
