/*
 * Checks the main power page: the cards of owned gears, the big gear that is tapped for gold, and
 * the side buttons. The tests enter through GearPageTest, whose gears strike too rarely to earn
 * gold, so changes in gold and progress come from the taps. FirstCard reads the level and skills
 * of gear 1 as the page draws them.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Power;

public sealed class PowerPageTests : GearPageTest
{
    private const string Grid = "node_Power/node_Scroll/grid_Content";

    [Fact]
    public void A_card_opens_its_gear_and_follows_its_level_and_skills()
    {
        // The 50 gold pays for one upgrade, and skill 1 unlocks at level 2, so a single tap
        // changes both lines of the card.
        Enter(gold: 50, SlowGear(1, skills: "1,99"), SkillRow(1, level: 2));
        Assert.Equal(("等级: 1", "技能: 未激活"), FirstCard());

        Game.Tap<PowerViewLogic>($"{Grid}/comp_MainGear1/img_Bg");
        Game.Tap<GearUpgradeViewLogic>("node_Info/node_Op/btn_Upgrade");
        Game.Run(RefreshSeconds);

        Assert.Equal(("等级: 2", "技能: [技]"), FirstCard());
    }

    [Fact]
    public void A_restart_leaves_only_the_first_gears_card()
    {
        Enter(gold: 0);
        Own(2);
        Game.GoToTab("btn_Gear");
        Game.GoToTab("btn_Power");
        // Makes sure that the second card existed, otherwise its absence after the restart would
        // prove nothing.
        Assert.NotNull(Game.Node<PowerViewLogic>(Grid).Find("comp_MainGear2"));

        Stages.RestartStage(isPass: false);
        // The page removes the card on the next step, not within the restart call.
        Game.Step();

        // Comparing the whole list of children also catches a card that is hidden but still in the
        // grid.
        Assert.Equal(["comp_MainGear1"], Game.Node<PowerViewLogic>(Grid).Children.Select(card => card.Name));
    }

    [Fact]
    public void A_tap_pays_its_damage_in_gold_with_the_gold_bonus()
    {
        Enter(gold: 0);
        Game.Step(2);
        Grant(AttrType.GearGold, 500);
        // Read after the steps and the grant, so the difference below belongs to the tap alone.
        var (gold, progress) = (Gold, Stage.CurProg);

        Game.Tap<PowerViewLogic>("node_Stage/img_BigGear");

        // The tap deals 50 damage. Progress grows by that amount, while the bonus of 500 adds half
        // to the gold: 50 × 1.5 = 75.
        Assert.Equal((gold + 75, progress + 50), (Gold, Stage.CurProg));
    }

    [Fact]
    public void The_leaderboard_asks_for_a_name_first_and_that_click_is_not_counted()
    {
        Enter(gold: 0);

        Game.Tap<PowerViewLogic>("node_Btns/btn_DailyTask");
        Game.Tap<PowerViewLogic>("node_Btns/btn_Rank");

        Assert.True(Game.IsOpen<CreateRoleViewLogic>());
        // Two buttons were tapped, but only the daily task counts, because the leaderboard stopped
        // at the name page.
        Assert.Equal(1, Counted(CondType.ClickOtherButton));
    }

    private (string Level, string Skills) FirstCard() =>
        (
            Game.Text<PowerViewLogic>($"{Grid}/comp_MainGear1/txt_Level"),
            Game.Text<PowerViewLogic>($"{Grid}/comp_MainGear1/txt_Skill")
        );
}
