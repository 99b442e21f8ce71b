using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Mainspring.Game.Core.Main;

namespace Mainspring.Tools.Stress;

/// <summary>
/// Kills first starts, each in an empty folder, at moments spread from before the identity exists to after the first
/// frames of play, and sees that the next start on each folder reaches a game that plays and saves.
/// </summary>
internal static class FirstStartKills
{
    private const string WorkerName = "first-start-worker";
    private const string Ready = "ready";
    private const string Entered = "entered";

    /// <summary>How far past the calibrated first start the latest kill comes.</summary>
    private const double Overshoot = 1.5;

    private static readonly DateTimeOffset Start = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A first start that never ends by itself: it enters the game, then buys and claims until killed.</summary>
    public static Command CreateWorker()
    {
        var folder = new Option<string>("--folder") { Required = true };
        var command = new Command(WorkerName) { Hidden = true };
        command.Options.Add(folder);
        command.SetAction(given => Work(given.GetValue(folder)!));
        return command;
    }

    /// <summary>Runs the kills, and tells what each left. It answers 1 when a next start fails.</summary>
    public static int Run(int kills, string root)
    {
        var times = Calibrate(Path.Combine(root, "calibration"));
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"A first start makes its save after {times.Save.TotalMilliseconds:0} ms, its identity after "
                    + $"{times.Identity.TotalMilliseconds:0} ms, and enters the game after {times.Entered.TotalMilliseconds:0} ms."
            )
        );

        Dictionary<string, int> leftBehind = [];
        for (var kill = 0; kill < kills; kill++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, $"first-{kill}")).FullName;
            var moment = MomentOf(kill, kills, times);
            if (RunWorker(folder, moment) is { } ended)
            {
                Console.WriteLine($"First start {kill}: the game ended by itself.\n{ended}");
                return 1;
            }

            var left = WhatIsLeft(folder);
            leftBehind[left] = leftBehind.GetValueOrDefault(left) + 1;
            if (NextStartFails(folder, kill) is { } problem)
            {
                Console.WriteLine($"First start {kill}, killed {moment} ({left}): {problem}");
                return 1;
            }
        }

        Console.WriteLine(
            $"{kills} first starts killed, each started again into a game that plays and saves. They left: "
                + string.Join("; ", leftBehind.Select(pair => $"{pair.Value} × {pair.Key}"))
                + "."
        );
        return 0;
    }

    /// <summary>
    /// A few kills fall before the save exists, most of them evenly from its appearance to the identity's, where a
    /// kill can do most harm, and the rest from then to well after the first frames of play. Each counts from what
    /// it follows, so that a slower or faster start still puts it where it belongs.
    /// </summary>
    private static Moment MomentOf(int kill, int kills, Calibration times)
    {
        var (before, during) = (Math.Max(1, kills / 6), kills * 2 / 3);
        if (kill < before)
            return new Moment(Anchor.Ready, times.Save * kill / before);
        if (kill < before + during)
            return new Moment(Anchor.Save, (times.Identity - times.Save) * (kill - before) / during);
        var after = kills - before - during;
        return new Moment(
            Anchor.Identity,
            (times.Entered - times.Identity) * Overshoot * (kill - before - during) / after
        );
    }

    /// <summary>What a kill left in the folder, in the order in which a first start makes it.</summary>
    private static string WhatIsLeft(string folder)
    {
        var save = new FileInfo(Path.Combine(folder, "d"));
        var log = new FileInfo(Path.Combine(folder, "d-wal"));
        var identity = File.Exists(Path.Combine(folder, "qmvkey", "U2FsdGVkX.txt"));
        var account = File.Exists(Path.Combine(folder, "server.db"));
        if (!save.Exists)
            return identity ? "an identity without a save" : "no save yet";

        var made = (save.Length, log.Exists ? log.Length : 0) switch
        {
            (0, 0) => "an empty save",
            (0, _) => "an empty save with commits in its log",
            (_, 0) => "a save",
            _ => "a save with commits in its log",
        };
        return made
            + (identity, account) switch
            {
                (false, _) => " and no identity",
                (true, false) => " and its identity",
                (true, true) => ", its identity and the account",
            };
    }

    /// <summary>What is wrong with the next start, or null.</summary>
    private static string? NextStartFails(string folder, int seed)
    {
        try
        {
            return NextStart(folder, seed);
        }
        catch (Exception e) when (e is InvalidOperationException or StartupException)
        {
            return e.Message;
        }
    }

    /// <summary>Starts again on the killed game's folder, plays, quits, and sees what was played come back.</summary>
    private static string? NextStart(string folder, int seed)
    {
        var options = new HeadlessOptions { DataFolder = folder, Start = Start.AddMinutes(5) };
        Ledger played;
        using (var game = new HeadlessGame(options))
        {
            game.Enter();
            if (!game.IsOpen<GameViewLogic>())
                return $"the next start stays on the start screen: {game.Toasts.LastOrDefault()}";

            new KillWorker(game, journal: null, seed).Play(actions: 4);
            played = Ledger.Read()!;
        }

        using var again = new HeadlessGame(options with { Start = Start.AddMinutes(10) });
        var saved = Ledger.Read();
        return saved?.Holdings == played.Holdings
            ? null
            : $"what was played is not saved: {DBManager.Instance.State}, "
                + string.Join(", ", saved?.Differences(played) ?? []);
    }

    /// <summary>When, after the worker's first line, a first start that is not killed makes what it makes.</summary>
    private static Calibration Calibrate(string folder)
    {
        Directory.CreateDirectory(folder);
        var (save, identity) = (Path.Combine(folder, "d"), Path.Combine(folder, "qmvkey", "U2FsdGVkX.txt"));
        using var worker = StartWorker(folder);
        WaitFor(worker, Ready);
        var clock = Stopwatch.StartNew();
        var (saved, identified) = (TimeSpan.Zero, TimeSpan.Zero);
        while (identified == TimeSpan.Zero && !worker.HasExited)
        {
            if (saved == TimeSpan.Zero && File.Exists(save))
                saved = clock.Elapsed;
            if (File.Exists(identity))
                identified = clock.Elapsed;
            Thread.Sleep(1);
        }
        WaitFor(worker, Entered);
        var entered = clock.Elapsed;
        worker.Kill();
        worker.WaitForExit();
        return new Calibration(saved, identified, entered);
    }

    /// <summary>Kills the worker at the moment. Null when it was killed.</summary>
    private static string? RunWorker(string folder, Moment moment)
    {
        using var worker = StartWorker(folder);
        WaitFor(worker, Ready);
        var anchor = moment.Anchor switch
        {
            Anchor.Save => Path.Combine(folder, "d"),
            Anchor.Identity => Path.Combine(folder, "qmvkey", "U2FsdGVkX.txt"),
            _ => null,
        };
        while (anchor is not null && !File.Exists(anchor) && !worker.HasExited)
            Thread.Sleep(TimeSpan.FromMilliseconds(0.2));

        if (worker.WaitForExit(moment.Delay))
            return $"Exit code {worker.ExitCode}:\n{worker.StandardOutput.ReadToEnd()}";
        worker.Kill();
        worker.WaitForExit();
        return null;
    }

    private static Process StartWorker(string folder)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            ArgumentList = { typeof(FirstStartKills).Assembly.Location, WorkerName, "--folder", folder },
        };
        return Process.Start(info)!;
    }

    private static void WaitFor(Process worker, string line)
    {
        while (worker.StandardOutput.ReadLine() is { } said)
        {
            if (said == line)
                return;
        }
        throw new InvalidOperationException($"The worker ended before saying '{line}'.");
    }

    private static int Work(string folder)
    {
        // The moments count from here, so that they fall within the game's start rather than the runtime's.
        Console.WriteLine(Ready);
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder, Start = Start });
        game.Enter();
        Console.WriteLine(Entered);
        new KillWorker(game, journal: null, seed: 1).Play(int.MaxValue);
        return 0;
    }

    /// <param name="Save">When the file of the save appears.</param>
    /// <param name="Identity">When the identity's file appears.</param>
    /// <param name="Entered">When the game is entered.</param>
    private sealed record Calibration(TimeSpan Save, TimeSpan Identity, TimeSpan Entered);

    /// <summary>What a kill follows: the worker's first line, or the appearance of a file.</summary>
    private enum Anchor
    {
        Ready,
        Save,
        Identity,
    }

    private sealed record Moment(Anchor Anchor, TimeSpan Delay)
    {
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Delay.TotalMilliseconds:0.0} ms after {Anchor}");
    }
}
