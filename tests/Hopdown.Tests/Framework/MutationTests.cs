/*
 * Damages one game file at random, starts the game headless on it and checks that the log either
 * stays free of complaints or names the damaged file. The theory fills a fresh temporary folder
 * with intact files, overwrites one of them through Mutate, and hands the folder to Play. Play
 * starts the game, taps a few holes and returns the warnings it logged. One Random runs through
 * choosing, damaging and tapping, so adding or removing a draw anywhere changes the rounds that
 * follow.
 */
using System.Text.RegularExpressions;
using Hopdown.Desktop;
using Xunit.Abstractions;

namespace Hopdown.Tests.Framework;

/// <summary>Damaged files of each kind: the game either plays with one, or refuses it by name and plays without.</summary>
public sealed partial class MutationTests(ITestOutputHelper output)
{
    /// <summary>
    /// The intact saved game. Each round writes it out first, and the preferences case then damages
    /// that copy.
    /// </summary>
    private const string SavedGame = """
        {"FirstOpenApp": 1, "Consent": 1, "CurrentLevel": 1, "Coin": 950, "Heart": 3, "UfoCount": 2, "IsOpenMusic": 0,
         "LastChangeHeartTime": "06/01/2026 11:10:00", "af_inters_displayed_": 3}
        """;

    /// <summary>
    /// JSON fragments pasted in as they stand, so the strings bring their own quotes. They include
    /// both ends of the int range, a number too large for a float, a lone surrogate and values of
    /// the wrong type.
    /// </summary>
    private static readonly string[] Oddities =
        ["null", "-1", "0", "1", "3", "7", "40", "2147483647", "-2147483648", "1e99", "1.5", "-0.5", "\"\"", "\"x\"",
            "\"\\ud800\"", "true", "[]", "{}", "[null]"];

    [Theory]
    [InlineData("levels/Map1.json")]
    [InlineData("settings.json")]
    [InlineData("remote-config.json")]
    [InlineData("preferences.json")]
    public void A_damaged_file_is_accepted_or_refused_by_name(string file)
    {
        // The length of the name is the seed, so a failing case fails again on the next run. Two
        // of the names have 16 characters and share a seed.
        var random = new Random(file.Length);
        var (rounds, refused) = (Endurance.Rounds(100, 2500), 0);
        for (var round = 0; round < rounds; round++)
        {
            using var folder = new TempFolder();
            Directory.CreateDirectory(folder["levels"]);
            // Next(1, 121) draws levels 1 to 120. The other cases skip this draw and play the
            // first level.
            folder.Write("levels/Map1.json", file.StartsWith('l')
                ? Shipped($"levels/Map{random.Next(1, 121)}.json")
                : Shipped("levels/Map1.json"));
            folder.Write("levels/Map2.json", Shipped("levels/Map1.json"));
            folder.Write("settings.json", Shipped("settings.json"));
            folder.Write("remote-config.json", Shipped(TestGame.Quiet));
            folder.Write("preferences.json", SavedGame);
            folder.Write(file, Mutate(File.ReadAllText(folder[file]), random));

            var complaints = Play(folder, keepsProgress: file.StartsWith('p'), random);
            // Sign turns a list of complaints into 0 or 1, so this counts refused rounds and not
            // logged lines.
            refused += Math.Sign(complaints.Count);
            Assert.True(complaints.Count == 0
                || complaints.Exists(line => line.Contains(Path.GetFileName(file))), string.Join('\n', complaints));
        }
        output.WriteLine($"{file}: {rounds} mutants, {refused} refused");
    }

    private static List<string> Play(TempFolder folder, bool keepsProgress, Random random)
    {
        using var game = new HeadlessGame(dataFolder: keepsProgress ? folder.Path : null, contentFolder: folder.Path);
        game.Host.FramesPerSecond = 10;
        // The key is absent if the damage removed it or if the run has no saved game of its own,
        // so it is stored before the game starts.
        if (!Preferences.Has("Consent"))
            Preferences.Store("Consent", 1);
        HopdownGame.Start(GameSetup.Local(null));
        game.Host.RunUntil(() => GlobalVar.isLoadGameDone);
        game.Host.RunFor(1);
        SceneUtils.GoToGamePlayScene();
        game.WaitForLevel();
        // The holes are counted again before each tap, which keeps the drawn index in range when
        // holes have gone and ends the loop when none is left.
        for (var tap = 0; tap < 4 && GameManager.Instance.LevelData.holes.Count is > 0 and var holes; tap++)
            game.TapHole(random.Next(holes));

        // A level number that no longer exists is no fault of the file that holds it.
        return [.. game.Host.Device.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Text)
            .Where(line => !line.StartsWith("There is no level", StringComparison.Ordinal))];
    }

    private static string Shipped(string name) => File.ReadAllText(Path.Combine(LaunchOptions.BundledContent, name));

    private static string Mutate(string text, Random random)
    {
        // Makes one to three changes, each on the result of the last, so the values are matched
        // afresh every time. A cut at position 0 empties the text and ends the loop.
        for (var changes = random.Next(1, 4); changes > 0 && text.Length > 0; changes--)
        {
            // Half the picks go to the rarer keys, or nearly all would fall on people's positions.
            var values = Value().Matches(text).ToList();
            var pool = random.Next(2) == 0 ? values : [.. values.DistinctBy(match => match.Groups["key"].Value)];
            var at = random.Next(text.Length);
            // Cutting short, removing up to 29 characters and inserting an ASCII character have
            // one chance in ten each. The other seven swap a value, so "Coin": 950 may become
            // "Coin": []. With no value left to match, the text stays as it is.
            text = random.Next(10) switch
            {
                0 => text[..at],
                1 => text.Remove(at, Math.Min(random.Next(1, 30), text.Length - at)),
                2 => text.Insert(at, $"{(char)random.Next(128)}"),
                _ when pool.Count > 0 && pool[random.Next(pool.Count)].Groups["value"] is var value =>
                    text[..value.Index] + Oddities[random.Next(Oddities.Length)] + text[(value.Index + value.Length)..],
                _ => text,
            };
        }
        return text;
    }

    /// <summary>
    /// The optional backslash also finds keys inside JSON that is itself stored as a string. A
    /// number matches only up to its decimal point, so putting 7 in place of the value in 1.5 gives
    /// 7.5.
    /// </summary>
    [GeneratedRegex("""(?<key>\w+)\\?":\s*(?<value>-?\d+|true|false|"[^"\\]*"|\[[^\[\]]*\])""")]
    private static partial Regex Value();
}
