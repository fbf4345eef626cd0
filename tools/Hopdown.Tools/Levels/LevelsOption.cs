/*
 * Builds the option for the levels folder, with a default relative to the working directory.
 */
using System.CommandLine;

namespace Hopdown.Tools.Levels;

internal static class LevelsOption
{
    public static Option<string> Create() => new("--levels")
    {
        Description = "The folder of level files.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine("content", "levels"),
    };
}
