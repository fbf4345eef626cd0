/*
 * Describes the command line, parses it, and starts the game through Launcher or complains and
 * returns 2. Nothing in the action runs until Invoke, after the parse has shown no errors.
 */
using System.CommandLine;
using Hopdown.Desktop;

Messages.JoinTerminal();

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for progress, logs and events.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
// Has no default here: when it is left out, the action falls back to the bundled content.
var content = new Option<string>("--content") { Description = "The folder with the levels, art and sounds.", HelpName = "DIR" };
var remoteConfig = new Option<string>("--remote-config")
{
    Description = "Where the ad and prompt switches come from.",
    HelpName = "FILE|URL",
};
var dev = new Option<bool>("--dev") { Description = "Show the developer's panel." };
// Nullable, so that leaving the option out reaches the launcher as null and not as a size of zero.
var size = new Option<(int, int)?>("--size")
{
    Description = "The window's first size, such as 540x960.",
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = result =>
    {
        // The arity of exactly one is what lets this take the first token.
        var parsed = LaunchOptions.ParseSize(result.Tokens[0].Value);
        if (parsed is null)
            result.AddError("The size must be written like 540x960, each side from 100 to 8192.");
        return parsed;
    },
};

var command = new RootCommand("Hopdown: tap a hole, and the people of its colour hop down it.")
{
    dataDir,
    content,
    size,
    remoteConfig,
    dev,
};
command.SetAction(line => Launcher.Play(new LaunchOptions
{
    DataFolder = line.GetRequiredValue(dataDir),
    ContentFolder = line.GetValue(content) ?? LaunchOptions.BundledContent,
    Size = line.GetValue(size),
    RemoteConfig = line.GetValue(remoteConfig),
    IsDeveloper = line.GetValue(dev),
}));

var parsedLine = command.Parse(args);
// Only the first error is told, and the game does not start. Otherwise what Invoke returns becomes
// the exit code.
if (parsedLine.Errors is not [var firstError, ..])
    return parsedLine.Invoke();
Messages.Complain(firstError.Message);
return 2;
