/*
 * Builds the "check" command, which reads the tables, runs the rules, writes errors to standard
 * error and a summary to standard output, and exits with 1 if there was any error, so scripts can
 * stop on it.
 */
using System.CommandLine;

namespace Mainspring.Tools.Check;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Lint the tables in content/ and report every error with its file and line."
        );
        command.SetAction(_ =>
        {
            var sources = ContentCheck.ReadSources();
            var errors = ContentCheck.Run(sources);
            foreach (var error in errors)
                Console.Error.WriteLine(error);
            Console.WriteLine($"{sources.Count} tables checked, {errors.Count} errors.");
            return errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
