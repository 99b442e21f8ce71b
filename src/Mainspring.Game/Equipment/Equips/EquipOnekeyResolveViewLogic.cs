/*
 * Shows how many pieces each quality has to resolve, and resolves a whole row at once. A click
 * collects the pieces, adds up their yield and asks; the local Resolve runs once the player
 * confirms. It captures that list and total, so the question and the toast name the same stones.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>Resolves all unlocked pieces of one quality in the bag.</summary>
public sealed class EquipOnekeyResolveViewLogic : ZKUIPage
{
    private static EquipManager Equips => EquipManager.Instance;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        // Rows count from 1 and qualities from 0: quality 4 fills comp_Quality5.
        for (var quality = 0; quality <= EquipManager.TopQuality; quality++)
            updateComp(go[$"node_Resolve/comp_Quality{quality + 1}"], quality);
    }

    private static void updateComp(Node comp, int quality)
    {
        comp.Format("txt_Count", ColorStr[quality], Equips.GetBagEquipByQuality(quality).Count);
        comp.OnClick("btn_Resolve", () => compClick(comp, quality), silent: true);
    }

    private static void compClick(Node comp, int quality)
    {
        var pieces = Equips.GetBagEquipByQuality(quality);
        if (pieces.Count == 0)
        {
            GameUtil.ShowMessage("当前没有可分解的装备！");
            return;
        }

        // Aggregate has no seed and would throw on an empty list, which the count test above rules
        // out.
        var stones = pieces.Select(Equips.GetResolveYield).Aggregate((a, b) => a + b);
        var what = $"{ColorStr[quality]}装备x{pieces.Count}".Colored((ColorType)quality);
        CommonTipsViewLogic.Ask($"确定分解 {what} 吗？分解可获得{stones.Text}", Resolve);

        void Resolve()
        {
            // No piece is written by itself; the equipment and the items are each written once
            // after the loop.
            foreach (var piece in pieces)
                Equips.ResolveEquip(piece.Guid, persist: false);
            Equips.EquipPersist();
            ItemManager.Instance.FastPersist(ResourceType.Item);
            NotifacitionCenter.Instance.PushNotification(EventDefine.EquipBagUpdate);
            GameUtil.ShowMessage($"分解成功！获得{stones.Text}");
            updateComp(comp, quality);
        }
    }
}
