/*
 * Pits a game in a child process against random kills and judges the save that each kill leaves.
 * Run makes a first save in this process, then loops: RunWorker starts this same assembly with the
 * hidden worker command, kills it after a random span of real time, and Check compares the save
 * with the journal. Work is the child's side, where a Journal records each state while KillWorker
 * plays. The processes share only the save folder and the journal beside it. Check must follow
 * each worker, because it cuts the journal down to the saved state and returns the time from which
 * the next life starts.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Mainspring.Tools.Stress;

/// <summary>
/// Kills a game that buys and claims at random, again and again, and after each kill sees that its save is sound,
/// loads, and holds a state that the game really was in: never a payment without its purchase, nor a claim without
/// its reward or with two, and never more than a few seconds old.
/// </summary>
internal static class KillCommand
{
    /// <summary>
    /// Serves both as the name of the hidden command and as the argument that RunWorker passes, so
    /// the two cannot drift apart.
    /// </summary>
    private const string WorkerName = "kill-worker";

    /// <summary>The longest stretch of play that a kill may undo, with a frame to spare.</summary>
    private const long MostMillisecondsLost = 10_000 + 2 * FrameClock.FrameMilliseconds;

    /// <summary>
    /// The game's clock starts from this fixed moment and not from the real time, so the dates that
    /// the play sees are the same in every run.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var firstStarts = new Option<int>("--first-starts")
        {
            Description = "How many first starts to kill, each at another moment, in a folder of its own.",
            DefaultValueFactory = _ => 20,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the moments and the play.",
            DefaultValueFactory = _ => 1,
        };
        var folder = new Option<string?>("--folder")
        {
            Description =
                "Where to keep the save and the journal. Unset, a temporary folder that is kept only on failure.",
        };
        var command = new Command("kill", "Kill a game during purchases and claims, and check its save each time.")
        {
            kills,
            firstStarts,
            seed,
            folder,
        };
        // What Run returns becomes the exit code: 0 when every check passed, 1 at the first
        // failure.
        command.SetAction(given =>
            Run(given.GetValue(kills), given.GetValue(firstStarts), given.GetValue(seed), given.GetValue(folder))
        );
        return command;
    }

    /// <summary>The game that is killed: it never ends by itself.</summary>
    public static Command CreateWorker()
    {
        // The names and units of these options must match the arguments that RunWorker builds: the
        // start is in Unix milliseconds.
        var folder = new Option<string>("--folder") { Required = true };
        var start = new Option<long>("--start") { Required = true };
        var seed = new Option<int>("--seed") { Required = true };
        var command = new Command(WorkerName) { Hidden = true };
        command.Options.Add(folder);
        command.Options.Add(start);
        command.Options.Add(seed);
        command.SetAction(given =>
            Work(
                given.GetValue(folder)!,
                DateTimeOffset.FromUnixTimeMilliseconds(given.GetValue(start)),
                given.GetValue(seed)
            )
        );
        return command;
    }

    /// <summary>
    /// Returns 1 as soon as a game ends by itself, a check finds a problem or the first starts
    /// fail. With no kills asked for, only the first save is checked.
    /// </summary>
    public static int Run(int kills, int firstStarts, int seed, string? folder)
    {
        var root = folder ?? Directory.CreateTempSubdirectory("mainspring-kill-").FullName;
        // The save gets a subfolder because the journal lies one level above it, in the root.
        var save = Directory.CreateDirectory(Path.Combine(root, "save")).FullName;
        // Decides the absences and the length of each life. A life is measured in real time, so
        // the same seed does not promise that a kill lands on the same frame.
        var random = new Random(seed);
        var figures = new Figures();

        Console.WriteLine($"Playing in {root}.");
        long time;
        // The first save is made here and its game disposed before Check opens the database.
        using (
            var first = HeadlessGame.Playing(SampleSave.Mid, new HeadlessOptions { DataFolder = save, Start = Start })
        )
        {
            first.Run(1);
            time = first.Host.Now.ToUnixTimeMilliseconds();
        }
        // Without a journal to compare, this only sees that the save loads, and writes its state
        // as the first line of the journal. A worker killed before its first frame is then still
        // matched against that line.
        var verdict = Check(save, time, journal: null);

        for (var kill = 1; kill <= kills && verdict.Problem is null; kill++)
        {
            // One absence in four lasts 1 to 31 hours, the others 1 to 59 whole seconds.
            var away =
                random.Next(4) == 0
                    ? TimeSpan.FromHours(1 + random.NextDouble() * 30)
                    : TimeSpan.FromSeconds(random.Next(1, 60));
            // Counted from the latest time that the last check knew, so the game's clock never
            // runs backwards from one life to the next.
            var startAt = verdict.Time + (long)away.TotalMilliseconds;
            // Between 0.1 and 5 seconds, which include the start of the process. The shortest
            // lives can end before the game has been entered, and Summary counts those apart.
            var life = TimeSpan.FromSeconds(0.1 + random.NextDouble() * 4.9);
            // Each kill gets a seed of its own: seed 1 and kill 3 give 100003.
            if (RunWorker(save, startAt, seed * 100_000 + kill, life) is { } ended)
            {
                // The worker plays without an end, so an exit means that it threw. Its output is
                // shown and the root folder stays.
                Console.WriteLine($"Kill {kill}: the game ended by itself.\n{ended}");
                return 1;
            }

            // The start time is the floor for the verdict's time, for a worker that died before it
            // wrote a line.
            verdict = Check(save, time: startAt, JournalPath(save));
            figures.Add(verdict);
            if (verdict.Problem is not null)
                Console.WriteLine($"Kill {kill}: {verdict.Problem}");
            else if (kill % 25 == 0)
                Console.WriteLine($"{kill} kills.");
        }

        Console.WriteLine(figures.Summary());
        // The first starts are tried only after all the ordinary kills have passed, and zero of
        // them skips the step.
        if (verdict.Problem is not null || (firstStarts > 0 && FirstStartKills.Run(firstStarts, root) != 0))
            return 1;

        // A failure keeps its save and journal for a look.
        if (folder is null)
            Directory.Delete(root, recursive: true);
        return 0;
    }

    /// <summary>
    /// Sees that the killed game's save is sound and loads, and finds the state of the journal that it holds. The
    /// journal then holds that state alone, for the next game to go on from.
    /// </summary>
    internal static Verdict Check(string save, long time, string? journal)
    {
        // Comes before the game opens the save, so the database is judged before any game code can
        // touch it.
        var sound = IntegrityCheck(Path.Combine(save, "d"));
        if (sound != "ok")
            return new Verdict(time, $"SQLite finds the save damaged: {sound}");

        var entries = journal is null || !File.Exists(journal) ? [] : Journal.Read(journal);
        // The latest time in the whole journal, but never earlier than the given one, so an empty
        // journal still yields a usable clock.
        var lastTime = entries.Count == 0 ? time : Math.Max(time, entries.Max(entry => entry.Time));
        Ledger? saved;
        try
        {
            // Loads the save in this process with the clock at the last known time, so that no
            // absence lies between the journal and the load.
            using var game = new HeadlessGame(
                new HeadlessOptions { DataFolder = save, Start = DateTimeOffset.FromUnixTimeMilliseconds(lastTime) }
            );
            // Taken before any frame is run, as play would move the gold away from what was saved.
            saved = Ledger.Read();
            game.Kill();
        }
        catch (Exception e) when (e is InvalidOperationException or StartupException)
        {
            // Only these two exceptions count as a save that does not load. Any other leaves Check
            // and ends the run.
            return new Verdict(lastTime, $"The save does not load: {e.Message}");
        }
        // Ledger.Read gives null when the database is in any state but Ready, which can happen
        // without an exception.
        if (saved is null)
            return new Verdict(lastTime, $"The save does not load: {DBManager.Instance.State}.");

        // Replaces the whole journal, whose entries are already in memory. The next worker appends
        // to this one line, and its kill may well leave the save at exactly this state.
        File.WriteAllText(JournalPath(save), Journal.Line(lastTime, saved) + "\n");
        if (journal is null)
            return new Verdict(lastTime, null);

        var states = entries.Index().Where(entry => entry.Item.State is not null).ToList();
        // The newest equal state wins, so a state that occurred twice gives the smaller loss.
        // Equality covers the holdings and the exact gold, which survives the text because it is
        // written in round-trip form.
        var match = states.FindLastIndex(entry => entry.Item.State == saved);
        var actions = entries.Count(entry =>
            entry.Kind == 'O' && !entry.Text!.StartsWith("wait", StringComparison.Ordinal)
        );
        // False while the journal holds no action but "enter": the kill then came during the
        // loading.
        var entered = entries.Any(entry => entry.Kind == 'O' && entry.Text != "enter");
        var trades = Trades(entries);
        if (match < 0)
        {
            // Nothing matched, so the message sets the save against the last state journalled,
            // with the pieces that differ on each side and the last eight actions.
            var last = states[^1].Item.State!;
            return new Verdict(
                lastTime,
                "The save holds a state that the game never was in. Against the last one, it has\n  "
                    + string.Join("\n  ", saved.Differences(last).Append($"gold {saved.GoldText}"))
                    + "\nwhere the game had\n  "
                    + string.Join("\n  ", last.Differences(saved).Append($"gold {last.GoldText}"))
                    + $"\nafter: {string.Join(", ", entries.Where(entry => entry.Kind == 'O').TakeLast(8).Select(entry => entry.Text))}",
                Actions: actions,
                Trades: trades,
                Entered: entered
            );
        }

        // The commit came before the next state: at least this much play is lost.
        var lost = match == states.Count - 1 ? 0 : lastTime - states[match + 1].Item.Time;
        // With the match at index 4 of 7 states, the next state at 5,000 ms and the last time at
        // 9,200 ms, 4,200 ms are lost. That is within the limit, so the problem stays null and
        // Lagged is true. A match with the last state loses 0.
        return new Verdict(
            lastTime,
            lost > MostMillisecondsLost
                ? string.Create(CultureInfo.InvariantCulture, $"At least {lost / 1000.0:0.00} s of play is lost.")
                : null,
            lost,
            match < states.Count - 1,
            actions,
            trades,
            entered
        );
    }

    /// <summary>How many actions changed what the player holds.</summary>
    private static int Trades(List<Journal.Entry> entries)
    {
        // The first state only sets the baseline. After that a change of holdings counts if an
        // action other than a wait came before it, and once for each action. The lines S a, O tap,
        // S b, S c, O wait, S d give 1: b counts, c finds the tap used up, and d follows a wait.
        var (trades, holdings, acting) = (0, (string?)null, false);
        foreach (var entry in entries)
        {
            if (entry.Kind == 'O')
                acting = !entry.Text!.StartsWith("wait", StringComparison.Ordinal);
            else if (entry.State is { } state && state.Holdings != holdings)
            {
                if (acting && holdings is not null)
                    trades++;
                (holdings, acting) = (state.Holdings, false);
            }
        }
        return trades;
    }

    /// <summary>
    /// Lies outside the save folder. Worker and checker both derive it from the save's path, so it
    /// is never passed along.
    /// </summary>
    internal static string JournalPath(string save) => Path.Combine(save, "..", "journal");

    private static string IntegrityCheck(string database)
    {
        // ReadWrite lets SQLite recover what a killed writer left half done, and unlike the
        // default mode does not create a missing file, which would pass as sound. Without pooling
        // the file is closed on disposal, free for the game that opens next.
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadWrite;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("PRAGMA integrity_check", connection);
        using var reader = command.ExecuteReader();
        List<string> lines = [];
        // A sound database gives the single row "ok", a damaged one a row for each problem, so
        // only an exact "ok" passes.
        while (reader.Read())
            lines.Add(reader.GetString(0));
        return string.Join("; ", lines);
    }

    /// <summary>Runs the game in a process of its own and kills it after its time. Null when it was killed.</summary>
    private static string? RunWorker(string save, long start, int seed, TimeSpan life)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (
            var argument in new[]
            {
                typeof(KillCommand).Assembly.Location,
                WorkerName,
                "--folder",
                save,
                "--start",
                $"{start}",
                "--seed",
                $"{seed}",
            }
        )
            info.ArgumentList.Add(argument);
        using var worker = Process.Start(info)!;
        var output = new StringBuilder();
        worker.ErrorDataReceived += (_, line) => output.AppendLine(line.Data);
        worker.OutputDataReceived += (_, line) => output.AppendLine(line.Data);
        // Both streams are drained while the worker runs, as it would block once a pipe that
        // nobody reads is full.
        worker.BeginErrorReadLine();
        worker.BeginOutputReadLine();

        if (worker.WaitForExit(life))
        {
            // The wait with a timeout can return before the last output has arrived. This one also
            // waits for the end of both streams.
            worker.WaitForExit();
            return $"Exit code {worker.ExitCode}:\n{output}";
        }
        // Ends the process without running its disposals or finally blocks, as a real kill would.
        // The wait after it makes sure that the process is gone before Check opens its files.
        worker.Kill();
        worker.WaitForExit();
        return null;
    }

    /// <summary>
    /// Runs inside the child process. The journal is attached before play begins, so the frames of
    /// entering are recorded too.
    /// </summary>
    private static int Work(string save, DateTimeOffset start, int seed)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions
            {
                DataFolder = save,
                Start = start,
                Seed = seed,
            }
        );
        using var journal = new Journal(JournalPath(save), game);
        new KillWorker(game, journal, seed).Play();
        return 0;
    }

    /// <summary>What one check found.</summary>
    /// <param name="Time">The game's last time, in Unix milliseconds.</param>
    /// <param name="Problem">What is wrong, or null.</param>
    /// <param name="Lost">The play that the kill undid at least, in milliseconds.</param>
    /// <param name="Lagged">Whether the game was further on than its save.</param>
    internal sealed record Verdict(
        long Time,
        string? Problem,
        long Lost = 0,
        bool Lagged = false,
        int Actions = 0,
        int Trades = 0,
        bool Entered = false
    );

    /// <summary>
    /// Gathers the verdicts of the kills. The check of the first save is not among them.
    /// </summary>
    private sealed class Figures
    {
        private readonly List<Verdict> verdicts = [];

        public void Add(Verdict verdict) => verdicts.Add(verdict);

        public string Summary()
        {
            var sound = verdicts.Count(verdict => verdict.Problem is null);
            var early = verdicts.Count(verdict => !verdict.Entered);
            var (actions, trades) = (verdicts.Sum(verdict => verdict.Actions), verdicts.Sum(verdict => verdict.Trades));
            var lagged = verdicts.Count(verdict => verdict.Lagged);
            // DefaultIfEmpty gives 0.00 when there were no kills, where Max alone would throw.
            var lost = (verdicts.Select(verdict => verdict.Lost).DefaultIfEmpty().Max() / 1000.0).ToString(
                "0.00",
                CultureInfo.InvariantCulture
            );
            return $"{verdicts.Count} kills, {sound} with a sound save that loads and holds a state the game was in.\n"
                + $"{early} kills came before the first action; {actions} actions in all, {trades} of which "
                + "bought, upgraded or claimed something.\n"
                + $"{lagged} kills found the save behind the game; the most play lost was at least {lost} s.";
        }
    }
}
