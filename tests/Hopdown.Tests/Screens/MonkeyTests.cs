/*
 * Plays the game blindly in eight seeded runs and fails on a logged error, a negative balance or a
 * scene that no press leaves. Run boots a game whose ads fail at random, then loops: Aim picks a
 * point, the host presses and releases it, and now and then StayAway sends the player off. One
 * Random serves all of these, so an added or moved draw changes everything that follows it in a
 * run.
 */
using Xunit.Abstractions;

namespace Hopdown.Tests.Screens;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>So many presses without a change of scene mean that no press leads on.</summary>
    private const int Patience = 4000;

    [Fact]
    public void Pressing_anywhere_with_every_ad_on_and_failing_never_breaks_or_traps_the_game()
    {
        var presses = Endurance.Rounds(5_000, 125_000);
        for (var seed = 0; seed < 8; seed++)
            Run(seed, presses);
    }

    private void Run(int seed, int presses)
    {
        var random = new Random(seed);
        // The levels are indexed by the seed, so more than eight seeds need more entries here.
        using var game = new TestGame(seed)
            .Storing(("CurrentLevel", new[] { 1, 4, 9, 14, 15, 23, 49, 119 }[seed]), ("Coin", 3000));
        var local = GameSetup.Local(null, Content.PathOf(TestGame.AllOn));
        game.Boot(local with
        {
            Mediation = new FailingMediation(local.Mediation) { FailsToLoad = Sometimes, FailsToShow = Sometimes },
            AppOpen = new FailingAppOpen(local.AppOpen) { FailsToLoad = Sometimes, FailsToShow = Sometimes },
        });
        // Seed 0 is left to find its own way through the consent question.
        if (seed > 0)
            Preferences.Store("Consent", 1);

        var (scene, sceneSince, longestStay, scenes, wins) = (World.Scene, 0, 0, 0, 0);
        for (var press = 0; press < presses; press++)
        {
            var point = Aim(random);
            game.Host.Press(point);
            // About one press in three runs at 60 frames a second and the others at 10, so presses
            // meet short and long frames.
            game.Host.FramesPerSecond = random.Next(3) == 0 ? 60 : 10;
            game.Host.RunFor(random.Next(4) * 0.05f);
            game.Host.Release(point);
            game.Host.RunFor(random.Next(6) * 0.1f);
            if (random.Next(60) == 0)
                StayAway(game, random);

            if (DataManager.InstanceOrNone is { } data)
                Assert.True(data is { Coin: >= 0, Heart: >= 0, ExtraSlotCount: >= 0, RainbowHoleCount: >= 0, UfoCount: >= 0 });
            if (World.Scene != scene)
            {
                // Wins are counted before the log is cleared below, or they would be lost.
                wins += game.Logged.Count(line => line.Contains("WIN GAME"));
                Assert.Empty(game.Errors);
                game.Host.Device.Logged.Clear();
                game.Host.Device.Played.Clear();
                (scene, sceneSince, scenes) = (World.Scene, press, scenes + 1);
            }
            // A run must have more presses than Patience, or the assertion below could not fail.
            longestStay = Math.Max(longestStay, press - sceneSince);
            Assert.True(longestStay < Patience, $"Seed {seed} is stuck in {scene.Name} at press {press}.");
        }
        output.WriteLine(
            $"seed {seed}: {presses} presses, {scenes} scenes, {wins} wins, at most {longestStay} presses in one scene");

        bool Sometimes() => random.Next(4) == 0;
    }

    private static void StayAway(TestGame game, Random random)
    {
        var minutes = random.Next(40);
        game.Host.CancelPress();
        game.Host.Device.Now += TimeSpan.FromMinutes(minutes);
        game.Host.ReturnToForeground();
        game.Host.Frame(minutes);
    }

    /// <summary>Anywhere at all, or, so that things do happen, a hole or a button, whether it is covered or not.</summary>
    private static Vector2 Aim(Random random)
    {
        // In play, about 6 of 10 presses go to a hole, 1 to a button and 3 anywhere. Out of play,
        // 7 go to a button, or anywhere if none is shown.
        var choice = random.Next(10);
        if (choice < 6 && GameManager.InstanceOrNone is { GameState: GameState.Playing } level)
            return HeadlessGame.PointOfHole(random.Next(level.LevelData.holes.Count));
        if (choice < 7
            && UiLayer.Shown.SelectMany(layer => layer.Object.Tree()).Where(IsButton).ToList() is { Count: > 0 } buttons)
            return buttons[random.Next(buttons.Count)].Transform.Position.AsVector2();
        return new Vector2(random.NextSingle(), random.NextSingle()) * Stage.Size;

        static bool IsButton(SceneObject node) => node.IsActiveInTree && node.Find<Button>() is not null;
    }
}
