/*
 * Checks that saved values outlive damage to the file, a failed write and the killing of the
 * process. The tests open a headless host on a temporary folder, store values through the static
 * Preferences, and open another host on the same folder to see what a restart finds. Preferences
 * is static, so one host is closed before the next is opened.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Hopdown.Tests.Engine;

public sealed class PreferencesTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 7")]
    [InlineData("[1]")]
    [InlineData("{\"Coin\": NaN")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        using (Open())
        {
            Preferences.Store("Coin", 250);
            Preferences.Store("Name", "é \"x\"");
        }
        folder.Write("preferences.json", damage);

        using var host = Open();
        Assert.Equal((250, "é \"x\""), (Preferences.Number("Coin"), Preferences.Text("Name")));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        Assert.Contains(host.Device.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("preferences.json"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_by_the_next()
    {
        using (var host = Open())
        {
            // A folder where the draft file belongs makes the write fail, while the value stays
            // readable in memory.
            Directory.CreateDirectory(folder["preferences.json.tmp"]);
            Preferences.Store("Coin", 1);
            Assert.Equal(1, Preferences.Number("Coin"));
            Assert.Contains(host.Device.Logged, entry => entry.Level == LogLevel.Error);

            Directory.Delete(folder["preferences.json.tmp"]);
            Preferences.Store("Heart", 2);
        }
        // Coin was stored while writing failed, and only Heart after that, so finding Coin shows
        // that a write also carries the values that failed before it.
        using (Open())
            Assert.Equal(1, Preferences.Number("Coin"));
    }

    [Fact]
    public void A_kill_in_the_middle_of_saving_loses_at_most_the_value_in_flight()
    {
        var random = new Random(1);
        var (kills, saved) = (Endurance.Rounds(6, 200), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var start = new ProcessStartInfo("dotnet",
                [typeof(PreferencesTests).Assembly.Location, folder.Path])
            { RedirectStandardOutput = true };
            using var victim = Process.Start(start)!;
            // Waiting for the first line makes sure that the child has reported a count before it
            // is killed.
            var first = victim.StandardOutput.ReadLine();
            victim.WaitForExit(random.Next(1, 60));
            victim.Kill();
            var reported = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
            victim.WaitForExit();

            using var host = Open();
            saved = Preferences.Number("Count");
            // The child may die between saving a count and reporting it: after a report of 41 the
            // file may hold 41 or 42, but not 40.
            Assert.InRange(saved - int.Parse(reported, CultureInfo.InvariantCulture), 0, 1);
            Assert.Empty(host.Device.Logged);
        }
        output.WriteLine($"{kills} kills during {saved} saves");
    }

    private HeadlessHost Open() => new(new HostOptions { ContentFolder = "", DataFolder = folder.Path });
}
