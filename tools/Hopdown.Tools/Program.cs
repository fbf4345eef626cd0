using System.CommandLine;

var root = new RootCommand("Tools for the people who make Hopdown.");
return root.Parse(args).Invoke();
