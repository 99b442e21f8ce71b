using Microsoft.Data.Sqlite;

namespace Mainspring.Server.Storage;

/// <summary>
/// Opens the store of the built-in server, come what may. The start screen cannot be passed without a
/// server, while an empty store costs a lone player little: the name is adopted at login, and the scores
/// are uploaded again from the save.
/// </summary>
internal static class StoreRecovery
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    public static ServerStore Open(string folder, Action<string> log)
    {
        try
        {
            if (OpenIfIntact(folder) is { } store)
                return store;

            var path = Path.Combine(folder, ServerStore.FileName);
            File.Move(path, $"{path}.damaged", overwrite: true);
            log($"The built-in server's file was damaged. It is kept as {path}.damaged, and a new one is begun.");
            return ServerStore.Open(folder);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"The built-in server cannot use its file, so this run's rankings will not be kept: {e.Message}");
            return ServerStore.InMemory();
        }
    }

    private static ServerStore? OpenIfIntact(string folder)
    {
        ServerStore? store = null;
        var intact = false;
        try
        {
            store = ServerStore.Open(folder);
            intact = store.IsIntact();
            return intact ? store : null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
        finally
        {
            if (!intact)
                store?.Dispose();
        }
    }
}
