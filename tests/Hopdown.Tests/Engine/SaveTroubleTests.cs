/*
 * Checks how the main save file and its spare cover for each other when one or both are held,
 * blocked, damaged or edited. The constructor saves Level 57 and closes the host, so a test starts
 * with two good files. Hold keeps others from opening a file, Block makes writing it fail, and a
 * new host on the same folder plays the next start. Afterwards the tests look at the values, the
 * names in the folder and the copies set aside. The order of the using blocks matters, for it
 * decides whether a file is free again before or after the host quits.
 */
using System.Threading;

namespace Hopdown.Tests.Engine;

/// <summary>A save that other programs hold, that cannot be written, or that has been edited by hand.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Spare = "preferences.last-good.json";

    private readonly TempFolder folder = new();

    public SaveTroubleTests()
    {
        using (Open())
            Preferences.Store("Level", 57);
    }

    /// <summary>
    /// Sorted, because the file system promises no order; comparing the whole list also catches a
    /// leftover draft or an unwanted copy.
    /// </summary>
    private string[] Files => [.. Directory.GetFileSystemEntries(folder.Path).Select(path => Path.GetFileName(path)).Order()];

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Files_that_are_held_for_a_moment_are_waited_for()
    {
        var held = new[] { Hold(Main), Hold(Spare) };
        // Opening the host blocks the test's own thread, so the files have to be released from
        // another one. LongRunning asks for a thread apart from the pool, which a busy test run
        // could keep waiting.
        var release = Task.Factory.StartNew(() =>
        {
            Thread.Sleep(200);
            Array.ForEach(held, file => file.Dispose());
        }, TaskCreationOptions.LongRunning);
        using (Open())
            Assert.Equal(57, Preferences.Number("Level"));
        Assert.Equal([Main, Spare], Files);
        await release;
    }

    /// <summary>
    /// In each case no readable file is left: both are held, or one is held and the other damaged.
    /// Starting afresh would then write over progress that is only out of reach for now.
    /// </summary>
    [Theory]
    [InlineData(Main, Spare, null)]
    [InlineData(Main, null, Spare)]
    [InlineData(Spare, null, Main)]
    public void A_save_that_cannot_be_opened_stops_the_game_and_is_left_as_it_is(string held, string? alsoHeld, string? damaged)
    {
        if (damaged is not null)
            folder.Write(damaged, "{");
        using (Hold(held))
        using (alsoHeld is null ? null : Hold(alsoHeld))
        using (var host = Open())
        {
            Assert.Contains(folder.Path, host.Device.QuitReason);
            // The game has already given up, so this value must not reach the disk; the next start
            // still finds 57.
            Preferences.Store("Level", 1);
        }
        Assert.Equal([Main, Spare], Files);
        using (Open())
            Assert.Equal(57, Preferences.Number("Level"));
    }

    /// <summary>
    /// With null the held file equals the spare and may simply be written over. With Level 60 it
    /// differs from what was played, so its text must survive as a copy. Either way the spare's 57
    /// counts, and one more makes the 58 awaited below.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"Level\": 60}")]
    public void The_spare_stands_in_for_a_held_file_which_is_written_once_free_and_copied_if_it_differed(string? different)
    {
        if (different is not null)
            folder.Write(Main, different);
        using var held = Hold(Main);
        using (var game = new TestGame(dataFolder: folder.Path).AsReturningPlayer())
        {
            // Nothing is lost while the spare takes the saves, so nothing is said.
            var told = game.WatchToasts();
            game.Boot().WaitForMenu();
            Preferences.Store("Level", Preferences.Number("Level") + 1);
            game.Host.RunFor(3);
            Assert.DoesNotContain(SaveNotice.Failing, told);

            // Freed while the game is still open, so that the write comes from a retry and not
            // from quitting.
            held.Dispose();
            WaitUntilHolds(Main, "58");
        }
        Assert.Equal(different is null ? [] : [different], Copies());
    }

    [Theory]
    [InlineData(Main, Spare)]
    [InlineData(Spare, Main)]
    public void A_failed_write_spares_the_other_file_and_is_tried_again_by_itself_and_at_quit(string failing, string other)
    {
        using (Open())
        {
            // The block ends with this inner using while the host stays open, and nothing more is
            // stored before the wait, so 58 can reach the failing file only by a retry.
            using (Block(failing))
            {
                Preferences.Store("Level", 58);
                Assert.Contains("58", Text(other));
            }
            WaitUntilHolds(failing, "58");

            // Here the host closes right after the block ends, which leaves 59 to the retry or to
            // the last write at quit.
            using (Block(failing))
                Preferences.Store("Level", 59);
        }
        Assert.Contains("59", Text(failing));
        Assert.Equal([Main, Spare], Files);
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(Spare)]
    public void What_only_one_file_took_before_quitting_is_there_at_the_next_start(string failing)
    {
        // The host is the inner using and closes first, so its write at quit is blocked as well
        // and only the other file takes 58.
        using (Block(failing))
        using (Open())
            Preferences.Store("Level", 58);
        using (Open())
            Assert.Equal(58, Preferences.Number("Level"));

        // Both are up to date again, so the main file counts.
        folder.Write(Main, "{\"Level\": 3}");
        using (Open())
            Assert.Equal(3, Preferences.Number("Level"));
    }

    [Fact]
    public void A_file_known_to_be_behind_does_not_stand_in_for_a_held_spare()
    {
        // Only the spare takes 58, and the main file stays at 57. With the spare held at the next
        // start, playing on from 57 would lose a level without a word, so the game has to quit
        // instead.
        using (Block(Main))
        using (Open())
            Preferences.Store("Level", 58);
        using (Hold(Spare))
        using (var host = Open())
            Assert.NotNull(host.Device.QuitReason);
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_set_aside_is_tried_again()
    {
        folder.Write(Main, "{");
        // The blocked draft keeps the main file from being replaced, so the damaged text must stay
        // where it is. Once the block is gone, a retry sets it aside and writes the spare's 57 in
        // its place.
        using var blocked = Block(Main);
        using (Open())
        {
            Assert.Equal("{", Text(Main));
            blocked.Dispose();
            WaitUntilHolds(Main, "57");
        }
        Assert.Equal("{", Text(Main + ".unreadable-1"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_logged_once_and_both_files_are_copied_before_they_are_written_over()
    {
        // The level is a string here, so reading it as a number gives the caller's default.
        // Storing Coin writes both files, and by then the edited text and the good spare must each
        // have been copied.
        const string edited = "{\"Level\": \"57\"}";
        var good = Text(Spare);
        folder.Write(Main, edited);
        using (var host = Open())
        {
            Preferences.Store("Coin", 5);
            Assert.Contains(good, Copies());
            Assert.Equal((1, 1), (Preferences.Number("Level", 1), Preferences.Number("Level", 1)));
            Assert.Single(host.Device.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("\"Level\""));
        }
        // The second start must add no copies: the list below still has just the two from the
        // first.
        using (Open())
            Assert.Equal(1, Preferences.Number("Level", 1));
        Assert.Equal([edited, good], Copies());
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_copied_when_there_is_no_spare_to_compare_it_with()
    {
        // Without a spare the main file is the only record of the number, so it is copied even
        // though nothing was stored.
        File.Delete(folder[Spare]);
        folder.Write(Main, "{\"Stamp\": 12}");
        using (Open())
            Assert.Null(Preferences.Text("Stamp"));
        Assert.Equal(["{\"Stamp\": 12}"], Copies());
    }

    /// <summary>
    /// A number must be whole and fit an int, which ends at 2147483647, so 1.5 and 99999999999 are
    /// dropped. The Name shows that NaN inside a string is left alone. In the last case the spare
    /// has a good Coin of 250, which is still not mixed into the main file's values.
    /// </summary>
    [Theory]
    [InlineData("1.5", null)]
    [InlineData("99999999999", null)]
    [InlineData("NaN", null)]
    [InlineData("-Infinity", null)]
    [InlineData("true", null)]
    [InlineData("1.5", "{\"Level\": 57, \"Coin\": 250}")]
    public void A_value_that_fits_no_key_is_dropped_alone_and_logged_once_and_both_files_are_copied(string coin, string? spare)
    {
        var edited = $"{{\"Level\": 57, \"Coin\": {coin}, \"Name\": \"NaN\"}}";
        folder.Write(Main, edited);
        folder.Write(Spare, spare ?? edited);
        using (var host = Open())
        {
            Assert.Equal((57, false, "NaN"), (Preferences.Number("Level"), Preferences.Has("Coin"), Preferences.Text("Name")));
            Assert.Single(host.Device.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("\"Coin\""));
        }
        Assert.Equal([edited, spare ?? edited], Copies());
    }

    /// <summary>
    /// The order moves the Consent line about: with Consent stored last, taking its line out can
    /// leave a comma with nothing after it, and the file must still be read without an error.
    /// </summary>
    [Theory]
    [InlineData("Consent Coin Heart", Main)]
    [InlineData("Coin Heart Consent", Main)]
    [InlineData("Coin Heart Consent", Main, Spare)]
    public void Removing_the_consent_line_withdraws_consent_for_good(string order, params string[] edited)
    {
        using (Open())
            Array.ForEach(order.Split(' '), key => Preferences.Store(key, 1));
        foreach (var name in edited)
            File.WriteAllLines(folder[name], [.. File.ReadAllLines(folder[name]).Where(line => !line.Contains("\"Consent\""))]);

        using (var host = Open())
        {
            Assert.Equal((false, 57), (Preferences.Has("Consent"), Preferences.Number("Level")));
            Assert.Empty(host.Device.Logged);
        }
        // Emptying the main file makes the spare count, so Consent must have gone from there too,
        // even where only the main file was edited.
        folder.Write(Main, "");
        using (Open())
            Assert.Equal((false, 57), (Preferences.Has("Consent"), Preferences.Number("Level")));
    }

    private HeadlessHost Open() => new(new HostOptions { ContentFolder = "", DataFolder = folder.Path });

    private string Text(string name) => File.ReadAllText(folder[name]);

    /// <summary>
    /// The texts of whatever lies beside the two save files, in the order of the file names.
    /// </summary>
    private string[] Copies() => [.. Files.Except([Main, Spare]).Select(Text)];

    /// <summary>
    /// FileShare.None refuses other attempts to open the file, reading included, until the stream
    /// is disposed. The file must exist.
    /// </summary>
    private FileStream Hold(string name) => new(folder[name], FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>Makes writing a file fail, on any system, by holding its draft.</summary>
    private FileStream Block(string name) =>
        new(folder[name + ".tmp"], FileMode.Create, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);

    /// <summary>No frame runs meanwhile, as in a minimised window.</summary>
    private void WaitUntilHolds(string name, string text) =>
        Assert.True(SpinWait.SpinUntil(() => Text(name).Contains(text), 20_000), $"{name} was never written.");
}
