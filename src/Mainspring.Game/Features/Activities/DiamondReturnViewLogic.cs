/*
 * Fills the diamond rebate page and pays out its tiers. Awake copies the template row once per
 * tier and wires its buttons; updateComp then sets the row's texts, bar and buttons from the
 * diamonds spent and the stored claim. A click goes to onBtnGetClick, which checks both again,
 * stores the claim, grants the award and redraws that one row.
 */
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.Shop;

namespace Mainspring.Game.Features.Activities;

public sealed class DiamondReturnViewLogic : ZKUIPage
{
    private const int Rebate = (int)ActivityEnum.ZuanshiHuikui;

    private static int Spent => ActivityManager.Instance.GetActivityDataX(Rebate);

    private static CacheDiamondReturn Claims => CacheManager.Instance.GetCache<CacheDiamondReturn>();

    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.SetText("txt_Spent", $"{Spent}");
        var end = DataManager.Instance.GetDal<DalActivity>()[Rebate].End;
        // The label names the day before End: an end of 8 March reads as 7 March.
        go.Format("txt_End", GameUtil.GetDateTime(end).AddDays(-1));

        foreach (var tier in DataManager.Instance.GetDal<DalDiamondReturn>().All)
        {
            // onBtnGetClick finds the row again by this name, so it must stay unique per tier.
            var comp = GameUtil.CreateLocalComp(grid_Content["comp_Return"], grid_Content).Named($"comp_{tier.Id}");
            // The buttons share one handler, which answers with a message when the tier is claimed
            // or not yet reached.
            foreach (var button in new[] { "btn_Get", "btn_Got", "btn_NoGet" })
                AddButton(comp["node_Btns"], onBtnGetClick, button, tier);
            showAwards(comp["node_Items"], GameUtil.resToArray(tier.Award));
            updateComp(comp, tier);
        }
    }

    private static bool isClaimed(DataDiamondReturn tier) => Claims.GetDiamondReturn(tier.Id).Get == 1;

    private static void showAwards(Node slots, List<Res> awards)
    {
        foreach (var (index, slot) in slots.Children.Index())
        {
            // An award with two parts leaves the cells at index 0 and 1 active and hides the rest.
            slot.Active = index < awards.Count;
            if (!slot.Active)
                continue;

            slot.ShowReward(awards[index]);
            AddButton(slot, onCompItemClick, "img_Color", awards[index]);
        }
    }

    private static void updateComp(Node comp, DataDiamondReturn tier)
    {
        var (reached, claimed) = (Spent >= tier.Diamond, isClaimed(tier));
        comp.SetText("txt_Name", tier.Name);
        comp.Format("txt_Cond", tier.Diamond, Spent, tier.Diamond);
        // The cast avoids integer division: 300 spent of 500 gives 0.6 rather than 0.
        comp.SetFill("img_Progress", (double)Spent / tier.Diamond);
        comp.SetActive("node_Btns/btn_Get", reached && !claimed);
        comp.SetActive("node_Btns/btn_Got", claimed);
        comp.SetActive("node_Btns/btn_NoGet", !reached && !claimed);
    }

    private void onBtnGetClick(DataDiamondReturn tier)
    {
        if (isClaimed(tier) || Spent < tier.Diamond)
        {
            GameUtil.ShowMessage(isClaimed(tier) ? "已领取！" : $"需花费{tier.Diamond}钻石");
            return;
        }

        // The claim is stored before the grant, so a repeated click meets isClaimed and is
        // refused.
        Claims.SetGet(tier.Id, 1);
        Claims.FastPersist();
        GameUtil.GetReward(tier.Award);
        GameUtil.ShowMessage("领取成功！");
        updateComp(grid_Content[$"comp_{tier.Id}"], tier);
    }

    /// <summary>
    /// Awards that are neither items nor artifacts open nothing.
    /// </summary>
    private static void onCompItemClick(Res award)
    {
        if (award.Type == (int)ResourceType.Item)
            ShowPage<ItemTipsViewLogic>(award.ID);
        else if (award.Type == (int)ResourceType.Artifact)
            ShowPage<ArtifactDetailViewLogic>(award.ID);
    }
}
