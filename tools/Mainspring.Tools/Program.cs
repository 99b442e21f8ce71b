/*
 * Builds the tools' command line from factory-made subcommands, parses the arguments and hands the
 * invoked command's exit code back to the shell.
 */
using System.CommandLine;
using Mainspring.Tools.Bench;
using Mainspring.Tools.Check;
using Mainspring.Tools.Gallery;
using Mainspring.Tools.Pace;
using Mainspring.Tools.ServerBench;
using Mainspring.Tools.Stress;

var root = new RootCommand("Tools for making Mainspring.");
root.Subcommands.Add(CheckCommand.Create());
root.Subcommands.Add(GalleryCommand.Create());
root.Subcommands.Add(MonkeyCommand.Create());
root.Subcommands.Add(KillCommand.Create());
root.Subcommands.Add(KillCommand.CreateWorker());
// StartWorker relaunches this assembly with the worker's name, so the hidden command must be
// registered.
root.Subcommands.Add(FirstStartKills.CreateWorker());
root.Subcommands.Add(BenchCommand.Create());
root.Subcommands.Add(ServerBenchCommand.Create());
root.Subcommands.Add(PaceCommand.Create());
return root.Parse(args).Invoke();
