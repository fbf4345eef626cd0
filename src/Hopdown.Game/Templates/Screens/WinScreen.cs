/*
 * Builds the screen for a completed level: the prize, a card about features, the buttons, confetti
 * and a notice about saving. Build lays the parts on a dimmed layer and hands those that change to
 * LevelCompletedUI. The whole screen starts hidden, and within it the percentage, the confetti and
 * the notice are hidden separately, so each has to be shown on its own.
 */
namespace Hopdown.Game.Templates;

internal static class WinScreen
{
    /// <summary>
    /// The prize stands here. The coins given to Build are laid out by the caller, who can start
    /// them from the same place.
    /// </summary>
    public static readonly Xy RewardPlace = (0, 230);

    public static LevelCompletedUI Build(CollectingAnimation coinFlyIn)
    {
        var title = Kit.Label("Level complete!", 112, Theme.Gold, (0, 520), (1000, 160), Theme.Bronze)
            .Also(new UIAppearScale());
        var reward = Kit.Heading("", 104, (0, -170), 400);
        var coin = Kit.Art("coin", (0, 20), 250)
            .Also(new UIApearRotation { startAngle = new(0, 0, 120), duration = 0.6f, ease = Ease.OutBack });
        var prize = Kit.Group(RewardPlace, Kit.Rays((0, 0), 680), coin, reward).Also(new UIAppearScale());

        // As built, the card shows that everything is unlocked; with a feature to come, the screen writes over it.
        var tile = Kit.Art("feature-card", (-295, 0), 220);
        var picture = Kit.Art("feature-all", (0, 0), 180);
        var name = Kit.Text("All features unlocked!", (120, 15), size: 54, width: 560);
        var bar = Kit.Bar((120, -70), (540, 62), Theme.Deep, Theme.Confirm);
        // The words above the percentage are its child, so showing or hiding the one does the same
        // to the other.
        var percent = Kit.Heading("", Theme.Small, (0, 0), 200).Holding(Kit.Text("Coming up", (0, 155), size: 38)).Hidden();
        var card = Kit.Card((0, -200), (900, 280), tile.Holding(picture), name, bar.Holding(percent)).Also(new UIAppearScale());

        var next = Kit.Button("Continue", Theme.Confirm, (0, 0), 640);
        var doubled = Kit.Caption("", Theme.Reward, (215, 0), 170);
        var watch = Kit.Button("icon-video", Kit.Caption("Get x2", Theme.Reward, (-55, 0), 220), Theme.Reward, (0, 0), 640);
        watch.Face!.Holding(Kit.Art("coin", (100, 0), 76), doubled);
        // The x2 offer ends up at -485 - 180 = -665, which leaves room for the notice at -795.
        var buttons = Kit.Group((0, -485), next, Kit.AdGroup((0, -180), watch)).Also(new UIAppearScale());
        var confetti = Kit.Group((0, 60)).As(new Particles { Colors = Palette.Puzzle }).Hidden();

        // Below the x2 offer, above the ad banner, and where the coins do not fly.
        var unsaved = Kit.Heading(SaveNotice.Failing, Theme.Small, (0, -795), 1000).Hidden();

        // Each of the four parts given to UIAppearDelay carries a UIAppearScale; a new part that
        // is to appear in turn with them needs both.
        return Kit.Dim(0.92f).Holding(prize, title, card, buttons, confetti, unsaved)
            .Also(new UIAppearDelay { UIs = [title.Object, prize.Object, card.Object, buttons.Object], delay = 0.13f })
            .As(new LevelCompletedUI
            {
                featureProgress = bar,
                featureBg = tile,
                featureImage = picture,
                featurePercentText = percent,
                featureNameText = name,
                continueBtn = next,
                x2CoinBtn = watch,
                coinText = reward,
                x2CoinText = doubled,
                coinCollectingAnim = coinFlyIn,
                confettiParticles = confetti,
                unsavedText = unsaved,
            })
            .Hidden();
    }
}
