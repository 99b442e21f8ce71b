using System.Runtime.InteropServices;

namespace Mainspring.Shared;

/// <summary>What lies at a path, links followed.</summary>
internal enum FileKind
{
    /// <summary>Nothing, or a link to nothing.</summary>
    None,

    /// <summary>A file of bytes, which a read finishes.</summary>
    Regular,

    /// <summary>A folder, a pipe, a device or a socket, whose open or read may wait for good or never end.</summary>
    Other,
}

/// <summary>Tells what lies at a path without opening it, which the framework's own file calls cannot.</summary>
internal static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // Linux's statx record is the same on every processor; only its first 32 bytes are read.
    private const int StatxSize = 256;
    private const int StatxModeAt = 28;

    // macOS's stat record with 64-bit inodes, the only one on arm64.
    private const int StatSize = 144;
    private const int StatModeAt = 4;

    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private static readonly int LinkLoop = OperatingSystem.IsMacOS() ? 62 : 40;

    public static FileKind Of(string path)
    {
        FileKind? kind = null;
        try
        {
            if (OperatingSystem.IsLinux())
                kind = OfMode(StatxSize, StatxModeAt, record => Statx(CurrentFolder, path, 0, TypeWanted, record));
            else if (OperatingSystem.IsMacOS())
                kind = OfMode(StatSize, StatModeAt, record => MacStat(path, record));
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
        }
        return kind ?? OfAttributes(path);
    }

    /// <summary>The kind from the type bits of the file's mode; null when the call failed for another reason.</summary>
    private static FileKind? OfMode(int size, int modeAt, Func<byte[], int> stat)
    {
        var record = new byte[size];
        if (stat(record) == 0)
            return (BitConverter.ToUInt16(record, modeAt) & TypeBits) == RegularType
                ? FileKind.Regular
                : FileKind.Other;
        return Marshal.GetLastPInvokeError() switch
        {
            NoEntry or NotAFolder => FileKind.None,
            var error when error == LinkLoop => FileKind.Other,
            _ => null,
        };
    }

    /// <summary>
    /// What the framework can tell: enough on Windows, which keeps no pipes or devices among files, and elsewhere a
    /// folder at least.
    /// </summary>
    private static FileKind OfAttributes(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
                return info.ResolveLinkTarget(returnFinalTarget: true) is { } target
                    ? OfAttributes(target.FullName)
                    : FileKind.None;
            if (Directory.Exists(path))
                return FileKind.Other;
            if (!info.Exists)
                return FileKind.None;
            return (info.Attributes & FileAttributes.Device) != 0 ? FileKind.Other : FileKind.Regular;
        }
        catch (IOException)
        {
            // Links that lead round in a loop, which no open gets through either.
            return FileKind.Other;
        }
    }

    private static int MacStat(string path, byte[] record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatIntel(path, record) : Stat(path, record);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, [Out] byte[] record);

    [LibraryImport(
        "libc",
        EntryPoint = "stat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int StatIntel(string path, [Out] byte[] record);
}
