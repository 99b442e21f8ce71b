using System.Buffers.Binary;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// Reads a write-ahead log without SQLite, which deletes the log of a file that has no pages, to tell whether it
/// holds progress of a played game or no more than the empty tables of a first start.
/// </summary>
/// <remarks>
/// Every page that the log holds is looked at, those of commits that SQLite would no longer replay included: beside
/// a lost file, they may be the only copy of what they hold. Doubt keeps the log: a header that is not SQLite's, or a
/// page of a kind that the empty tables do not have, counts as progress.
/// </remarks>
public static class PendingLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int FileHeaderSize = 100;
    private const int SmallestPage = 512;
    private const int LargestPage = 65536;

    // The tables of the save hold an id and a text; the table of tables holds five columns a row.
    private const int SchemaColumns = 5;

    private const byte InteriorIndex = 0x02;
    private const byte InteriorTable = 0x05;
    private const byte LeafIndex = 0x0A;
    private const byte LeafTable = 0x0D;

    /// <summary>
    /// Whether the log at <paramref name="path"/> holds more than a first start writes: a row of any table but the
    /// table of tables, or a commit that left that table alone, as only a played game's rows and deletions do.
    /// </summary>
    /// <exception cref="IOException">The log cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The log cannot be read.</exception>
    public static bool HoldsProgress(string path)
    {
        if (!File.Exists(path))
            return false;

        // A log too short for its header, or for its last page, was cut off before SQLite could use it.
        var log = File.ReadAllBytes(path);
        if (log.Length < HeaderSize)
            return false;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        if (
            magic is not (0x377f0682 or 0x377f0683)
            || !uint.IsPow2(pageSize)
            || pageSize is < SmallestPage or > LargestPage
        )
            return true;

        // Creating the tables changes the table of tables, whose root is the first page, so a first start's log
        // holds that page.
        var frameSize = FrameHeaderSize + (int)pageSize;
        var holdsTableOfTables = false;
        for (var at = HeaderSize; at + frameSize <= log.Length; at += frameSize)
        {
            var frame = log.AsSpan(at, frameSize);
            var pageNumber = BinaryPrimitives.ReadUInt32BigEndian(frame);
            holdsTableOfTables |= pageNumber == 1;
            if (HoldsRows(frame[FrameHeaderSize..], pageNumber == 1 ? FileHeaderSize : 0))
                return true;
        }
        return log.Length >= HeaderSize + frameSize && !holdsTableOfTables;
    }

    /// <summary>
    /// Whether a page holds entries of an index, which only rows have, or a row that is not a table's description, or
    /// is of a kind that the empty tables do not have, such as the overflow of a long row. An interior page of a
    /// table says nothing that its leaves do not.
    /// </summary>
    private static bool HoldsRows(ReadOnlySpan<byte> page, int header)
    {
        var cells = BinaryPrimitives.ReadUInt16BigEndian(page[(header + 3)..]);
        return page[header] switch
        {
            LeafIndex or InteriorIndex => cells > 0,
            LeafTable => HoldsOtherThanSchema(page, page[(header + 8)..], cells),
            InteriorTable => false,
            _ => true,
        };
    }

    private static bool HoldsOtherThanSchema(ReadOnlySpan<byte> page, ReadOnlySpan<byte> pointers, int cells)
    {
        if (2 * cells > pointers.Length)
            return true;
        for (var i = 0; i < cells; i++)
        {
            if (ColumnsOfCell(page, BinaryPrimitives.ReadUInt16BigEndian(pointers[(2 * i)..])) != SchemaColumns)
                return true;
        }
        return false;
    }

    /// <summary>The number of columns of a leaf table cell's record, or -1 when the cell does not read as one.</summary>
    private static int ColumnsOfCell(ReadOnlySpan<byte> page, int at)
    {
        // The payload's length and the row id come before the record.
        if (!Varint(page, ref at, out _) || !Varint(page, ref at, out _))
            return -1;

        var start = at;
        if (!Varint(page, ref at, out var headerLength) || headerLength > (ulong)(page.Length - start))
            return -1;

        var end = start + (int)headerLength;
        var columns = 0;
        while (at < end)
        {
            if (!Varint(page, ref at, out _))
                return -1;
            columns++;
        }
        return at == end ? columns : -1;
    }

    /// <summary>Reads one of SQLite's variable-length integers: big-endian, seven bits a byte, eight in the ninth.</summary>
    private static bool Varint(ReadOnlySpan<byte> page, ref int at, out ulong value)
    {
        value = 0;
        for (var i = 0; i < 9; i++)
        {
            if (at >= page.Length)
                return false;
            var b = page[at++];
            if (i == 8)
            {
                value = (value << 8) | b;
                return true;
            }
            value = (value << 7) | (uint)(b & 0x7f);
            if (b < 0x80)
                return true;
        }
        return true;
    }
}
