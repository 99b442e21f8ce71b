/*
 * Shows which skills of a gear are active and activates the rest in one purchase. onLoadPage
 * derives the whole page from the gear's present state, so Awake and a successful purchase both
 * simply call it.
 */
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearSkillActViewLogic : GearServicePage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.OnClick("node_Btns/btn_Activation", onBtnActivationClick);
        onLoadPage();
    }

    private void onLoadPage()
    {
        // Zero means that no skill is left to pay for, and it swaps the purchase button for the
        // one that only reports this.
        var cost = Gears.GetSkillActCost(GearId);
        transform.SetActive("node_Btns/btn_Sure", cost != 0);
        transform.SetActive("node_Btns/btn_Activation", cost == 0);
        transform.Format("node_Cost/txt_Cost", cost);
        ShowPortrait();
        for (var slot = 0; slot < Gear.Skills.Length; slot++)
            ShowSlot(slot);
    }

    private void ShowSlot(int slot)
    {
        var (grid, rowName) = (transform["node_Tips/grid_Slots"], $"comp_{slot}");
        // The page is redrawn after a purchase, so rows are looked up by slot index first; slot 0
        // is comp_0, which cannot clash with the template comp_Slot.
        var row = grid.Find(rowName) ?? GameUtil.CreateLocalComp(grid["comp_Slot"], grid).Named(rowName);
        var isActive = Gear.IsSlotActive(slot);
        row.SetText("txt_Name", SkillTable[Gear.Skills[slot]].SlotName(isActive));
        row.SetActive("img_Active", isActive);
        row.SetActive("img_Locked", !isActive);
    }

    private void onBtnSureClick()
    {
        // On failure the page stays as it was; the redraw, message and announcement belong to a
        // success only.
        if (!Gears.GearSkillAct(GearId))
            return;

        onLoadPage();
        GameUtil.ShowMessage("成功激活所有技能！");
        AnnounceChange(GearId);
    }

    private static void onBtnActivationClick() => GameUtil.ShowMessage("技能已全部激活！");
}
