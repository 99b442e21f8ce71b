using System.Globalization;

namespace Mainspring.Tools.Stress;

/// <summary>
/// A file of every state that a game passed through, written at the end of each frame before the save commits, so
/// that whatever the save holds after a kill has been written here first.
/// </summary>
internal sealed class Journal : IDisposable
{
    private const long HeartbeatMilliseconds = 1000;

    private readonly StreamWriter file;
    private readonly HeadlessGame game;
    private Ledger? last;
    private long lastWritten;

    /// <summary>Journals <paramref name="game"/> from its next frame on, at the end of the file at <paramref name="path"/>.</summary>
    public Journal(string path, HeadlessGame game)
    {
        // Each line reaches the system at once, which keeps it through a kill of this process.
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
        this.game = game;
        game.FrameEnding += OnFrameEnding;
    }

    /// <summary>What the game is about to do, for the reader of a failure.</summary>
    public void Note(string action) => Write($"O\t{Now}\t{action}");

    public void Dispose()
    {
        game.FrameEnding -= OnFrameEnding;
        file.Dispose();
    }

    /// <summary>The entries of a journal, oldest first.</summary>
    public static List<Entry> Read(string path)
    {
        List<Entry> entries = [];
        var holdings = "";
        foreach (
            var fields in File.ReadLines(path).Select(line => line.Split('\t', 4)).Where(fields => fields.Length >= 2)
        )
        {
            var time = long.Parse(fields[1], CultureInfo.InvariantCulture);
            if (fields[0] is "S" or "G" && fields.Length >= 3)
            {
                holdings = fields.Length == 4 ? fields[3] : holdings;
                var gold = double.Parse(fields[2], CultureInfo.InvariantCulture);
                entries.Add(new Entry('S', time, new Ledger(holdings, gold), null));
            }
            else
                entries.Add(new Entry(fields[0][0], time, null, fields.Length == 3 ? fields[2] : null));
        }
        return entries;
    }

    /// <summary>Writes a state as a line of its own.</summary>
    public static string Line(long time, Ledger state) => $"S\t{time}\t{state.GoldText}\t{state.Holdings}";

    private long Now => game.Host.Now.ToUnixTimeMilliseconds();

    private void OnFrameEnding()
    {
        var now = Now;
        if (Ledger.Read() is { } state && state != last)
        {
            // Gold alone changes in nearly every frame, and is written alone.
            Write(state.Holdings == last?.Holdings ? $"G\t{now}\t{state.GoldText}" : Line(now, state));
            last = state;
        }
        else if (now - lastWritten >= HeartbeatMilliseconds)
            Write($"T\t{now}");
    }

    private void Write(string line)
    {
        file.WriteLine(line);
        lastWritten = Now;
    }

    /// <summary>
    /// A line: a state (S, or G where only the gold changed), the passing of time (T) or an action (O), at a time in
    /// Unix milliseconds.
    /// </summary>
    public sealed record Entry(char Kind, long Time, Ledger? State, string? Text);
}
