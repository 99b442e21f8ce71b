/*
 * Plays through a spell in which the database refuses writes, then checks that the save catches
 * up. The rows must stay as they were during the outage while the ledger moves on; after it, the
 * game runs on, is killed, and its save is checked against the journal kept meanwhile.
 */
using Mainspring.Tools.Stress;

namespace Mainspring.Game.Tests.Framework.Store;

public sealed class UnwritableSaveTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("mainspring-outage-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // The cache-level tests fill the disk too, which takes more rows than a few minutes of play.
    [Fact]
    public void Play_goes_on_while_the_save_is_read_only_and_all_of_it_is_written_afterwards()
    {
        var save = Directory.CreateDirectory(Path.Combine(root, "save")).FullName;
        var file = new SaveFile(save);
        using var game = HeadlessGame.Playing(SampleSave.Mid, new HeadlessOptions { DataFolder = save });
        CacheManager.Instance.Persist();
        game.ExpectsErrors = true;
        var (rows, before) = (AllRows(file), Ledger.Read()!);
        using (new Journal(KillCommand.JournalPath(save), game))
        {
            DBManager.Instance.GetDB()!.ExecuteSql("PRAGMA query_only = ON");
            new KillWorker(game, journal: null, seed: 3).Play(actions: 25);
            // Without a change in holdings, unchanged rows would prove nothing.
            Assert.NotEqual(before.Holdings, Ledger.Read()!.Holdings);
            Assert.Equal(rows, AllRows(file));
            // All 25 actions together may log just one error.
            Assert.StartsWith(file.DatabasePath, Assert.Single(game.Log.Errors));

            DBManager.Instance.GetDB()!.ExecuteSql("PRAGMA query_only = OFF");
            // Writing must resume before the kill.
            game.Run(4);
        }
        game.Kill();

        // The save holds a state of the last ten seconds, though the outage lasted far longer.
        Assert.Null(
            KillCommand.Check(save, game.Host.Now.ToUnixTimeMilliseconds(), KillCommand.JournalPath(save)).Problem
        );
    }

    /// <summary>
    /// Joins table, id and data per row, so any edit shows.
    /// </summary>
    private static List<string> AllRows(SaveFile file) =>
        [.. file.Tables.SelectMany(table => file.Sql($"SELECT '{table}' || ID || DATA FROM {table} ORDER BY rowid"))];
}
