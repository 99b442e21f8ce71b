using System.CommandLine;

var root = new RootCommand("Tools for making Mainspring.");
return root.Parse(args).Invoke();
