/*
 * Runs the built game on a virtual X server and plays it with xdotool, judging it from outside by
 * screenshots, its log, its saved preferences and its exit. Rehearse first plays the same opening
 * without a window, to learn where buttons, holes and rings are on the stage. Click and ColorAt
 * turn those stage points into window pixels through PixelOf, which relies on the size field
 * matching the real window. Launch has to come before either of them, since it finds the window
 * they act on. Until ties the steps together by polling, because the game runs in another process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Hopdown.Desktop;
using SkiaSharp;

namespace Hopdown.Tests.Desktop;

/// <summary>The real program, in a real window, with real clicks.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The rehearsal runs once, when a test first asks for a place, and its result is shared by all
    /// tests of the class. If it throws, the Lazy keeps the exception and throws it again for each
    /// later test.
    /// </summary>
    private static readonly Lazy<Places> Rehearsed = new(Rehearse);

    private readonly TempFolder data = new();
    private readonly VirtualScreen screen = new();
    /// <summary>
    /// The window's present size in pixels. It begins as the size that Launch passes to the game,
    /// and whatever resizes the window must set it too, or clicks and colour checks land in the
    /// wrong place.
    /// </summary>
    private Vector2 size = new(540, 960);
    private string window = "";

    private static Places At => Rehearsed.Value;

    /// <summary>
    /// The first level is known by a red ring and a blue one at the rehearsed places. The ranges
    /// leave room for light and shade, and each check takes a fresh screenshot.
    /// </summary>
    private bool ShowsFirstLevel =>
        ColorAt(At.Rings[0]) is { Red: > 150, Blue: < 110 } && ColorAt(At.Rings[1]) is { Blue: > 150, Red: < 110 };

    /// <summary>The toast's pill shows beside its words.</summary>
    private bool ShowsToast => ColorAt(At.Toast) is var seen && Vector3.Distance(
        new Vector3(seen.Red, seen.Green, seen.Blue), new Vector3(Theme.Deep.R, Theme.Deep.G, Theme.Deep.B) * 255) < 4;

    /// <summary>
    /// Empty until the game has made its log, so that a wait can poll it from the start.
    /// </summary>
    private string Log => File.Exists(data["logs/hopdown.log"]) ? File.ReadAllText(data["logs/hopdown.log"]) : "";

    public void Dispose()
    {
        // The programs have to be dead before their data folder is deleted, or they could still be
        // writing into it.
        screen.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("Mesa")]
    [InlineData("Intel")] // Skia does not multisample on this maker's chips.
    public void The_first_run_is_seen_heard_and_won_and_its_progress_survives_a_kill(string vendor)
    {
        var game = Launch(["--data-dir", data.Path],
            ("force_gl_vendor", vendor), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", data["heard.raw"]));
        // Clicks until the answer is on disk, since a click that comes before the form is ready
        // does nothing.
        Until(() => Stored("Consent") == 1, () => Click(At.Allow));
        Until(() => ShowsFirstLevel);

        // The first game is still running on the same data folder, which is what the second must
        // notice.
        var second = screen.RunGame(VirtualScreen.Game, ["--data-dir", data.Path]);
        Assert.Equal((1, true), (second.Code, second.Boxed));
        Assert.Contains("already running", second.Errors);

        Until(() => Stored("CurrentLevel") == 2, () => Click(At.Holes));
        Until(() => Stored("Coin") == 140, () => Click(At.Continue));
        // A kill gives the game no chance to save on its way out, so level and coins must already
        // be on disk.
        game.Kill();
        game.WaitForExit();

        Assert.DoesNotContain("[ERR]", Log);
        // The disk driver writes raw sound, read here as 16-bit samples. Silence would repeat one
        // value, while music and effects give many.
        var heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(data["heard.raw"])).ToArray();
        Assert.True(heard.Distinct().Count() > 1000, "Nothing but silence came out.");
        using var reopened = new TestGame(dataFolder: data.Path).Boot().WaitForMenu();
        Assert.True(reopened.Shows("Level 2") && reopened.Shows("140"));
    }

    [Fact]
    public void Resizing_and_minimising_disturb_neither_an_ad_nor_a_scene_change_nor_a_walk()
    {
        // A fixed seed gives the same sizes on each run, though the moments at which they strike
        // still vary.
        var random = new Random(1);
        // Consent is stored beforehand, so the run goes to the opening ad without the form.
        data.Write("preferences.json", """{"Consent": 1}""");
        Launch(["--data-dir", data.Path, "--remote-config", Path.Combine(LaunchOptions.BundledContent, TestGame.AllOn)]);
        Until(() => Log.Contains("HandleOnPaidOpenAppEvent"));
        for (var round = Endurance.Rounds(2, 100); round > 0; round--)
            Disturb();
        Until(() => Log.Contains("HandleOpenAdCloseEvent"), () => Click(At.CloseAd));
        Until(() => Stored("Heart") == 4, Disturb);
        Until(() => ShowsFirstLevel);

        // Minimised, the game stands still: the walkers would otherwise have won by the end of this wait.
        Click(At.Holes);
        Xdo("windowunmap", "--sync", window);
        System.Threading.Thread.Sleep(5000);
        // The key is absent until a level is won, so null means that no win was saved while the
        // window was hidden.
        Assert.Null(Stored("CurrentLevel"));
        Xdo("windowmap", "--sync", window);
        Disturb();
        Until(() => Stored("CurrentLevel") == 2, () => Click(At.Holes));

        Disturb();
        Until(() => Log.Contains("_ads: CanShowResumeAd"));
        Assert.DoesNotContain("[ERR]", Log);

        void Disturb()
        {
            // The field is set together with the resize, so the next click is aimed at the new
            // size.
            size = new Vector2(random.Next(400, 1400), random.Next(600, 1000));
            Xdo("windowsize", "--sync", window, $"{size.X}", $"{size.Y}", "windowunmap", "--sync", window);
            Xdo("windowmap", "--sync", window);
        }
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void The_game_plays_on_with_a_data_folder_that_takes_nothing_says_so_and_closes_when_asked(string trouble)
    {
        Directory.CreateDirectory(data["logs"]);
        string[] links = ["preferences.json.tmp", "preferences.last-good.json.tmp", "analytics.jsonl", "attribution.jsonl",
            "logs/hopdown.log"];
        // Linux answers each write to /dev/full with "no space left on device", so saving fails
        // although the files can be opened.
        foreach (var file in links)
            File.CreateSymbolicLink(data[file], "/dev/full");

        // Not even root can make a folder there, and the player is told so before the game starts.
        var game = Launch(["--data-dir", trouble == "full" ? data.Path : "/proc/hopdown"], warned: trouble == "read-only");
        Until(() => ShowsToast, () => Click(At.Allow));
        Until(() => ShowsFirstLevel);
        // Nothing can be saved here, so the win has to be read from the screen: a point 250 to the
        // right of the Continue button's middle takes on the button's colour.
        Until(() => ColorAt(At.Continue + new Vector2(250, 0)) is { Green: > 170, Blue: < 120 }, () => Click(At.Holes));
        // Unlike Process.Kill, TERM asks the game to close, so it can still report the lost
        // progress and end with code 0.
        screen.Run("kill", ["-TERM", $"{game.Id}"]);
        Assert.True(game.WaitForExit(20_000), "The game did not close.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Progress could not be saved", game.StandardError.ReadToEnd());
    }

    /// <summary>
    /// The last two settings break the environment instead of an option. They are applied after the
    /// screen's own DISPLAY, so the empty one wins, and it is the only case without a box.
    /// </summary>
    [Theory]
    [InlineData("--size", "big", null, null, "540x960")]
    [InlineData("--colour", "red", null, null, "--colour")]
    [InlineData("--remote-config", "/nowhere.json", null, null, "/nowhere.json")]
    [InlineData("--content", "/nowhere", null, null, "/nowhere")]
    [InlineData("--size", "540x960", "DISPLAY", "", "display")]
    [InlineData("--size", "540x960", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_stops_the_game_from_starting_is_said_in_one_sentence_and_in_a_box_where_there_is_a_display(
        string option, string value, string? variable, string? setting, string mention)
    {
        var (code, errors, boxed) = screen.RunGame(
            VirtualScreen.Game, ["--data-dir", data.Path, option, value], variable is null ? [] : [(variable, setting!)]);
        Assert.InRange(code, 1, 2);
        Assert.Contains(mention, Assert.Single(errors.Split('\n')));
        Assert.Equal(variable != "DISPLAY", boxed);
    }

    /// <summary>Plays the first run without a window, to learn where things are on the stage.</summary>
    private static Places Rehearse()
    {
        using var game = new TestGame().Boot();
        game.Host.RunFor(1);
        // Read before the click below, which answers the form that holds the button.
        var allow = PlaceOf(World.All<ConsentForm>().Single().Allow);
        game.Click("Allow");
        game.WaitForLevel();
        var middles = game.Map.holeList.ConvertAll(hole => hole.Model.Position);
        game.TapHoles(0, 1);
        AdsManager.Instance.ShowInterAds(null);
        game.Host.RunFor(2);
        return new Places(
            allow,
            [.. middles.Select(Camera.Main!.ToStage)],
            [.. middles.Select(middle => Camera.Main!.ToStage(middle + new Vector3(0, 0.45f, 1.4f)))],
            PlaceOf(game.Ui.levelCompletedUI.continueBtn),
            PlaceOf(World.All<HouseAd>().Single().CloseButton!),
            NotifyManager.Instance.Transform.Position.AsVector2() - new Vector2(300, 0));

        static Vector2 PlaceOf(Button button) => button.Transform.Position.AsVector2();
    }

    /// <summary>
    /// Tests the condition first and acts only if it does not hold yet, then waits 300 ms and tries
    /// again, for up to 60 seconds. The action may run many times, so it must do no harm when
    /// repeated.
    /// </summary>
    private static void Until(Func<bool> done, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !done(); System.Threading.Thread.Sleep(300))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The game never got there.");
            meanwhile?.Invoke();
        }
    }

    private Process Launch(string[] arguments, params (string, string)[] environment) => Launch(arguments, false, environment);

    /// <param name="warned">Whether the game shows a box before its window, which the player answers.</param>
    private Process Launch(string[] arguments, bool warned, params (string, string)[] environment)
    {
        var game = screen.Start(VirtualScreen.Game, [.. arguments, "--size", "540x960"], environment);
        // The box carries the same title as the game's window, so it has to be answered first, or
        // the search below could pick the box.
        Assert.True(!warned || screen.Answer(game), "No box came.");
        window = Xdo("search", "--sync", "--onlyvisible", "--name", "^Hopdown$");
        return game;
    }

    private string Xdo(params string[] arguments) => screen.Run("xdotool", arguments).Output;

    /// <summary>
    /// Null if either the file or the key is missing, so a comparison with a number is simply false
    /// until the game has saved.
    /// </summary>
    private int? Stored(string key) =>
        File.Exists(data["preferences.json"]) ? (int?)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))![key] : null;

    /// <summary>
    /// Stage points count upwards from the bottom and pixels downwards from the top, hence the 1 -
    /// share.Y. If the stage fills a window of 540 by 960, a point halfway across and a quarter of
    /// the way up becomes pixel (270, 720).
    /// </summary>
    private (int X, int Y) PixelOf(Vector2 stagePoint)
    {
        var (fit, share) = (Stage.Fit(size), stagePoint / Stage.Size);
        return ((int)(fit.X + (share.X * fit.Width)), (int)(fit.Y + ((1 - share.Y) * fit.Height)));
    }

    /// <summary>
    /// Clicks the points in the order given, which for the holes is also the order in which the
    /// walkers are sent.
    /// </summary>
    private void Click(params Vector2[] stagePoints)
    {
        foreach (var (x, y) in stagePoints.Select(PixelOf))
            Xdo("mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");
    }

    /// <summary>
    /// Photographs the window anew on each call and overwrites the last shot, so two colours read
    /// one after the other may come from different frames.
    /// </summary>
    private SKColor ColorAt(Vector2 stagePoint)
    {
        screen.Run("import", ["-window", window, data["shot.png"]]);
        using var shot = SKBitmap.Decode(data["shot.png"]);
        var (x, y) = PixelOf(stagePoint);
        return shot.GetPixel(x, y);
    }

    private sealed record Places(Vector2 Allow, Vector2[] Holes, Vector2[] Rings, Vector2 Continue, Vector2 CloseAd, Vector2 Toast);
}
