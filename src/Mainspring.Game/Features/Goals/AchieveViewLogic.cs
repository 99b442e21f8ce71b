/*
 * Shows one row per achievement ladder and lets the player claim its awards. Awake builds the rows
 * and wires their buttons; updateComp draws a row from its ladder, both at that time and after a
 * claim. A claim finds its row again by name, comp_Achieve_ plus the ladder's type, so two ladders
 * must not share a type.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Goals;

public sealed class AchieveViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        foreach (var ladder in AchieveLadder.All)
        {
            var comp = GameUtil.CreateComp("comp_Achieve", grid_Content).Named($"comp_Achieve_{ladder.Type}");
            AddButton(comp, onBtnGetClick, "node_Btns/btn_Get", ladder);
            comp.OnClick("node_Btns/btn_NoGet", () => GameUtil.ShowMessage("不满足领取条件！"));
            comp.OnClick("node_Btns/btn_AllGet", () => GameUtil.ShowMessage("已全部领完啦！"));
            updateComp(comp, ladder);
        }
    }

    private static void updateComp(Node comp, AchieveLadder ladder)
    {
        var (level, (count, target)) = (ladder.Current, ladder.Progress);
        // The claimed count picks the colour and is capped at Red, so a long ladder does not run
        // past that colour.
        comp.SetSprite("img_Color", SpriteManager.Instance.GetColorSpt(Math.Min(ladder.Claimed, (int)ColorType.Red)));
        comp.SetSprite("img_Icon", Sprites.Other($"achieve_icon_{ladder.Type}"));
        comp.SetText("txt_Name", level.Name);
        comp.Format("txt_Cond", level.Desc, count);
        // A finished ladder skips the division and shows a full bar. The cast keeps the fraction:
        // 3 of 4 fills 0.75.
        comp.SetFill("img_Progress", ladder.IsFinished ? 1 : (double)count / target);

        var buttons = comp["node_Btns"];
        buttons.SetText("txt_Count", $"{level.Award}");
        buttons.SetActive("txt_Count", !ladder.IsFinished);
        buttons.SetActive("img_Get", !ladder.IsFinished);
        buttons.SetActive("btn_Get", ladder.CanClaim);
        buttons.SetActive("btn_NoGet", !ladder.IsFinished && !ladder.CanClaim);
        buttons.SetActive("btn_AllGet", ladder.IsFinished);

        foreach (var (index, star) in comp["node_Stars"].Children.Index())
        {
            star.Active = index < ladder.Levels.Count;
            // With 2 of 5 levels claimed, stars 0 and 1 get achieve_star_2, stars 2 to 4 get
            // achieve_star_1, and later ones are hidden.
            star.SetSprite("", Sprites.Other(index < ladder.Claimed ? "achieve_star_2" : "achieve_star_1"));
        }
    }

    private void onBtnGetClick(AchieveLadder ladder)
    {
        if (!ladder.CanClaim)
        {
            GameUtil.ShowMessage(ladder.IsFinished ? "奖励已领取！" : "不满足领取条件！");
            return;
        }

        // The claim itself happens while this text is built, so the redraw below has to come after
        // it.
        GameUtil.ShowMessage($"领取成功，获得{Diamonds.Describe(ladder.Claim())}！");
        updateComp(grid_Content[$"comp_Achieve_{ladder.Type}"], ladder);
        // Counted before the dots are redrawn, because the main task's dot depends on a condition
        // that may use this count.
        CondManager.Instance.AddCondCount(CondType.CompAchieveCnt, 1);
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }
}
