using System.CommandLine;
using Mainspring.Tools.Check;
using Mainspring.Tools.Gallery;

var root = new RootCommand("Tools for making Mainspring.");
root.Subcommands.Add(CheckCommand.Create());
root.Subcommands.Add(GalleryCommand.Create());
return root.Parse(args).Invoke();
