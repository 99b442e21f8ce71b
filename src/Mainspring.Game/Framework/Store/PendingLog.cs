using System.Buffers.Binary;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// Reads a write-ahead log without SQLite, which deletes the log of a file that has no pages, to tell whether it
/// holds rows of a played game or no more than the empty tables of a first start.
/// </summary>
/// <remarks>
/// Every page that the log holds is looked at, those of commits that SQLite would no longer replay included: beside
/// a lost file, they may be the only copy of what they hold. A page that does not read as a page of tables is taken
/// to hold rows, so that doubt keeps the log.
/// </remarks>
public static class PendingLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int FileHeaderSize = 100;

    // The tables of the save hold an id and a text; the table of tables holds five columns a row.
    private const int SchemaColumns = 5;

    private const byte InteriorIndex = 0x02;
    private const byte LeafIndex = 0x0A;
    private const byte LeafTable = 0x0D;

    /// <summary>Whether the log at <paramref name="path"/> holds a row of any table but the table of tables.</summary>
    /// <exception cref="IOException">The log cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The log cannot be read.</exception>
    public static bool HoldsRows(string path)
    {
        if (!File.Exists(path))
            return false;

        // A log too short for its header, or for its last page, was cut off before SQLite could use it.
        var log = File.ReadAllBytes(path);
        if (log.Length < HeaderSize)
            return false;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        if (magic is not (0x377f0682 or 0x377f0683) || pageSize < 512 || (pageSize & (pageSize - 1)) != 0)
            return true;

        for (var at = HeaderSize; at + FrameHeaderSize + pageSize <= log.Length; at += FrameHeaderSize + pageSize)
        {
            var frame = log.AsSpan(at, FrameHeaderSize + pageSize);
            var pageNumber = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (HoldsRows(frame[FrameHeaderSize..], pageNumber == 1 ? FileHeaderSize : 0))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a page holds entries of an index, which only rows have, or a row that is not a table's description.
    /// Pages of other kinds (interior pages, overflow, free pages) say nothing that their leaves do not.
    /// </summary>
    private static bool HoldsRows(ReadOnlySpan<byte> page, int header)
    {
        var cells = BinaryPrimitives.ReadUInt16BigEndian(page[(header + 3)..]);
        return page[header] switch
        {
            LeafIndex or InteriorIndex => cells > 0,
            LeafTable => HoldsOtherThanSchema(page, page[(header + 8)..], cells),
            _ => false,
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
