using System.Buffers.Binary;
using Mainspring.Shared;

namespace Mainspring.Game.Framework.Store;

/// <summary>What lies where the save should be, told from its kind, its length and its first bytes alone.</summary>
internal enum DatabaseFile
{
    /// <summary>Nothing, or a file without a byte: where a first start makes its save.</summary>
    Absent,

    /// <summary>A file that begins with SQLite's header and holds at least the first page that the header sizes.</summary>
    Whole,

    /// <summary>A file of bytes that SQLite may read as empty, or whose bytes are not all of a database.</summary>
    Partial,

    /// <summary>A folder, a pipe or a device, which SQLite may wait on for good.</summary>
    NotAFile,

    /// <summary>A file that cannot be opened to be read.</summary>
    Unreadable,
}

internal static class DatabaseFiles
{
    private const int PageSizeAt = 16;
    private const int SmallestPage = 512;
    private const int LargestPage = 65536;

    /// <summary>The first 16 bytes of every SQLite database.</summary>
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <returns>What the file is, and how the log tells of it.</returns>
    public static (DatabaseFile Judged, string Said) Judge(string path)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.None:
                return (DatabaseFile.Absent, "is missing");
            case FileKind.Other:
                return (DatabaseFile.NotAFile, "is not a file");
        }

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length == 0)
                return (DatabaseFile.Absent, "is empty");

            Span<byte> header = stackalloc byte[PageSizeAt + sizeof(ushort)];
            file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            return header.StartsWith(Magic) && PageSize(header) is { } pageSize && file.Length >= pageSize
                ? (DatabaseFile.Whole, "is whole")
                : (DatabaseFile.Partial, "is not a whole database");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (DatabaseFile.Unreadable, $"cannot be read ({e.Message})");
        }
    }

    /// <summary>The page size that the header gives, which is 1 for the largest; null if it is none that SQLite makes.</summary>
    private static int? PageSize(ReadOnlySpan<byte> header) =>
        BinaryPrimitives.ReadUInt16BigEndian(header[PageSizeAt..]) switch
        {
            1 => LargestPage,
            var size and >= SmallestPage when int.IsPow2(size) => size,
            _ => null,
        };
}
