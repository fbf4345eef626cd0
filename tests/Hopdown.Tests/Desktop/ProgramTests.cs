/*
 * Starts the built game as a separate process on a virtual screen, with a temporary data folder,
 * and judges it from outside: by exit code, error output, log, saved files and recorded sound.
 * Tests that wait for the game poll its log or its sound file with a time limit.
 * PlayAndHideWhenAsked is the other side of the music test, which starts this assembly as a
 * program and talks to it through a file.
 */
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using System.Threading;
using Hopdown.Desktop;
using SDL;

namespace Hopdown.Tests.Desktop;

/// <summary>The program around the game: how it is packed, how it stops, and when it is silent.</summary>
[Trait("Needs", "Xvfb")]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The dot does not match a line break, so the failed save must stand on the line right after
    /// the closing one; earlier failures do not count.
    /// </summary>
    private const string LastSave = @"Closing on SIG\w+\..*\n.*Progress could not be saved";

    private readonly TempFolder data = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    /// <summary>Runs in a process of its own. Only a program itself can hide its window without minimising it.</summary>
    internal static unsafe void PlayAndHideWhenAsked(string folder)
    {
        var request = Path.Combine(folder, "hide");
        using var game = new WindowedGame(new LaunchOptions { DataFolder = folder, Size = (200, 200) }, _ => { });
        while (game.RunFrame())
        {
            // The request is deleted only once hiding has worked, so a failure is tried again in
            // the next frame. Left in place, it would hide the window again after the test has
            // brought it back.
            if (File.Exists(request) && SDL3.SDL_HideWindow(SDL3.SDL_GL_GetCurrentWindow()))
                File.Delete(request);
            game.WaitForNextFrame();
        }
    }

    [Fact]
    public void The_program_asks_for_no_console_has_an_icon_and_comes_with_the_page_for_players()
    {
        // The Windows launcher takes its kind and its resources from this assembly.
        using var program = new PEReader(File.OpenRead(VirtualScreen.Game + ".dll"));
        // Windows opens no console for a program of this subsystem.
        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);
        var resources = program.GetSectionData(program.PEHeaders.PEHeader.ResourceTableDirectory.RelativeVirtualAddress);
        Assert.True(resources.GetContent().AsSpan().IndexOf("PNG"u8) >= 0, "The resources hold no icon.");

        var page = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(VirtualScreen.Game)!, "README*"));
        Assert.Contains("./Hopdown", File.ReadAllText(page));
    }

    [Fact]
    public void A_missing_library_is_logged_with_its_stack_and_one_sentence_names_the_log()
    {
        // Works on a copy, because the next step deletes a library that the other tests need.
        screen.Run("cp", ["-R", Path.GetDirectoryName(VirtualScreen.Game)!, data["game"]]);
        Array.ForEach(Directory.GetFiles(data["game"], "libSkiaSharp.so", SearchOption.AllDirectories), File.Delete);

        var (code, errors, boxed) = screen.RunGame(data["game/Hopdown"], ["--data-dir", data.Path]);
        Assert.Equal((1, true), (code, boxed));
        // Single also demands that the error output is one line, so a stack trace printed there
        // would fail.
        Assert.Contains(data["logs/hopdown.log"], Assert.Single(errors.Split('\n')));
        // With (?s) the dot crosses line breaks, since the stack follows on later lines than the
        // library's name.
        Assert.Matches("(?s)libSkiaSharp.* at Hopdown", File.ReadAllText(data["logs/hopdown.log"]));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_ends_the_program_and_the_reason_is_logged()
    {
        data.Write("preferences.json", """{"CurrentLevel": 57}""");
        // Holding the file without sharing makes the game's own attempt to open it fail.
        using var held = new FileStream(data["preferences.json"], FileMode.Open, FileAccess.Read, FileShare.None);

        var (code, errors, boxed) = screen.RunGame(VirtualScreen.Game, ["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "dummy"));
        Assert.Equal((1, true), (code, boxed));
        Assert.Contains("cannot be opened", Assert.Single(errors.Split('\n')));
        Assert.Contains("cannot be opened", File.ReadAllText(data["logs/hopdown.log"]));
        // No second file means that the unreadable save was neither set aside under another name
        // nor joined by a draft or a spare copy.
        Assert.Equal([data["preferences.json"]], Directory.GetFiles(data.Path, "preferences*"));
    }

    [Theory]
    [InlineData("TERM", "")]
    [InlineData("INT", "")]
    [InlineData("HUP", "")]
    // A logout sends both, one after the other: the second may come before the game notices the first,
    [InlineData("TERM HUP", "")]
    // while it closes,
    [InlineData("TERM HUP", "Closing on")]
    [InlineData("HUP TERM", "Closing on")]
    // or once its last save has been tried.
    [InlineData("TERM HUP", LastSave)]
    [InlineData("HUP TERM", LastSave)]
    public void A_logout_a_shutdown_or_ctrl_c_closes_the_game_as_its_window_does_and_the_last_save_is_tried(
        string signals, string secondAfter)
    {
        // A stored consent keeps the form from coming up on the way to the menu.
        data.Write("preferences.json", """{"FirstOpenApp": 1, "Consent": 1}""");

        // Every save fails while the drafts are held, so that the last attempt shows in the log.
        using var main = new FileStream(data["preferences.json.tmp"], FileMode.Create, FileAccess.Write, FileShare.None);
        using var spare = new FileStream(data["preferences.last-good.json.tmp"], FileMode.Create, FileAccess.Write, FileShare.None);

        // A program started in the background ignores Ctrl-C, and so would the game.
        var game = screen.Start(
            "env", ["--default-signal=INT", VirtualScreen.Game, "--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "dummy"));
        Assert.True(SpinWait.SpinUntil(() => Log().Contains("Scene: Menu"), 60_000), "The game never got to its menu.");
        // Shows that the held drafts really make saves fail; without that the final check would
        // have nothing to find.
        Assert.Contains("Progress could not be saved", Log());
        var each = signals.Split(' ');
        // The tool env replaces itself with the game, so the id of the started process is the
        // game's own.
        screen.Run("kill", [$"-{each[0]}", $"{game.Id}"]);
        foreach (var signal in each[1..])
        {
            // The second signal waits until the log matches the given pattern, which sets the
            // stage of closing that it hits.
            Assert.True(SpinWait.SpinUntil(() => Regex.IsMatch(Log(), secondAfter), 20_000), $"The log never showed {secondAfter}.");
            screen.Run("kill", [$"-{signal}", $"{game.Id}"]);
        }

        Assert.True(game.WaitForExit(20_000), "The game did not close.");
        // A process killed by the signal itself would give 128 plus its number, 143 for TERM, so 0
        // shows an orderly end.
        Assert.Equal(0, game.ExitCode);
        // The first signal must be the one named, even if a second came.
        Assert.Matches($"Closing on SIG{each[0]}\\..*\n.*Progress could not be saved", Log());

        // Early polls may come before the game has made its log.
        string Log() => File.Exists(data["logs/hopdown.log"]) ? File.ReadAllText(data["logs/hopdown.log"]) : "";
    }

    [Fact]
    public void The_music_stops_while_the_window_is_hidden()
    {
        // SDL's disk driver writes the played samples to this file. It is made beforehand so that
        // the first poll finds something to read.
        var heard = data.Write("heard.raw", "");
        screen.Start("dotnet", [typeof(ProgramTests).Assembly.Location, data.Path, "window"],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", heard));
        // Waits for the window and takes its id while it is visible, because this search would not
        // find it once hidden.
        var window = screen.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Hopdown$"]).Output;
        // Music must be heard first, or the silence checked later would prove nothing.
        WaitFor(sound: true);
        data.Write("hide", "");
        WaitFor(sound: false);
        screen.Run("xdotool", ["windowmap", window]);
        WaitFor(sound: true);

        void WaitFor(bool sound) => Assert.True(SpinWait.SpinUntil(() =>
        {
            Thread.Sleep(200);
            // Looks only at the newest 200,000 bytes. One byte other than 0 counts as sound, so
            // silence is reached only when the whole stretch is empty of music; a file without
            // samples counts as silent too.
            return File.ReadAllBytes(heard).TakeLast(200_000).Any(sample => sample != 0) == sound;
        }, 30_000), sound ? "No music came." : "The music went on.");
    }
}
