/*
 * Defines the bench command, which runs the benchmarks, prints each goal and turns the number
 * missed into the exit code.
 */
using System.CommandLine;

namespace Mainspring.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var quick = new Option<bool>("--quick")
        {
            Description = "Shorter runs and only the late pages, to try a change; the figures are rougher.",
        };
        var command = new Command(
            "bench",
            "Measure the game's logic, painting and memory, and check them against their goals."
        )
        {
            quick,
        };
        command.SetAction(given => Run(given.GetValue(quick)));
        return command;
    }

    private static int Run(bool quick)
    {
        var missed = 0;
        // Run yields its goals lazily, so each is printed as soon as it is measured, before the
        // next measurement starts.
        foreach (var goal in new Benchmarks(Console.Out).Run(quick))
        {
            Console.WriteLine(goal);
            if (!goal.Met)
                missed++;
        }

        Console.WriteLine(missed == 0 ? "Every goal was met." : $"{missed} goals were missed.");
        // Any missed goal gives exit code 1, so a calling script can tell without reading the
        // output.
        return missed == 0 ? 0 : 1;
    }
}
