/*
 * Gathers the tools under one root command and returns the chosen command's result as the exit
 * code.
 */
using System.CommandLine;
using Hopdown.Tools.Bench;
using Hopdown.Tools.Levels;
using Hopdown.Tools.Play;
using Hopdown.Tools.Sounds;

var root = new RootCommand("Tools for the people who make Hopdown.")
{
    PlayCommand.Create(),
    GenerateCommand.Create(),
    GradeCommand.Create(),
    SoundsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
