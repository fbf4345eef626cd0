using System.Threading;

namespace Hopdown.Tests.Screens;

/// <summary>What a player pays and what is given for it are saved in one write, so a kill keeps both or neither.</summary>
public sealed class PaymentTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("a heart")]
    [InlineData("a booster pack")]
    [InlineData("the gift of a new booster")]
    [InlineData("a continue")]
    [InlineData("a continue that wins")]
    [InlineData("a win")]
    public void A_payment_and_what_it_buys_are_saved_in_one_write(string payment)
    {
        using var game = new TestGame(dataFolder: folder.Path);
        var pay = Prepare(game, payment);
        var before = File.ReadAllText(folder["preferences.json"]);
        Assert.Equal(1, WritesDuring(pay));
        Assert.NotEqual(before, File.ReadAllText(folder["preferences.json"]));
    }

    private Action Prepare(TestGame game, string payment)
    {
        switch (payment)
        {
            case "a heart":
                game.AsReturningPlayer(("Heart", 0), ("Coin", 1000)).Boot().WaitForMenu().Click("Level 1");
                return () => game.Click("+1 heart");
            case "a booster pack":
                PlayLevel(game, TestGame.EasyWin, TestGame.BoosterLevel, ("Coin", 500));
                game.Click(game.Bar.extraSlotBooster.AddBtn);
                return () => game.Click("Buy");
            case "the gift of a new booster":
                game.AsReturningPlayer(("CurrentLevel", 5)).Boot().StartFromMenu();
                return () => game.Click("Claim");
            case "a continue":
                PlayLevel(game, TestGame.Trap, TestGame.QuietLevel, ("Coin", 900));
                game.TapHoles(0, 1);
                game.Host.RunUntil(() => game.Ui.losePopup.IsShown);
                return () => game.Click(game.Ui.losePopup.continueBtn);
            case "a continue that wins":
                PlayLevel(game, TestGame.EasyWin, TestGame.QuietLevel, ("Coin", 900));
                game.PressHole(0);
                game.Level.LoseGame();
                game.Host.RunUntil(() => game.Ui.losePopup.IsShown);
                return () => game.Click(game.Ui.losePopup.continueBtn);
            default:
                PlayLevel(game, TestGame.EasyWin, TestGame.QuietLevel);
                return () => game.TapHole(0);
        }
    }

    private static void PlayLevel(TestGame game, MapInfo level, int number, params (string, int)[] stored) =>
        game.Storing(stored).PlayLevel(ContentJson.Write(level), number, GameSetup.Local(null, Content.PathOf(TestGame.Quiet)));

    /// <summary>Each write puts a new file in place of the old one.</summary>
    private int WritesDuring(Action action)
    {
        var (writes, isOver) = (0, new ManualResetEventSlim());
        using var watcher = new FileSystemWatcher(folder.Path) { EnableRaisingEvents = true };
        watcher.Renamed += (_, change) => writes += change.Name == "preferences.json" ? 1 : 0;
        watcher.Created += (_, change) =>
        {
            // A save's own draft is created too, and must not end the count.
            if (change.Name == "over")
                isOver.Set();
        };
        action();

        // The watcher tells of changes in their order, so once it has told of this one it has told of every write.
        File.WriteAllBytes(folder["over"], []);
        Assert.True(isOver.Wait(10_000), "The folder's changes were never told.");
        return writes;
    }
}
