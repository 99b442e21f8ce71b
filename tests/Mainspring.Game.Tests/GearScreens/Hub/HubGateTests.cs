/*
 * Checks the two entrances on the gear tab that stay closed until the player has come far enough.
 * Each test starts a playing game, sets the progress directly in the model, taps the button and
 * looks at the opened page or the toast.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.GearScreens.Hub;

public sealed class HubGateTests
{
    [Fact]
    public void The_small_world_opens_at_stage_thirty()
    {
        using var game = HeadlessGame.Playing();
        game.GoToTab("btn_Gear");

        // One stage short of the limit. The same button is tapped again at 30 without leaving the
        // tab, so progress is read at the tap.
        StageManager.Instance.GetMStage().MaxStage = 29;
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        Assert.Equal("小世界1通后开启！", game.Toasts[^1]);
        Assert.False(game.IsOpen<SmallWorldChooseGearViewLogic>());

        StageManager.Instance.GetMStage().MaxStage = 30;
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        Assert.True(game.IsOpen<SmallWorldChooseGearViewLogic>());
    }

    /// <summary>
    /// The limit itself is not enough. A double holds both numbers exactly, so a difference of one
    /// is reliable here.
    /// </summary>
    [Theory]
    [InlineData(1e8, false)]
    [InlineData(1e8 + 1, true)]
    public void The_boss_opens_above_a_hundred_million(double bestGear, bool opens)
    {
        using var game = HeadlessGame.Playing();
        PlayerManager.Instance.Change(player => player.MaxGear = bestGear);
        game.GoToTab("btn_Gear");

        game.Tap<GearViewLogic>("node_Btns/btn_Boss");

        Assert.Equal(opens, game.IsOpen<BossViewLogic>());
        Assert.Equal(!opens, game.Toasts.Contains("最强怪物秒伤需达到1亿！"));
    }
}
