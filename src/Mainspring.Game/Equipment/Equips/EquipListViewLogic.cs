/*
 * Shows the worn pieces and the bag, and opens the pages for details, attributes and resolving.
 * Awake binds the buttons, listens for three events and draws both halves once. After that the
 * events drive it: a bag update rebuilds the bag, a list update refreshes the slots, and a
 * successful operation refreshes one cell and the stone count. Cells are found again by name, with
 * the GUID in the bag and the position among the slots.
 */
using Mainspring.Game.Core.Items;
using static Mainspring.Game.Equipment.Equips.EquipDisplay;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>The worn equipment and the bag.</summary>
public sealed class EquipListViewLogic : ZKUIPage
{
    private Node grid_Equips => transform["node_Equip/grid_Equips"];

    private Node grid_Bag => transform["node_Bag/node_Scroll/grid_Bag"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Equip/btn_Attr", onBtnAttrClick);
        go.OnClick("node_Buttons/btn_ResolveSetting", onBtnResolveSettingClick);
        go.OnClick("node_Buttons/btn_OnekeyResolve", onBtnOnekeyResolveClick);
        Listen(EventDefine.EquipBagUpdate, onEquipBagUpdate);
        Listen(EventDefine.EquipListUpdate, onEquipListUpdate);
        Listen(EventDefine.EquipOperateSuccess, onEquipOperateSuccess);
        onLoadEquips();
        onLoadBag();
    }

    private void onLoadEquips()
    {
        // Positions count from 1 and are part of the slot's name, which cellOf relies on.
        for (var pos = 1; pos <= EquipGrid; pos++)
        {
            var name = $"comp_Grid{pos}";
            // The first load clones the template and later loads find the slot by name, so
            // repeated updates add no further slots.
            var slot =
                grid_Equips.Find(name) ?? GameUtil.CreateLocalComp(grid_Equips["comp_Grid"], grid_Equips).Named(name);
            var equip = EquipManager.Instance.GetMEquipByPos(pos);
            slot.SetActive("img_Add", equip is null);
            slot.SetActive("comp_Equip", equip is not null);
            if (equip is not null)
                updateComp(slot["comp_Equip"], equip);
        }
    }

    private void onLoadBag()
    {
        var bag = EquipManager.Instance.GetBagEquips();
        grid_Bag.DestroyChildren();
        // Naming the cell after the GUID is what lets cellOf find it later.
        foreach (var equip in bag)
            updateComp(GameUtil.CreateComp("comp_Equip", grid_Bag).Named(equip.Guid), equip);

        // Red starts at MaxBag itself, the count from which StageDropEquip drops nothing more.
        // AddEquip ignores that limit, so the count can also go beyond it.
        var color = bag.Count < MaxBag ? ColorType.White : ColorType.Red;
        transform.SetText("node_Buttons/txt_Count", $"{bag.Count}/{MaxBag}".Colored(color));
        transform.SetActive("node_Bag/txt_Empty", bag.Count == 0);
        showStoneCount();
    }

    private void showStoneCount() =>
        transform.Format(
            "node_Bag/txt_StoneCount",
            ItemManager.Instance.GetItemCount(ResourceType.Item, ItemId.StrengthStone)
        );

    private static void updateComp(Node comp, MEquip equip)
    {
        FillCell(comp, equip);
        // The click keeps only the GUID, and the detail page looks the piece up by it.
        comp.OnClick("", () => onCompEquipClick(equip.Guid), silent: true);
    }

    private static void onCompEquipClick(string guid) => ShowPage<EquipDetailViewLogic>(guid);

    private static void onBtnAttrClick() => ShowPage<EquipAttrViewLogic>();

    private static void onBtnResolveSettingClick() => ShowPage<EquipAutoResolveViewLogic>();

    private static void onBtnOnekeyResolveClick() => ShowPage<EquipOnekeyResolveViewLogic>();

    private void onEquipBagUpdate(NotifyEvent evt) => onLoadBag();

    private void onEquipListUpdate(NotifyEvent evt) => onLoadEquips();

    private void onEquipOperateSuccess(NotifyEvent evt)
    {
        // The cell is redrawn only if the sender is a GUID, the piece still exists and it has a
        // cell here. The stone count below is refreshed in either case.
        if (
            evt.Sender is string guid
            && EquipManager.Instance.GetMEquip(guid) is { } equip
            && cellOf(equip) is { } cell
        )
            FillCell(cell, equip);
        showStoneCount();
    }

    private Node? cellOf(MEquip equip) =>
        equip.Position == EquipManager.InBag
            ? grid_Bag.Find(equip.Guid)
            : grid_Equips[$"comp_Grid{equip.Position}/comp_Equip"];
}
