/*
 * Follows the way from login to the game screen against a scripted server: the account check, then
 * the version check, then the save, then any update or notice window. A refusal is seen as a toast
 * or prompt while GameViewLogic stays closed. Tests that change the server or the version of a
 * game already played replace its Options first and then call Reenter, which starts with the new
 * ones.
 */
using System.Net;
using System.Text.Json;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Tests.Framework.Net;

namespace Mainspring.Game.Tests.Framework.Shell;

public sealed class StartScreenTests
{
    [Fact]
    public void A_second_start_logs_in_with_the_account_of_the_first()
    {
        using var game = HeadlessGame.Playing();
        var account = PlayerManager.Instance.GetMPlayer().Username;

        game.Reenter();

        Assert.NotEqual("", account);
        Assert.Equal(account, PlayerManager.Instance.GetMPlayer().Username);
        Assert.True(game.IsOpen<GameViewLogic>());
    }

    /// <summary>
    /// Replies are JSON strings, so a quoted 1 is read as a ban code and put in the toast, while
    /// &lt;html&gt; cannot be read at all. The last row passes the login and is stopped by the
    /// version reply.
    /// </summary>
    [Theory]
    [InlineData("\"1\"", "\"\"", "帐号被封禁，封禁代码：1")]
    [InlineData("<html>", "\"\"", "获取数据失败，请联网重试！")]
    [InlineData("\"200\"", "<html>", "检测更新中，请稍后！")]
    public void A_check_that_has_not_passed_keeps_the_player_out(string login, string version, string refusal)
    {
        using var game = HeadlessGame.Playing();
        game.Options = game.Options with { Http = Server(login, version) };

        game.Reenter();

        Assert.Equal(refusal, game.Toasts[^1]);
        Assert.False(game.IsOpen<GameViewLogic>());
    }

    [Fact]
    public void A_newer_or_damaged_save_keeps_the_player_out()
    {
        // The third fields decide: a save made by 12 is newer than a game at 11, although the
        // first field rose from 1 to 2.
        using var game = HeadlessGame.Playing(options: new() { Version = "1.0.12" });
        game.Options = game.Options with { Version = "2.0.11" };
        game.Reenter();
        Assert.Equal("存档与游戏版本不匹配，请升级客户端版本！", game.Toasts[^1]);

        game.ExpectsErrors = true;
        // Puts another identity of the usual length in place of the one that enciphered the rows,
        // which then cannot be read.
        File.WriteAllText(Path.Combine(game.DataFolder, "qmvkey", "U2FsdGVkX.txt"), new string('0', 32));
        game.Reenter();

        Assert.Equal("存档出错，联系群管理！", game.Text<StartViewLogic>("txt_Prompt"));
        Assert.False(game.IsOpen<GameViewLogic>());
    }

    [Theory]
    [InlineData("1", "强制更新！")]
    [InlineData("0", "新版本！")]
    public void A_newer_version_is_announced_and_only_an_optional_one_gives_way_to_its_notice(
        string force,
        string title
    )
    {
        var newest = JsonSerializer.Serialize(
            new
            {
                Version = "1.0.99",
                Notice = "甲^乙",
                Force = force,
            }
        );
        // The version is serialized twice because the server's reply is a JSON string whose text
        // is itself JSON.
        using var game = new HeadlessGame(new() { Http = Server("\"10086\"", JsonSerializer.Serialize(newest)) });
        game.LogIn();
        Assert.Equal(title, game.Text<VersionUpdateViewLogic>("txt_Title"));

        game.Tap<VersionUpdateViewLogic>("node_Close");

        // Tapping close leaves a forced update open; an optional one closes and shows its notice,
        // where each ^ has become a line break.
        Assert.Equal(force == "1", game.IsOpen<VersionUpdateViewLogic>());
        if (force == "0")
            Assert.Contains("\n甲\n乙\n", game.Text<NoticeViewLogic>("node_Scroll/txt_Notice"));
    }

    [Fact]
    public void Only_the_third_field_of_a_version_counts_so_an_older_one_brings_the_games_own_notice()
    {
        // Third field 3 is below the running game's 5, so this counts as older despite its leading
        // 2.
        var newest = JsonSerializer.Serialize(new { Version = "2.0.3", Notice = "甲^乙" });
        using var game = new HeadlessGame(
            new() { Version = "1.1.5", Http = Server("\"10086\"", JsonSerializer.Serialize(newest)) }
        );
        game.LogIn();

        Assert.False(game.IsOpen<VersionUpdateViewLogic>());
        Assert.Contains("\n1.修复一些bug和优化。\n", game.Text<NoticeViewLogic>("node_Scroll/txt_Notice"));
        Assert.Equal("", SDKManager.Instance.GetNotice());
    }

    /// <summary>
    /// Answers OK to every request, with the account reply for paths under /account and the version
    /// reply for any other.
    /// </summary>
    private static ScriptedServer Server(string account, string version) =>
        new(url => (HttpStatusCode.OK, url.AbsolutePath.StartsWith("/account") ? account : version));
}
