/*
 * Builds a developer popup with inputs for coins and level, and the button that opens it, and
 * hands the parts to a Cheat component on a cover that holds both. Build makes the same objects
 * for everyone, but calls Init only when isDeveloper is true.
 */
namespace Hopdown.Game.Templates;

internal static class CheatPanel
{
    public static Cheat Build(bool isDeveloper)
    {
        var open = Kit.IconButton("icon-wrench", (-470, 260), 96).FromBottom();
        var coins = Field("Coins", 180);
        var level = Field("", 0);
        var setCoins = Kit.Button("Set", Theme.Reward, (230, 185), 260);
        var play = Kit.Button("Play", Theme.Confirm, (230, 5), 260);
        var ads = Kit.Button("", Theme.Plain, (230, -175), 260);
        var popup = Kit.Popup(Kit.PopupTitle("Developer"), 600,
            [coins, setCoins, level, play, Kit.Text("Ads flag", (-145, -180), width: 400), ads], out var close);
        var cheat = Kit.Cover().Holding(open, popup).As(new Cheat
        {
            cheatButton = open,
            closeCheatPopup = close,
            cheatPopup = popup.Object,
            coinInput = coins,
            addCoinBtn = setCoins,
            playBtn = play,
            levelInput = level,
            levelPlaceholder = level.Placeholder,
            cheatAdsBtn = ads,
        });
        // Init comes last, when the fields are filled in. Without it the Cheat is returned as
        // built, with its popup switched off.
        if (isDeveloper)
            cheat.Init();
        return cheat;
    }

    /// <summary>
    /// Both labels lie on the same spot, and the returned TextField sits on the white panel that
    /// holds them, so it can be hung like any other piece.
    /// </summary>
    private static TextField Field(string hint, float y)
    {
        var typed = Kit.Text("", (0, 0), width: 400);
        var placeholder = Kit.Label(hint, Theme.Body, Theme.Ink.Faded(0.45f), (0, 0), (400, 70));
        return Kit.Panel(new Shape(Rgba.White, 32) { Border = Theme.Sky, BorderWidth = 5 }, (-145, y), (430, 124))
            .Holding(placeholder, typed)
            .As(new TextField { Display = typed, Placeholder = placeholder });
    }
}
