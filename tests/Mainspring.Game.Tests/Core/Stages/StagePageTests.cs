/*
 * Plays the stage pages as a player would, by tapping nodes in a headless game and letting its
 * clock run. Winning, passing, claiming and restarting go through the real pages, and the tests
 * then read the stage manager, the items or the toasts. A win is not handled at once: the game has
 * to run a little before the page appears, which the Win helper takes care of. Two tests cover the
 * leaderboard request of the pass page, with a useless reply and with one that comes too late.
 */
using System.Net;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.Wheel;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.Tests.Framework.Net;

namespace Mainspring.Game.Tests.Core.Stages;

public sealed class StagePageTests
{
    private static StageManager Stages => StageManager.Instance;

    [Fact]
    public void Thirty_wins_end_the_pass_and_its_award_is_claimed_once_in_the_next()
    {
        using var game = HeadlessGame.Playing();
        // Keeps the wheel from coming up between the wins and blocking the taps.
        CacheManager.Instance.GetCache<CacheSet>().GetMSet().ShowTurnable = false;
        for (var stage = 1; stage < 30; stage++)
        {
            Win(game);
            game.Tap<StageWinViewLogic>("node_Btns/btn_Sure");
        }
        // The thirtieth win stands outside the loop because its page is not confirmed: the pass
        // page has to come back after entering the game again.
        Win(game);
        Assert.Equal(300, ItemManager.Instance.GetItemCount(ResourceType.Item, ItemId.WaterDrop));

        game.Reenter();
        game.Run(0.1);
        game.Tap<StagePassViewLogic>("btn_Restart");
        Assert.Equal((1, 1), (Stages.GetMStage().CurStage, Stages.GetPassCnt()));

        game.Tap<PowerViewLogic>("node_Btns/btn_StagePass");
        game.Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_1/node_Btns/btn_Get");
        game.TakeAward();
        game.Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_1/node_Btns/btn_Got");
        game.Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_2/node_Btns/btn_NoGet");
        // Claiming works once, a second tap only reports it, and the award for two passes is still
        // locked after one.
        Assert.Equal(["领取成功！", "已领取！", "需通关2次"], game.Toasts[^3..]);
    }

    [Fact]
    public void A_win_page_left_alone_closes_itself_and_the_next_win_is_noticed()
    {
        using var game = HeadlessGame.Playing();
        Win(game);
        // The first win has already moved the run to stage 2, so this fills stage 2 while the win
        // page is still open.
        Stages.StageAddPower(Stages.GetStageMaxProg());

        game.Run(58);
        // The open page holds the second win back. It closes itself within the next two seconds,
        // and only then does the stage become 3.
        Assert.Equal(2, Stages.GetMStage().CurStage);
        game.Run(2);

        Assert.Equal(3, Stages.GetMStage().CurStage);
    }

    [Fact]
    public void Only_an_artifact_among_the_awards_opens_its_page_and_a_second_wheel_becomes_a_stored_spin()
    {
        using var game = HeadlessGame.Playing(SampleSave.Mid);
        game.Show<TurnableViewLogic>(Stages.DrawWheel());
        game.Show<StageWinViewLogic>(GameUtil.resToArray("1_2_5,3_2_1"));

        game.Tap<StageWinViewLogic>("node_Award/node_Awards/comp_Award1/node_Award/img_Icon");
        Assert.False(game.IsOpen<ArtifactDetailViewLogic>());
        game.Tap<StageWinViewLogic>("node_Award/node_Awards/comp_Award2/node_Award/img_Icon");
        ZKUIPage.FindPage<ArtifactDetailViewLogic>()!.Close();

        // The lowest draw wins the chance of a wheel. One is already open, so the new one is
        // stored as a spin.
        game.Random.Rule = (min, _) => min;
        game.Tap<StageWinViewLogic>("node_Close");
        Assert.Equal(1, PlayerManager.Instance.GetMPlayer().TurnableCnt);
    }

    [Fact]
    public void The_pass_page_outlives_a_leaderboard_that_talks_nonsense()
    {
        // Account requests get a usable number, but the others get a successful reply without any
        // rank in it. The page must open all the same and show 0.
        var server = new ScriptedServer(url =>
            (HttpStatusCode.OK, url.AbsolutePath.StartsWith("/account") ? "\"10086\"" : "\"\"")
        );
        using var game = HeadlessGame.Playing(options: new() { Http = server });

        game.Show<StagePassViewLogic>();

        Assert.Equal("通关排行: 0", game.Text<StagePassViewLogic>("node_Rank/txt_CountRank"));
    }

    [Fact]
    public void A_leaderboard_reply_that_comes_after_the_pass_page_closed_draws_nothing()
    {
        using var game = HeadlessGame.Playing();
        ZKUIPage.ShowPage<StagePassViewLogic>();
        // Makes sure that the request is still on its way when the page closes; otherwise the test
        // would prove nothing.
        Assert.True(game.Scene.HasPendingWork);

        ZKUIPage.FindPage<StagePassViewLogic>()!.Close();
        game.Run(1);

        Assert.Equal((false, false), (game.Scene.HasPendingWork, game.IsOpen<StagePassViewLogic>()));
    }

    [Theory]
    [InlineData(99, 2, 99)]
    [InlineData(100, 1, 0)]
    public void A_paid_restart_needs_its_diamonds(int diamonds, int stageAfter, int diamondsAfter)
    {
        using var game = HeadlessGame.Playing();
        // Moves to stage 2 first, so that a restart can be told from a refusal. The price is 100:
        // 99 diamonds stay untouched.
        Stages.NextStage();
        ItemManager.Instance.AddItemCount(ResourceType.Currency, DiamondId, diamonds);
        game.Show<SetViewLogic>();

        game.Tap<SetViewLogic>("node_Btns/btn_Restart");
        game.Tap<RestartViewLogic>("btn_Sure");

        Assert.Equal((stageAfter, diamondsAfter), (Stages.GetMStage().CurStage, GameUtil.GetResourceCount(DiamondId)));
    }

    private static void Win(HeadlessGame game)
    {
        Stages.StageAddPower(Stages.GetStageMaxProg());
        game.Run(0.1);
    }
}
