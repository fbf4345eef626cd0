/*
 * Renders a fixed table of named sounds to wave files. Create defines the command and its output
 * folder, and WriteAll calls each maker in turn, writes its samples and reports the length.
 */
using System.CommandLine;
using Hopdown.Desktop.Audio;

namespace Hopdown.Tools.Sounds;

/// <summary>Synthesises every sound of the game. Nothing is left to chance, so each run writes the same files.</summary>
public static class SoundsCommand
{
    /// <summary>
    /// Holds the makers rather than their samples, so nothing is synthesised until the command
    /// runs. The name becomes the file name.
    /// </summary>
    private static readonly (string Name, Func<float[]> Make)[] All =
    [
        ("tap", Effects.Tap),
        ("win", Effects.Win),
        ("lose", Effects.Lose),
        ("pop", Effects.Pop),
        ("pop-no", Effects.PopNo),
        ("collect-coins", Effects.CollectCoins),
        ("hole-disappear", Effects.HoleDisappear),
        ("music", Music.Loop),
    ];

    public static Command Create()
    {
        // The default is relative, so it depends on the directory that the command is run from.
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write to.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("content", "audio")),
        };
        var command = new Command("sounds", "Synthesise the sound effects and the music.") { folder };
        command.SetAction(result => WriteAll(result.GetRequiredValue(folder), result.InvocationConfiguration.Output));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder, TextWriter output)
    {
        // Does nothing when the folder already exists.
        folder.Create();
        foreach (var (name, make) in All)
        {
            var samples = make();
            WaveFile.Write(Path.Combine(folder.FullName, name + ".wav"), samples);
            // The cast avoids integer division, which would cut the length to whole seconds.
            output.WriteLine($"{name + ".wav",-20}{(double)samples.Length / Mixer.SampleRate,6:0.00} s");
        }
    }
}
