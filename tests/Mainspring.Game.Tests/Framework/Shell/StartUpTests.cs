/*
 * Checks what a start leaves on the disk and when it refuses to go on. The base class supplies a
 * running Game and the Save it wrote; tests that need a start of their own build another
 * HeadlessGame on a folder inside the first one's. Faults in tables or in the folder's use throw
 * StartupException from the constructor, whereas a bad server.json lets the game start and is told
 * on entering.
 */
using Mainspring.Game.Core.Main;
using Mainspring.Game.Tests.Framework.Store;

namespace Mainspring.Game.Tests.Framework.Shell;

public sealed class StartUpTests : SaveTest
{
    [Fact]
    public void A_first_start_makes_a_private_identity_and_38_tables_that_it_deciphers()
    {
        var identity = File.ReadAllText(Save.IdentityPath);

        Assert.Matches("^[0-9a-f]{32}$", identity);
        // Unix modes do not exist on Windows, so the check that only the owner can read or write
        // is left out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Save.IdentityPath));
        Assert.Equal(38, Save.Tables.Count);
        Assert.Equal("""{"Id":1,"Count":10000.0,"Data":null,"Key":""}""", Save.Json("resource", "1"));

        Game.Restart();
        // After a restart the device id must come from the stored identity, not from a newly made
        // one.
        Assert.Equal(identity, SDKManager.Instance.GetDeviceId());
    }

    [Fact]
    public void A_toast_raised_before_the_overlay_exists_is_shown_once_it_does()
    {
        // Restart does not enter the game, so the overlay is still missing and the toast has to
        // wait for the next step.
        Game.Restart();
        Assert.False(Game.IsOpen<TopViewLogic>());

        GameUtil.ShowMessage("太早了");
        Game.Step();

        Assert.Equal("太早了", Game.Text<TopViewLogic>("node_Msg/node_Msg/txt_Msg"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_refuses_to_start()
    {
        var refusal = Assert.Throws<StartupException>(() => new HeadlessGame(new() { DataFolder = Game.DataFolder }));

        Assert.Contains("另一个游戏窗口", refusal.Message);
    }

    [Fact]
    public void A_broken_table_stops_the_start_before_anything_is_written()
    {
        // A folder of its own is needed, because Game still holds the outer one and would cause a
        // different refusal.
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "other")).FullName;
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Tables = new() { ["DataBank"] = """[{"Id":1},{"Id":1}]""" },
        };

        var refusal = Assert.Throws<StartupException>(() => new HeadlessGame(options));

        Assert.Contains("DataBank", refusal.Message);
        // Nothing at all may be left, so the tables have to be checked before any file is made.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("{\n  \"version\": \"1.0\"\n}", "server.json:2: expected a version")]
    [InlineData("{\n  \"version\": \"\"\n  \"notice\": \"\"\n}", "server.json:3: this is not valid JSON")]
    public void A_broken_server_file_is_named_with_its_line_on_the_start_screen_and_in_the_log(
        string settings,
        string fault
    )
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "other")).FullName;
        File.WriteAllText(Path.Combine(folder, "server.json"), settings);
        using var game = new HeadlessGame(new() { DataFolder = folder });
        game.ExpectsErrors = true;

        game.Enter();

        Assert.False(game.IsOpen<GameViewLogic>());
        Assert.Contains(fault, game.Text<StartViewLogic>("txt_Prompt"));
        Assert.Contains(Path.Combine(folder, fault), game.Toasts.Last());
        Assert.Contains(game.Log.Errors, line => line.Contains(Path.Combine(folder, fault)));
    }
}
