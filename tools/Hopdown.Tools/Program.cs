using System.CommandLine;
using Hopdown.Tools.Sounds;

var root = new RootCommand("Tools for the people who make Hopdown.") { SoundsCommand.Create() };
return root.Parse(args).Invoke();
