/*
 * Drives a headless game through page showing, closing, confirming and holding, then asks it which
 * pages are open and what they say. xUnit builds a new instance for each test case, so every case
 * starts with its own game, and Dispose ends it. Most steps go through the game helper; the rest
 * call ZKUIPage, GameUtil and CommonTipsViewLogic statically and see the same running game.
 */
using Mainspring.Game.Core.Main;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Framework.Ui;

public sealed class PageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_covers_the_page_beneath_and_a_click_beside_it_closes_it()
    {
        game.Show<SetViewLogic>();
        Assert.False(game.CanTap<PowerViewLogic>("node_Btns/btn_SignIn"));

        // The press lands where the covered button stands, yet it must only close the dialog.
        game.Host.HoldAt(game.Node<PowerViewLogic>("node_Btns/btn_SignIn").ScreenBounds.Center);

        Assert.False(game.IsOpen<SetViewLogic>());
        Assert.True(game.CanTap<PowerViewLogic>("node_Btns/btn_SignIn"));
    }

    [Fact]
    public void A_question_asked_again_shows_its_own_text_on_top_and_runs_its_own_action()
    {
        var answered = "";
        CommonTipsViewLogic.Ask("旧", () => answered = "旧");
        // The settings page opens between the two questions, so the second one has to rise above
        // it.
        game.Show<SetViewLogic>();
        CommonTipsViewLogic.Ask("新", () => answered = "新");

        Assert.Equal("新", game.Text<CommonTipsViewLogic>("node_Tips/txt_Tips"));
        game.Confirm();
        Assert.Equal("新", answered);
    }

    [Fact]
    public void A_question_that_must_be_confirmed_cannot_be_dismissed()
    {
        game.Show<CommonTipsViewLogic>(new Message(null, "") { DataX = CommonTipsViewLogic.MustConfirm });

        game.Tap<CommonTipsViewLogic>("node_Btns/btn_Cancel");
        game.Tap<CommonTipsViewLogic>("node_Close");
        game.Confirm();

        Assert.False(game.IsOpen<CommonTipsViewLogic>());
    }

    [Fact]
    public void The_award_dialog_lists_the_latest_reward_with_skill_cards_counted_whole()
    {
        GameUtil.GetReward("1_1_5");
        GameUtil.GetReward("2_1017_80,1_2_1");

        // Assert.Collection demands exactly two entries, so nothing of the first reward may
        // linger; the amount 80 shows as x2.
        Assert.Collection(
            game.TakeAward(),
            cards => Assert.EndsWith(" x2", cards),
            diamond => Assert.Equal("钻石", diamond)
        );
        Assert.Equal("1", game.Text<TopViewLogic>("node_Resource/node_Diamond/txt_Diamond"));
    }

    [Fact]
    public void A_page_that_fails_to_wake_is_not_left_in_the_way()
    {
        Assert.Throws<InvalidOperationException>(() => ZKUIPage.ShowPage<HelpViewLogic>());

        Assert.False(game.IsOpen<HelpViewLogic>());
    }

    [Fact]
    public void Popping_the_back_stack_shows_the_main_screen_again_even_after_the_top_page_closed_itself()
    {
        ZKUIPage.ShowPage<FullScreenPage>();
        Assert.False(game.IsOpen<GameViewLogic>());

        // The page leaves without popping the stack, so ClosePage meets a top that is already
        // gone.
        ZKUIPage.FindPage<FullScreenPage>()!.Close();
        ZKUIPage.ClosePage();

        Assert.True(game.IsOpen<GameViewLogic>());
        Assert.Equal([ZKUIPage.FindPage<GameViewLogic>()!], ZKUIPage.currentPageNodes);
        // With only the main screen left, one more pop must not close it.
        ZKUIPage.ClosePage();
        Assert.True(game.IsOpen<GameViewLogic>());
    }

    /// <summary>
    /// With a 0.1 s interval, 0.35 s holds three whole intervals, while 0.05 s holds none and still
    /// counts as one tap.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.35, 3)]
    public void A_held_button_steps_by_its_interval_and_a_tap_steps_once(double seconds, int expected)
    {
        var steps = 0;
        var button = game.Scene.Root.Add(Kit.Button("", "")).Named("btn_Hold");
        button.OnHold("", 0.1f, () => steps++);

        game.Host.Hold(button, seconds);
        // The extra second after release would expose a button that goes on stepping.
        game.Run(1);

        Assert.Equal(expected, steps);
    }

    private sealed class FullScreenPage : ZKUIPage
    {
        public FullScreenPage()
            : base(UIType.Normal, UIMode.HideOther) => uiPath = "Prefabs/UIView/NoticeView";
    }
}
