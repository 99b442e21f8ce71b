/*
 * Handles the operations menu of the equipment details: locking, resolving, rerolling and the
 * pages for further work on a piece. Each button goes through WithEquip, which hands the piece to
 * the handler, and some close the menu first. Resolving and rerolling check their conditions and
 * then ask before anything changes. Afterwards the page is loaded again to show the changed piece,
 * except after resolving, which closes it.
 */
using Mainspring.Game.Features;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipDetailViewLogic
{
    /// <summary>
    /// The menu's buttons are bound from this node because names such as btn_Lock also occur in the
    /// affix lines.
    /// </summary>
    private Node grid_Btns => transform["node_Operate/grid_Btns"];

    /// <summary>
    /// Lock, resolve and strengthen close the menu at once. Remake and clear leave it open, so that
    /// they can be repeated, while suit and enchantment leave it open when refused and close it in
    /// openWork otherwise.
    /// </summary>
    private void bindMenu(Node go)
    {
        go.OnClick("btn_Operate", onBtnOperateClick);
        go.OnClick("node_Operate/node_Bloker", hideMenu);
        grid_Btns.OnClick("btn_Lock", closingMenu(onBtnLockClick));
        grid_Btns.OnClick("btn_UnLock", closingMenu(onBtnLockClick));
        grid_Btns.OnClick("btn_Resolve", closingMenu(onBtnResolveClick));
        grid_Btns.OnClick("btn_Remake", WithEquip(onBtnRemakeClick));
        grid_Btns.OnClick("btn_Clear", WithEquip(onBtnClearClick));
        grid_Btns.OnClick("btn_Strength", closingMenu(openWork<EquipStrengthViewLogic>));
        grid_Btns.OnClick("btn_Suit", WithEquip(onBtnSuitClick));
        grid_Btns.OnClick("btn_Fumo", WithEquip(onBtnFumoClick));
    }

    private void onBtnOperateClick() => transform.SetActive("node_Operate", true);

    private void hideMenu() => transform.SetActive("node_Operate", false);

    /// <summary>A handler that closes the menu before it looks for the piece.</summary>
    private Action closingMenu(Action<MEquip> handler) =>
        () =>
        {
            hideMenu();
            WithEquip(handler)();
        };

    /// <summary>
    /// Serves both the lock and the unlock button. The message is chosen after the toggle, so it
    /// names the new state.
    /// </summary>
    private void onBtnLockClick(MEquip equip)
    {
        Equips.ToggleLock(equip);
        GameUtil.ShowMessage(equip.IsLock ? "锁定成功！" : "解锁成功！");
        onLoadPage(equip);
        Push(EventDefine.EquipOperateSuccess, equip);
    }

    /// <summary>
    /// Refuses locked pieces first, then those not in the bag. The resolve method makes neither
    /// test itself and relies on being reached through here.
    /// </summary>
    private void onBtnResolveClick(MEquip equip)
    {
        if (equip.IsLock)
            GameUtil.ShowMessage("锁定装备不允许分解");
        else if (equip.Position != EquipManager.InBag)
            GameUtil.ShowMessage("穿戴的装备不允许分解");
        else
            Ask(
                $"确定分解装备 {EquipDisplay.Title(equip)} 吗？分解将获得{Equips.GetResolveYield(equip).Text}",
                resolve
            );
    }

    // Not through ResolveEquip: resolving a single piece counts towards no goal.
    private void resolve(MEquip equip)
    {
        // Taken once, before the piece is removed, so that the stones granted and those named in
        // the message are the same.
        var stones = Equips.GetResolveYield(equip);
        Equips.RemoveEquip(equip.Guid);
        Equips.EquipPersist();
        stones.Grant(persist: true, notify: true);
        Close();
        GameUtil.ShowMessage($"分解成功，获得{stones.Text}");
        Push(EventDefine.EquipBagUpdate, equip);
    }

    private void onBtnRemakeClick(MEquip equip)
    {
        // Here the cost serves only the check and the question.
        var (locked, cost) = (EquipManager.LockedAffixCount(equip), EquipManager.GetRemakeCost(equip));
        if (canReroll(equip, cost, "重铸"))
        {
            Ask(
                $"当前锁定词条x{locked}，锁定数量大于0不变更词条数量。确定花费钻石x{cost} 重铸装备吗？重铸将重新随机该装备的属性词条。",
                reroll(Equips.Remake, "重铸成功")
            );
        }
    }

    private void onBtnClearClick(MEquip equip)
    {
        var (locked, cost) = (EquipManager.LockedAffixCount(equip), EquipManager.GetClearCost(equip));
        if (canReroll(equip, cost, "洗炼"))
        {
            Ask(
                $"当前锁定词条x{locked}，确定花费钻石x{cost} 洗炼装备吗？重铸将重新随机该装备的属性数值。",
                reroll(Equips.ClearAffixes, "洗炼成功")
            );
        }
    }

    /// <summary>
    /// Tests whether a reroll is possible and changes nothing. Remake and clear share it, with the
    /// verb put into the refusal.
    /// </summary>
    private static bool canReroll(MEquip equip, int cost, string verb)
    {
        // At least one affix must be free to change: of 4 affixes, 3 may be locked, but not 4. A
        // piece without affixes is refused too, as 0 equals 0.
        if (EquipManager.LockedAffixCount(equip) == equip.WordType.Length)
            return GameUtil.Refuse($"词条全部锁定，无法{verb}");
        if (!Diamonds.Cover(cost))
            return GameUtil.Refuse($"钻石不足，无法{verb}");
        return true;
    }

    /// <summary>
    /// Wraps a change as the handler for a confirmed question. The piece is changed before the page
    /// is loaded again, so the page shows the new affixes.
    /// </summary>
    private Action<MEquip> reroll(Action<MEquip> change, string toast) =>
        equip =>
        {
            change(equip);
            GameUtil.ShowMessage(toast);
            onLoadPage(equip);
        };

    private void onBtnSuitClick(MEquip equip)
    {
        // The quality comes from the row of the piece's kind, not from the piece itself.
        if (Equips.KindOf(equip).Quality == EquipManager.TopQuality)
            openWork<EquipSuitViewLogic>(equip);
        else
            GameUtil.ShowMessage("橙色装备才可以套装炼化！");
    }

    private void onBtnFumoClick(MEquip equip)
    {
        if (Equips.KindOf(equip).Quality == EquipManager.TopQuality)
            openWork<EquipFumoViewLogic>(equip);
        else
            GameUtil.ShowMessage("橙色装备才可以附魔！");
    }

    /// <summary>
    /// Opens a work page for the piece and passes it the Guid together with a callback for
    /// refreshing this page.
    /// </summary>
    private void openWork<TPage>(MEquip equip)
        where TPage : EquipWorkPage, new()
    {
        hideMenu();
        ShowPage<TPage>(new Message(Reload, equip.Guid));

        void Reload()
        {
            // The callback can come when this page is no longer active, and then there is nothing
            // to redraw.
            if (isActive())
                onLoadPage(equip);
        }
    }
}
