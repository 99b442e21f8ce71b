/*
 * Takes away the right to write in a folder for as long as the object lives. It first changes the
 * mode and then tries to write; if that still works it adds the immutable attribute with chattr
 * and tries again. If nothing helps, the folder is restored and the test is skipped.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>A folder in which no file can be made, changed or removed, until the result is disposed of.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string folder;
    private readonly UnixFileMode mode;
    /// <summary>
    /// True only if chattr succeeded, so that Dispose takes back no more than was set.
    /// </summary>
    private readonly bool isImmutable;

    private ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // The permissions do not bind the superuser, whom only the immutable attribute stops.
        if (!CanWrite(folder))
            return;
        isImmutable = Chattr("+i");
        if (!CanWrite(folder))
            return;
        // Skip throws out of the constructor and the caller gets nothing to dispose of, so the
        // folder is restored first.
        Dispose();
        Assert.Skip($"Nothing here can make {folder} read-only for this user.");
    }

    public static ReadOnlyFolder Make(string folder) => new(folder);

    public void Dispose()
    {
        // The attribute goes first, as the mode of an immutable folder cannot be changed.
        if (isImmutable)
            Chattr("-i");
        File.SetUnixFileMode(folder, mode);
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            // Tries removal as well as creation; where both work, an empty lock is left behind.
            File.Delete(Path.Combine(folder, "lock"));
            File.Create(Path.Combine(folder, "lock")).Dispose();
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
            using var chattr = Process.Start("chattr", [change, folder]);
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when chattr cannot be run, which counts as no success.
            return false;
        }
    }
}
