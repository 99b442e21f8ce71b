using System.ComponentModel;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>
/// Runs code with no more right to a file than its owner has: the superuser, on a thread of its own, gives up the
/// rights to read, write and search whatever it likes, so that a file's mode binds it as it binds a player.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class AsFileOwner
{
    private const uint CapabilitiesVersion3 = 0x20080522;
    private const uint DacOverride = 1 << 1;
    private const uint DacReadSearch = 1 << 2;

    /// <summary>Runs <paramref name="work"/>, which must answer within <paramref name="patience"/>.</summary>
    public static T Run<T>(Func<T> work, TimeSpan patience)
    {
        T? result = default;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                // Capabilities belong to the thread, and this one ends with the work.
                GiveUpFileRights();
                result = work();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        Assert.True(thread.Join(patience), $"The work did not answer within {patience}.");
        failure?.Throw();
        return result!;
    }

    private static void GiveUpFileRights()
    {
        var header = new Header { Version = CapabilitiesVersion3 };
        var sets = new Sets[2];
        if (CapGet(ref header, sets) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        sets[0].Effective &= ~(DacOverride | DacReadSearch);
        if (CapSet(ref header, sets) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;

        /// <summary>Zero for the calling thread.</summary>
        public int Thread;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }

    [LibraryImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static partial int CapGet(ref Header header, [In, Out] Sets[] sets);

    [LibraryImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static partial int CapSet(ref Header header, [In, Out] Sets[] sets);
}
