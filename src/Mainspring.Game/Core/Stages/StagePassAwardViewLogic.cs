/*
 * Lists the awards for completed passes and pays them out. Awake copies the template row for each
 * configured pass, names the copy after the pass id, and has updateComp fill it. A claim marks the
 * award, grants it, then finds the row again by that name and refreshes it through updateComp.
 */
using System.Globalization;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.Shop;

namespace Mainspring.Game.Core.Stages;

/// <summary>The awards for numbers of completed passes.</summary>
public sealed class StagePassAwardViewLogic : ZKUIPage
{
    /// <summary>
    /// StagePassAwardView builds this many cells per row, so an award with more entries would have
    /// no cell for the rest.
    /// </summary>
    public const int AwardSlots = 4;

    private static StageManager Stages => StageManager.Instance;

    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        foreach (var pass in Stages.GetAllPassConfig())
            updateComp(
                GameUtil.CreateLocalComp(grid_Content["comp_PassAward"], grid_Content).Named($"comp_{pass.Id}"),
                pass
            );
    }

    private static bool IsClaimed(DataPass pass) => Stages.GetMPassAward(pass.Id).Get == 1;

    /// <summary>
    /// The id of a pass entry is also the number of completed passes it asks for: after 2 passes,
    /// entries 1 and 2 are reached and 3 is not.
    /// </summary>
    private static bool IsReached(DataPass pass) => Stages.GetPassCnt() >= pass.Id;

    private static void compGotClick() => GameUtil.ShowMessage("已领取！");

    private static void compNoGetClick(DataPass pass) => GameUtil.ShowMessage($"需通关{pass.Id}次");

    private static void onCompItemClick(int id) => ShowPage<ItemTipsViewLogic>(id);

    private void updateComp(Node comp, DataPass pass)
    {
        comp.SetText("txt_Name", $"通关{pass.Id}次");
        comp.SetText("txt_Cond", $"完成{pass.Id}次（{Stages.GetPassCnt()} / {pass.Id}）");

        comp.OnClick("node_Btns/btn_Get", () => onBtnGetClick(pass), silent: true);
        comp.OnClick("node_Btns/btn_Got", compGotClick);
        AddButton(comp, compNoGetClick, "node_Btns/btn_NoGet", pass);
        // An unclaimed entry 3 shows btn_NoGet at 2 completed passes and btn_Get at 3; once it is
        // claimed, btn_Got takes over.
        comp.SetActive("node_Btns/btn_Get", IsReached(pass) && !IsClaimed(pass));
        comp.SetActive("node_Btns/btn_Got", IsClaimed(pass));
        comp.SetActive("node_Btns/btn_NoGet", !IsReached(pass));

        foreach (var (index, award) in GameUtil.resToArray(pass.Award).Index())
        {
            // The index starts at 0 and the cell names at 1.
            var cell = comp[$"node_Items/comp_Item{index + 1}"];
            cell.Active = true;
            // An award without an item config gets the colour of quality 0.
            cell.SetSprite(
                "img_Color",
                SpriteManager.Instance.GetColorSpt(ItemManager.Instance.GetItemConfigById(award.ID)?.Quality ?? 0)
            );
            cell.SetSprite("img_Icon", SpriteManager.Instance.GetIconSptByRes(award));
            cell.SetText("txt_Count", string.Create(CultureInfo.InvariantCulture, $"{award.Count:G15}"));
            AddButton(cell, onCompItemClick, "img_Color", award.ID);
        }
    }

    private void onBtnGetClick(DataPass pass)
    {
        // The state is read again at the click, so a second click after a claim only brings up the
        // message and grants nothing.
        if (IsClaimed(pass))
        {
            compGotClick();
            return;
        }
        if (!IsReached(pass))
        {
            compNoGetClick(pass);
            return;
        }

        // This only marks and saves the claim; the items come from GetReward below. The mark must
        // be set before updateComp runs, or the row would still offer btn_Get.
        Stages.SetPassAwardGet(pass.Id);
        GameUtil.GetReward(pass.Award);
        GameUtil.ShowMessage("领取成功！");
        updateComp(grid_Content[$"comp_{pass.Id}"], pass);
    }
}
