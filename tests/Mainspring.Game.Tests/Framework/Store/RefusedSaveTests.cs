/*
 * Damages a save while no game has it open and checks that the next start refuses it without
 * changing a byte of the database. Each test edits rows or files through Save and then calls
 * AssertUntouched, which restarts the game, checks the state and the log, and makes changes that
 * must not be written. A newer save is told apart from a damaged one.
 */
namespace Mainspring.Game.Tests.Framework.Store;

public sealed class RefusedSaveTests : SaveTest
{
    public RefusedSaveTests()
    {
        // The base class has already started a game on the save; it must let go of the database
        // before a test edits it.
        Game.Quit();
        Game.ExpectsErrors = true;
    }

    [Theory]
    [InlineData("'not Base64'")]
    [InlineData("'AAAAAAAAAAAAAAAAAAAAAA=='")]
    [InlineData("''")]
    [InlineData("NULL")]
    public void A_row_that_cannot_be_deciphered_is_found_even_in_a_table_not_yet_needed(string data)
    {
        // Plain SQL stores the data as it stands, so the fault is met on deciphering. No cache
        // asks for badge here, so loading itself has to check it.
        Save.Sql($"INSERT INTO badge VALUES ('b7', {data})");

        AssertUntouched(SaveState.Damaged, logged: "Row 'b7' of table 'badge'");
    }

    /// <summary>
    /// The faults are, in turn, a row that is null, a value of the wrong type, JSON cut short, and
    /// an id that is not a number.
    /// </summary>
    [Theory]
    [InlineData("5", "null")]
    [InlineData("5", """{"Count":"many"}""")]
    [InlineData("5", """{"Count":""")]
    [InlineData("five", "{}")]
    public void A_row_that_cannot_be_parsed_is_damage(string id, string json)
    {
        Save.Put("bag", id, json);

        AssertUntouched(SaveState.Damaged, logged: $"Row '{id}' of table 'bag'");
    }

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef")]
    [InlineData("0123456789abcdef")]
    [InlineData("")]
    [InlineData(null)]
    public void A_save_outlasts_a_wrong_or_missing_identity(string? wrong)
    {
        var identity = File.ReadAllText(Save.IdentityPath);
        File.Delete(Save.IdentityPath);
        if (wrong is not null)
            File.WriteAllText(Save.IdentityPath, wrong);

        AssertUntouched(SaveState.Damaged, logged: Save.IdentityPath);
        // The wrong identity must stay, and a missing one must not be made anew: a new one could
        // not read the rows.
        Assert.Equal(wrong, File.Exists(Save.IdentityPath) ? File.ReadAllText(Save.IdentityPath) : null);
        // The log may name the identity's path but not show its contents.
        Assert.DoesNotContain(Game.Log.Errors, line => line.Contains("0123456789abcdef"));

        // Space around the identity is ignored, so one put back with an editor's line ending still
        // opens the save.
        File.WriteAllText(Save.IdentityPath, $" {identity}\r\n");
        Game.Restart();
        Assert.Equal(SaveState.Ready, DBManager.Instance.State);
    }

    [Fact]
    public void A_file_that_is_no_database_is_left_as_it_is()
    {
        File.WriteAllText(Save.DatabasePath, new string('x', 5000));

        AssertUntouched(SaveState.Damaged, logged: Save.DatabasePath);
    }

    [Fact]
    public void A_newer_save_is_not_called_damaged_and_gains_no_table()
    {
        // The version must be judged before the rest, for the bag row would otherwise count as
        // damage and the missing table would be created.
        Save.Put("dbtick", "1", """{"Version":9999}""");
        Save.Put("bag", "5", """{"Count":"a later format"}""");
        Save.Sql("DROP TABLE bank");

        AssertUntouched(SaveState.NewerVersion, logged: "version 9999");
    }

    private void AssertUntouched(SaveState state, string logged)
    {
        var before = File.ReadAllBytes(Save.DatabasePath);

        Game.Restart();
        Assert.Equal(state, DBManager.Instance.State);
        // A refused save still has working caches; neither a request to write, nor time passing,
        // nor quitting may bring their changes to the disk.
        AddGold(1);
        Cache<CacheTree>().FastPersist();
        Game.Run(seconds: 5);
        Game.Quit();

        Assert.Equal(before, File.ReadAllBytes(Save.DatabasePath));
        Assert.Contains(Game.Log.Errors.Concat(Game.Log.Infos), line => line.Contains(logged));
    }
}
