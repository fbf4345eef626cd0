using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Hopdown.Tests.Desktop;

/// <summary>The real program, in a real window, with real clicks.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly VirtualScreen screen = new();
    private Vector2 size = new(540, 960);
    private string window = "";

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("Mesa")]
    [InlineData("Intel")] // Skia does not multisample on this maker's chips.
    public void The_first_run_is_seen_heard_and_won_and_its_progress_survives_a_kill(string vendor)
    {
        var (allow, holes, next) = Rehearse();
        var game = screen.Start(VirtualScreen.Game, ["--data-dir", data.Path, "--size", "540x960"], ("force_gl_vendor", vendor),
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", data["heard.raw"]));
        window = screen.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Hopdown$"]).Output;
        Until(() => Stored("Consent") == 1, () => Click(allow));
        Until(() => Stored("Heart") == 4 && ColorAt(holes[1].Ring) is { Blue: > 150, Red: < 110 });
        Assert.True(ColorAt(holes[0].Ring) is { Red: > 150, Blue: < 110 });

        var second = screen.Run(VirtualScreen.Game, ["--data-dir", data.Path]);
        Assert.Equal(1, second.Code);
        Assert.Contains("already running", second.Errors);

        // The window turns wide while the first people are walking.
        Click(holes[0].Middle);
        size = new Vector2(1200, 700);
        screen.Run("xdotool", ["windowsize", "--sync", window, "1200", "700"]);
        Until(() => Stored("CurrentLevel") == 2, () => Array.ForEach(holes, hole => Click(hole.Middle)));
        Until(() => Stored("Coin") == 140, () => Click(next));
        game.Kill();
        game.WaitForExit();

        Assert.DoesNotContain("[ERR]", File.ReadAllText(data["logs/hopdown.log"]));
        var heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(data["heard.raw"])).ToArray();
        Assert.True(heard.Distinct().Count() > 1000, "Nothing but silence came out.");
        using var reopened = new TestGame(dataFolder: data.Path).Boot().WaitForMenu();
        Assert.True(reopened.Shows("Level 2") && reopened.Shows("140"));
    }

    [Theory]
    [InlineData("--size", "big", null, null, "540x960")]
    [InlineData("--colour", "red", null, null, "--colour")]
    [InlineData("--remote-config", "/nowhere.json", null, null, "/nowhere.json")]
    [InlineData("--content", "/nowhere", null, null, "/nowhere")]
    [InlineData("--size", "540x960", "DISPLAY", "", "display")]
    [InlineData("--size", "540x960", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_stops_the_game_from_starting_is_said_in_one_sentence(string option, string value, string? variable, string? setting, string mention)
    {
        var (code, _, errors) = screen.Run(VirtualScreen.Game, ["--data-dir", data.Path, option, value], variable is null ? [] : [(variable, setting!)]);
        Assert.InRange(code, 1, 2);
        Assert.Contains(mention, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Plays the same journey without a window, to learn where things are on the stage.</summary>
    private static (Vector2 Allow, (Vector2 Middle, Vector2 Ring)[] Holes, Vector2 Next) Rehearse()
    {
        using var game = new TestGame().Boot();
        game.Host.RunFor(1);
        var allow = World.All<ConsentForm>().Single().Allow.Transform.Position.AsVector2();
        game.Click("Allow");
        game.WaitForLevel();
        var holes = game.Map.holeList.Select(hole => hole.Model.Position)
            .Select(middle => (Camera.Main!.ToStage(middle), Camera.Main.ToStage(middle + new Vector3(0, 0.45f, 1.4f)))).ToArray();
        game.TapHoles(0, 1);
        return (allow, holes, game.Ui.levelCompletedUI.continueBtn.Transform.Position.AsVector2());
    }

    private static void Until(Func<bool> done, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !done(); System.Threading.Thread.Sleep(300))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The game never got there.");
            meanwhile?.Invoke();
        }
    }

    private int? Stored(string key) =>
        File.Exists(data["preferences.json"]) ? (int?)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))![key] : null;

    private (int X, int Y) PixelOf(Vector2 stagePoint)
    {
        var fit = Stage.Fit(size);
        return ((int)(fit.X + (stagePoint.X / Stage.Width * fit.Width)), (int)(fit.Y + ((1 - (stagePoint.Y / Stage.Height)) * fit.Height)));
    }

    private void Click(Vector2 stagePoint)
    {
        var (x, y) = PixelOf(stagePoint);
        screen.Run("xdotool", ["mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1"]);
    }

    private SKColor ColorAt(Vector2 stagePoint)
    {
        screen.Run("import", ["-window", window, data["shot.png"]]);
        using var shot = SKBitmap.Decode(data["shot.png"]);
        var (x, y) = PixelOf(stagePoint);
        return shot.GetPixel(x, y);
    }
}
