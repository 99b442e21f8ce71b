/*
 * Defines the "pace" command, which plays the game headless and reports how fast it went. Create
 * declares the options and hands their values to Run. Run has a Pacer fill a Diary, prints its
 * tables through PaceReport and then the verdicts of PaceBounds. The exit code is 0 if each
 * verdict was met and 1 otherwise, so a script can rely on it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Mainspring.Tools.Pace;

internal static class PaceCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the game's random draws.",
            DefaultValueFactory = _ => 1,
        };
        var passes = new Option<int>("--passes")
        {
            Description = "How many passes to play; the bounds of later passes are not checked.",
            DefaultValueFactory = _ => PaceBounds.PassesJudged,
        };
        var command = new Command("pace", "Play as a sensible player would, and check the pace against its bounds.")
        {
            seed,
            passes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(passes)));
        return command;
    }

    private static int Run(int seed, int passes)
    {
        var clock = Stopwatch.StartNew();
        var diary = new Diary();
        // Has to stay open until the end of the method: the report and the verdicts still read the
        // game's managers after the play is over.
        using var game = HeadlessGame.Playing(options: new HeadlessOptions { Seed = seed });
        // Progress goes to the error stream, so that redirected output holds only the report.
        new Pacer(game, diary).Play(
            passes,
            done =>
                Console.Error.WriteLine(
                    string.Create(CultureInfo.InvariantCulture, $"Pass {done} after {clock.Elapsed.TotalSeconds:0} s.")
                )
        );

        PaceReport.Print(diary, Console.Out);
        var verdicts = PaceBounds.Judge(diary, passes);
        Console.WriteLine();
        foreach (var verdict in verdicts)
            Console.WriteLine(
                $"{(verdict.Met ? "ok  " : "FAIL")}  {verdict.What}: {verdict.Seen} (bound: {verdict.Bound})"
            );
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Seed {seed}, {passes} passes in {clock.Elapsed.TotalSeconds:0} s."
            )
        );
        return verdicts.All(verdict => verdict.Met) ? 0 : 1;
    }
}
