/*
 * Offers the server benchmarks as a subcommand that prints each goal and turns the result into an
 * exit code.
 */
using System.CommandLine;

namespace Mainspring.Tools.ServerBench;

internal static class ServerBenchCommand
{
    public static Command Create()
    {
        var command = new Command(
            "serverbench",
            "Measure the hosted server on loopback: leaderboard downloads over many accounts, and concurrent uploads."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // Blocks until the whole benchmark ends, since the command's action is synchronous.
        var goals = new ServerBenchmarks(Console.Out).RunAsync().GetAwaiter().GetResult();
        foreach (var goal in goals)
            Console.WriteLine(goal);

        var missed = goals.Count(goal => !goal.Met);
        Console.WriteLine(missed == 0 ? "Every goal was met." : $"{missed} goals were missed.");
        // A single missed goal makes the command fail.
        return missed == 0 ? 0 : 1;
    }
}
