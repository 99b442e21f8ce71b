/*
 * Runs the tree page, where drops are spent to raise one tree level and awards unlock as it grows.
 * Awake wires the buttons and paints everything through onLoadPage, which calls updateComp for
 * each award. Watering repaints the whole page, since the level may unlock awards, while a claim
 * repaints its own award. The page keeps no state: both paths change GreatTree first and then read
 * it again.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Tree;

public sealed class TreeViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Water", onBtnWaterClick);
        foreach (var award in GreatTree.Awards)
        {
            // Both buttons share one handler, so a tap on a claimed award still gets an answer
            // from onCompClick.
            AddButton(compOf(award), onCompClick, "btn_Get", award);
            AddButton(compOf(award), onCompClick, "btn_Got", award);
        }
        onLoadPage();
    }

    private Node compOf(DataTree award) => transform[$"node_Award/comp_Award{award.Id}"];

    private void onLoadPage()
    {
        var (cost, held) = (GreatTree.WaterCost, GreatTree.HeldDrops);
        // Holding exactly the cost stays white, in step with the check in onBtnWaterClick: 10 held
        // against a cost of 10 is enough.
        var color = held < cost ? ColorType.Red : ColorType.White;
        transform.SetText("txt_Count", ColorManager.Instance.StringAddColor($"水滴：{cost}/{held}", color));

        // The cast keeps the fraction, so level 30 of 120 gives 0.25. The portrait is capped at 1.
        var growth = (float)GreatTree.Level / GreatTree.MaxLevel;
        transform.SetSprite("img_Tree", new TreePortrait(Math.Min(growth, 1)));
        var info = transform["node_Info"];
        info.Format("txt_Level", GreatTree.Level);
        info.Format("txt_Attr", GreatTree.DamagePercent);
        info.Format("txt_Growth", GreatTree.Level, GreatTree.MaxLevel);
        info.SetFill("img_Growth", growth);

        foreach (var award in GreatTree.Awards)
            updateComp(award);
    }

    private void updateComp(DataTree award)
    {
        var (comp, unlocked, claimed) = (compOf(award), GreatTree.IsUnlocked(award), GreatTree.IsClaimed(award));
        comp.SetActive("btn_Get", unlocked && !claimed);
        comp.SetActive("btn_Got", claimed);
        comp.SetText("txt_Unlock", unlocked ? "" : $"{award.Unlock}级解锁");
        comp.SetActive("img_Bg", !unlocked);
        // The last resource of the award supplies the icon, so the award must list at least one.
        comp.SetSprite("img_Award", SpriteManager.Instance.GetIconSptByRes(GameUtil.resToArray(award.Award)[^1]));
        comp.SetGrey("img_Award", !unlocked);
    }

    private void onBtnWaterClick()
    {
        // The cap is tested before the drops, so a full-grown tree reports its cap even when drops
        // are short.
        if (GreatTree.Level >= GreatTree.MaxLevel)
        {
            GameUtil.ShowMessage("参天树等级已达上限！");
            return;
        }
        if (GreatTree.HeldDrops < GreatTree.WaterCost)
        {
            GameUtil.ShowMessage("水滴不足！");
            return;
        }

        GreatTree.Water();
        GameUtil.ShowMessage("浇水成功！");
        onLoadPage();
        transform["img_Can"].Animate().ScaleTo(1.2f, 0.08f).ScaleTo(1, 0.2f);
        RedPointManager.Instance.UpdateGearRedPoint();
        // This sets the count to the level reached, so it has to follow Water.
        CondManager.Instance.SetCondCount(CondType.TreeLevel, GreatTree.Level);
    }

    private void onCompClick(DataTree award)
    {
        if (!GreatTree.IsUnlocked(award) || GreatTree.IsClaimed(award))
        {
            GameUtil.ShowMessage(GreatTree.IsUnlocked(award) ? "奖励已领取！" : "还不可以领取哦！");
            return;
        }

        GreatTree.Claim(award);
        ShowPage<CommonAwardViewLogic>(GameUtil.resToArray(award.Award));
        updateComp(award);
    }
}
