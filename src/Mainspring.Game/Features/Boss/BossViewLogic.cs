/*
 * Drives the daily boss screen, while DailyBoss holds the rules, the counts and the saving. Awake
 * wires the buttons, draws the page and starts the boss's idle movement. Buying a bonus, attacking
 * and opening the box each call DailyBoss, which reports success as a bool, and then onLoadPage
 * draws the new state. A successful attack also plays showHit.
 */
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Boss;

public sealed class BossViewLogic : ZKUIPage
{
    private Node node_Add => transform["node_Add"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Btns/node_Right/btn_Close", Close);
        go.OnClick("node_Btns/node_Left/btn_CurRank", () => ShowPage<BossRankViewLogic>(BossRankViewLogic.Today));
        go.OnClick("node_Btns/node_Left/btn_LastRank", () => ShowPage<BossRankViewLogic>(BossRankViewLogic.Yesterday));
        node_Add.OnClick("btn_Add", onBtnAddClick);
        node_Add.OnClick("btn_Atk", onBtnAtkClick);
        node_Add.OnClick("btn_AwardBox", onBtnAwardBoxClick);
        onLoadPage();

        var breath = new Vector2(0, 8);
        // The two moves cancel out, so the boss ends each loop where it began and does not drift.
        go["img_Boss"].Animate().MoveBy(breath, 1.6f, Ease.InOut).MoveBy(-breath, 1.6f, Ease.InOut).Loop();
    }

    private void onLoadPage()
    {
        var today = DailyBoss.Today;
        node_Add.SetText("txt_AddTimes", $"今日: ({today.AddCount}/{BossAddCount})");
        // This text counts attacks left, while the box text below counts attacks made: after 2 of
        // 5, it shows 3/5.
        node_Add.SetText("txt_AtkTimes", $"挑战: ({DailyBoss.AttacksLeft}/{BossAtkCount})");
        node_Add.SetText("txt_AwardTimes", $"挑战: ({today.AtkCount}/{BossAwardCount})");
        node_Add.SetText("txt_Add", $"当前加成: {DailyBoss.Bonus}倍");
        node_Add.SetText("txt_Damage", $"今日总伤害: {GameUtil.NumToString(today.Damage)}");
        node_Add.SetText("txt_Cost", $"{BossAddCost}");
        node_Add.SetFill("img_AddTimes", (double)today.AddCount / BossAddCount);
        node_Add.SetFill("img_AwardTimes", (double)today.AtkCount / BossAwardCount);
        node_Add.SetText("btn_AwardBox/txt_Label", today.AwardGet == 0 ? "领取宝箱" : "已领取");
        // Before enough attacks are made, the label offers the box but the button state is off;
        // after a claim, the label changes and the state is off again.
        SetButtonState(node_Add["btn_AwardBox"], DailyBoss.IsBoxReady);
    }

    private void onBtnAddClick()
    {
        if (!DailyBoss.CheckCanBuyBonus())
            return;

        var price = ColorManager.Instance.StringAddColor(Diamonds.Describe(BossAddCost), ColorType.Yellow);
        CommonTipsViewLogic.Ask(
            $"确认花费{price}购买加成吗？",
            () =>
            {
                // BuyBonus checks the limit and the diamonds again, since they may have changed
                // during the prompt. It runs first, so the purchase stands even if the page has
                // closed; just the redraw depends on isActive.
                if (DailyBoss.BuyBonus() && isActive())
                    onLoadPage();
            }
        );
    }

    private void onBtnAtkClick()
    {
        // Attack reports success but not the damage, so the blow is worked out from the day's
        // total: 500 before and 620 after show as 120.
        var before = DailyBoss.Today.Damage;
        if (!DailyBoss.Attack())
            return;

        onLoadPage();
        showHit(DailyBoss.Today.Damage - before);
        RedPointManager.Instance.UpdateGearRedPoint();
    }

    private void onBtnAwardBoxClick()
    {
        if (DailyBoss.ClaimBox())
            onLoadPage();
    }

    private void showHit(double damage)
    {
        transform["img_Boss"].Animate().ScaleTo(0.88f, 0.06f).ScaleTo(1, 0.3f);

        // Each blow gets its own copy, so quick attacks do not restart or overwrite one another's
        // number.
        var hit = GameUtil.CreateLocalComp(transform["comp_Hit"], transform["node_Hits"]);
        hit.SetText("txt_Hit", $"-{GameUtil.NumToString(damage)}");
        hit["img_Slash"].Animate().ScaleTo(1.15f, 0.12f).FadeTo(0, 0.35f);
        hit["txt_Hit"].Animate().MoveBy(new Vector2(0, 100), 0.9f).FadeTo(0, 0.4f);
    }
}
