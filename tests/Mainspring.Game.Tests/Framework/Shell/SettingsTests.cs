/*
 * Drives the settings screen and the role-name dialog of a headless game by tapping nodes, then
 * reads the outcome from the game's singletons, its toasts and its opened links. Each test makes
 * its own game and disposes of it. Where a choice has to last, the game is entered again before
 * the assertion, so a value that only the open screen held would not pass.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Framework.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void Music_switched_off_stays_off_after_a_restart()
    {
        using var game = HeadlessGame.Playing();
        game.Tap<PowerViewLogic>("node_Btns/btn_Set");
        game.Tap<SetViewLogic>("node_Setting/node_Music/btn_Select");
        // Checked before the kill as well, so that a failure further down points to the restart
        // and not to the tap.
        Assert.True(AudioManager.Instance.music.Mute);

        game.Kill();
        game.Reenter();

        // Voice must still sound: a restart that muted everything would fail here.
        Assert.Equal((true, false), (AudioManager.Instance.music.Mute, AudioManager.Instance.voice.Mute));
    }

    [Theory]
    [InlineData("1.0.0")]
    [InlineData("")]
    public void The_version_gift_is_paid_once(string oldVersion)
    {
        using var game = HeadlessGame.Playing();
        PlayerManager.Instance.Change(player => player.OldVersion = oldVersion);
        game.Show<SetViewLogic>();

        game.Tap<SetViewLogic>("node_Btns/btn_Welfare");
        game.Reenter();
        game.Show<SetViewLogic>();

        // The exact amount shows that re-entering and showing the screen again paid nothing more.
        Assert.Equal(300, GameUtil.GetResourceCount(DiamondId));
        Assert.False(game.CanTap<SetViewLogic>("node_Btns/btn_Welfare"));
    }

    [Fact]
    public void A_link_opens_only_when_it_is_set()
    {
        var store = new Uri("https://example.org/store");
        using var game = HeadlessGame.Playing(options: new() { Settings = new() { StorePage = store } });
        game.Show<SetViewLogic>();

        // Only StorePage was given, so this tap opens a link and the next, whose link is unset,
        // raises the toast.
        game.Tap<SetViewLogic>("node_Btns/btn_Evaluate");
        game.Tap<SetViewLogic>("node_Btns/btn_OnekeyQun");

        Assert.Equal([store], game.OpenedLinks);
        Assert.Equal(["暂未开放！"], game.Toasts);
    }

    /// <summary>
    /// Nine characters typed are stored as the first eight, with one toast; an empty name stores
    /// nothing and raises none.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("一二三四五六七八九", "一二三四五六七八", 1)]
    public void Only_a_role_name_that_is_not_empty_is_a_success(string typed, string stored, int toasts)
    {
        using var game = HeadlessGame.Playing();
        game.Tap<PowerViewLogic>("node_Btns/btn_Rank");

        game.Type<CreateRoleViewLogic>("node_Tips/input_Name", typed);
        game.Tap<CreateRoleViewLogic>("node_Btns/btn_Sure");

        Assert.Equal((stored, toasts), (PlayerManager.Instance.GetMPlayer().RoleName, game.Toasts.Count));
    }
}
