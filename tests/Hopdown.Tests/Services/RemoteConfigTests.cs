/*
 * Checks how the game takes in its remote values: all or none from a bad set, defaults for missing
 * ones, and a retry every ten seconds while a source fails. Tests boot with values from a file
 * through BootWith, or with a counting client around a missing file or a local TCP server. Two
 * clocks matter: RunFor advances game time, which sets off the retries, while StandBy lets real
 * time pass for the network without moving the game clock.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Hopdown.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Failures compares whole log lines with this text, so it must match the logged message
    /// exactly.
    /// </summary>
    private const string FetchFailed = "_rcfg: Failed to fetch Remote Config values.";
    private readonly TempFolder folder = new();

    // The unanswered consent form holds the game in its first scene.
    private readonly TestGame game = new();

    private static RemoteConfigManager Config => RemoteConfigManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A null removes the key, so the cases are a missing number, a text that is no number and a
    /// text that is no truth value.
    /// </summary>
    [Theory]
    [InlineData("level_show_reward_double_coin", null)]
    [InlineData("level_show_banner", "soon")]
    [InlineData("enable_reward_coin", "maybe")]
    public void A_bad_value_is_named_and_leaves_every_value_as_it_was(string key, string? value)
    {
        BootWith(values => values[key] = value);
        Assert.Contains(key, Assert.Single(game.Errors));
        // The file's other values are good, yet none is applied: the manager keeps its defaults
        // and does not count as loaded.
        Assert.Equal((false, false, 90), (Config.isLoaded, Config.hien_qc, Config.ads_interval));
    }

    [Fact]
    public void Missing_switches_read_as_off_and_fractions_are_cut()
    {
        // 14.9 becomes 14, not 15. The two nulls take their keys out of the file, which then read
        // as false and as empty text.
        BootWith(values => (values["level_show_inter"], values["rating_popup"], values["privacy_link"]) = ("14.9", null, null));
        Assert.Equal((true, 14, false, ""), (Config.isLoaded, Config.level_show_inter, Config.rating_popup, Config.privacy_link));
    }

    [Fact]
    public async Task A_server_that_is_down_slow_failing_or_talking_nonsense_is_asked_every_ten_seconds_until_it_recovers()
    {
        // Port 0 lets the system choose a free port. Stopping the probe leaves nobody listening
        // there, so the first fetch fails.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        var client = new CountingRemoteConfig(
            new JsonRemoteConfigClient($"http://127.0.0.1:{port}/values") { Timeout = TimeSpan.FromSeconds(2) });
        game.Boot(GameSetup.Local(null) with { RemoteConfig = client });
        await StandBy(() => Failures() == 1);

        using var server = new TcpListener(IPAddress.Loopback, port);
        server.Start();
        // Status 0 stands for no answer, which runs into the 2-second timeout. The 500 carries a
        // good body, so only its status can condemn it, and trailing spaces keep JSON valid, so
        // only length can condemn the fourth. The last answer is accepted.
        var good = File.ReadAllText(Content.PathOf(TestGame.AllOn));
        (int Status, string Body)[] answers = [(0, ""), (500, good), (200, "<html>"), (200, good + new string(' ', 100_000)),
            (200, good)];
        foreach (var (status, body) in answers)
        {
            var before = Failures();
            game.Host.RunFor(9.8f);
            // As many fetches as failures means that none is under way. None may begin at 9.8
            // seconds, and exactly one must by 10.1.
            Assert.Equal((before, false), (client.Fetches, Config.isLoaded));
            game.Host.RunFor(0.3f);
            Assert.Equal(before + 1, client.Fetches);
            using var connection = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(20));
            var stream = connection.GetStream();
            // Waits for the first bytes of the request, so that the answer does not precede the
            // question.
            await stream.ReadAtLeastAsync(new byte[4096], 1);
            if (status != 0)
                await stream.WriteAsync(
                    Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            // The connection stays open until this wait ends, so the unanswered client meets its
            // timeout and not a closed socket.
            await StandBy(() => Failures() > before || Config.isLoaded);
        }
        // The refused connection and the four bad answers make five.
        Assert.Equal((5, true), (Failures(), Config.show_banner_max));

        int Failures() => game.Errors.Count(line => line == FetchFailed);
    }

    [Fact]
    public void However_often_the_scene_changes_a_failing_source_is_asked_once_every_ten_seconds()
    {
        var client = new CountingRemoteConfig(new JsonRemoteConfigClient(folder["missing.json"]));
        game.AsReturningPlayer().Boot(GameSetup.Local(null) with { RemoteConfig = client });
        // Each round enters and leaves a level. If every scene began a retry cycle of its own, the
        // 30 seconds below would hold more than three fetches.
        for (var round = 0; round < 3; round++)
        {
            game.StartFromMenu();
            SceneUtils.GoToMenuScene();
        }
        game.WaitForMenu();

        var before = client.Fetches;
        game.Host.RunFor(30);
        Assert.Equal(before + 3, client.Fetches);
    }

    /// <summary>Runs frames that take no time, while the network does its work.</summary>
    private async Task StandBy(Func<bool> done)
    {
        // The limit is in real time, since frames of zero length never advance the game clock.
        for (var waited = Stopwatch.StartNew(); !done(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "The fetch never ended.");
            game.Host.Frame(0);
        }
    }

    private void BootWith(Action<JsonObject> change)
    {
        var values = (JsonObject)JsonNode.Parse(File.ReadAllText(Content.PathOf(TestGame.AllOn)))!;
        change(values);
        // Nulls are left out so that a key is truly missing and not present as a JSON null. The
        // values are cloned because a JsonNode can have only one parent.
        var defined = new JsonObject(values.Where(pair => pair.Value is not null)
            .Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value!.DeepClone())));
        game.Boot(GameSetup.Local(null, folder.Write("values.json", defined.ToJsonString()))).Host.RunFor(0.2f);
    }
}
