using System.CommandLine;
using Hopdown.Tools.Levels;

var root = new RootCommand("Tools for the people who make Hopdown.")
{
    GenerateCommand.Create(),
    GradeCommand.Create(),
};
return root.Parse(args).Invoke();
