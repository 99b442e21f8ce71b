using System.CommandLine;
using Mainspring.Tools.Check;

var root = new RootCommand("Tools for making Mainspring.");
root.Subcommands.Add(CheckCommand.Create());
return root.Parse(args).Invoke();
