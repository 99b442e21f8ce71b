/*
 * Previews the next level of one piece and buys it with strength stones. A click passes
 * canStrengthen, then EquipManager makes the change, and the page redraws itself so that the
 * player can go on at once.
 */
namespace Mainspring.Game.Equipment.Equips;

/// <summary>Raises a piece level by level, and with it all its affixes.</summary>
public sealed class EquipStrengthViewLogic : EquipWorkPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        // WithEquip looks the piece up at each click, so the handler gets the present record or
        // the player is told that it is gone.
        go.OnClick("btn_Strength", WithEquip(onBtnStrengthClick));
        WithEquip(onLoadPage)();
    }

    private void onLoadPage(MEquip equip)
    {
        var level = equip.StrengthLevel;
        // At the cap, next equals level, so both bonus texts show the same percentage; at level 3
        // they show 3 and 4 times StrengthPercent.
        var next = Math.Min(level + 1, StrengthMaxLevel);
        var atCap = level >= StrengthMaxLevel;
        EquipDisplay.FillPortrait(transform["node_Info"], equip);
        transform.SetGrey("btn_Strength", atCap);

        var work = transform["node_Strength"];
        work.SetText("node_Level/txt_CurLevel", atCap ? "已满级" : $"{level}");
        work.SetText("node_Level/txt_NextLevel", atCap ? "已满级" : $"{next}");
        work.SetText("node_Attr/txt_CurAttr", $"{level * EquipManager.StrengthPercent}%");
        work.SetText("node_Attr/txt_NextAttr", $"{next * EquipManager.StrengthPercent}%");
        EquipDisplay.FillCost(work["node_Cost"], "强化石", ItemId.StrengthStone, Equips.GetStrengthCost(equip));
    }

    private void onBtnStrengthClick(MEquip equip)
    {
        if (!canStrengthen(equip))
            return;

        Equips.Strengthen(equip);
        GameUtil.ShowMessage("强化成功！");
        Push(EventDefine.EquipOperateSuccess, equip);
        onLoadPage(equip);
        AfterSuccess?.Invoke();
    }

    private static bool canStrengthen(MEquip equip)
    {
        // Tested before the stones, so a piece at the cap is refused for its level whatever the
        // player owns.
        if (equip.StrengthLevel >= StrengthMaxLevel)
            return GameUtil.Refuse("装备强化已满级！");
        return HasStones(ItemId.StrengthStone, Equips.GetStrengthCost(equip)) || GameUtil.Refuse("强化石不足！");
    }
}
