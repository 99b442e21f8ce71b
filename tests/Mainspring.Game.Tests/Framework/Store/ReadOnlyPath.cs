/*
 * Makes a file or a folder unwritable until disposal, for tests that need a write to fail.
 * Permissions are tried first and the immutable attribute second, with a real attempt at writing
 * after each to see whether it holds for the current user. A path that stays writable is restored
 * and the test skipped.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>
/// A file that cannot be changed, or a folder in which no file can be made, changed or removed, until the result is
/// disposed of.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyPath : IDisposable
{
    /// <summary>
    /// For files: everyone may read, and nobody may write.
    /// </summary>
    private const UnixFileMode ReadableByAll = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string path;
    private readonly UnixFileMode mode;
    private readonly bool isImmutable;

    private ReadOnlyPath(string path)
    {
        this.path = path;
        // Read before the change, since Dispose has to give this mode back.
        mode = File.GetUnixFileMode(path);
        // A folder keeps the execute right as well, without which the files in it could not be
        // reached.
        File.SetUnixFileMode(path, IsFolder ? UnixFileMode.UserRead | UnixFileMode.UserExecute : ReadableByAll);

        // The permissions do not bind the superuser, whom only the immutable attribute stops.
        if (!CanWrite())
            return;
        isImmutable = Chattr("+i");
        if (!CanWrite())
            return;
        // Has to come before Skip, which throws and so leaves the caller no object to dispose of.
        Dispose();
        Assert.Skip($"Nothing here can make {path} read-only for this user.");
    }

    private bool IsFolder => Directory.Exists(path);

    public static ReadOnlyPath Make(string path) => new(path);

    public void Dispose()
    {
        // An immutable path refuses a change of mode, so the attribute is removed before the mode
        // is restored.
        if (isImmutable)
            Chattr("-i");
        File.SetUnixFileMode(path, mode);
    }

    private bool CanWrite()
    {
        try
        {
            // A folder is tested by replacing its lock file, a file by opening it for writing,
            // which leaves its bytes alone.
            if (IsFolder)
            {
                File.Delete(Path.Combine(path, "lock"));
                File.Create(Path.Combine(path, "lock")).Dispose();
            }
            else
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool Chattr(string change)
    {
        try
        {
            using var chattr = Process.Start("chattr", [change, path]);
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
