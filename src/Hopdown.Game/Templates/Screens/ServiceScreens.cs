/*
 * Builds the layers for house ads and for the consent question. AdCard and Consent each hold one
 * template, while AdBanner makes a new one per call because its background colour is a parameter.
 * The card and the banner both end in a HouseAd, the banner's without countdown and close button,
 * and Mark draws the same gold label on both.
 */
namespace Hopdown.Game.Templates;

/// <summary>What the local ad and consent clients put on the screen.</summary>
internal static class ServiceScreens
{
    public static Template<HouseAd> AdCard { get; } = new(() =>
    {
        var tip = Kit.Text("", (0, -110), lines: 3, size: 60, width: 760);
        var card = Kit.Card((0, -80), (900, 680),
            Kit.Art("hopper", (0, 170), 250), tip, Kit.Text("Tap for another tip", (0, -280), size: Theme.Small));
        var countdown = Kit.Heading("", 60, (0, -580));
        var close = Kit.RoundButton("icon-close", Theme.Danger, (440, -100), 112).FromTop();
        return Kit.Layer("Ad", Theme.AdOrder,
                Kit.Backdrop("loading-backdrop").Solid(), Mark((-430, -100)).FromTop(),
                Kit.Art("logo", (0, 520), (720, 384)), card, countdown, close)
            .Add(new HouseAd
            {
                Tip = tip,
                TipButton = Kit.Pressable(card, face: null),
                Countdown = countdown,
                CloseButton = close,
            });
    });

    public static Template<ConsentForm> Consent { get; } = new(() =>
    {
        const string question = "May Hopdown keep statistics of the levels you start and win and the ads it shows? "
            + "They stay in files on this computer and are sent nowhere.";
        // These words promise the player what is stored and when ads run, so they must change
        // together with that behaviour.
        const string consequence = "If you refuse, there are no statistics and no ads, not even those that earn rewards. "
            + "Your progress, and a log of play for finding faults, are kept either way.";
        // Both answers share skin and width; 340 wide and 190 either side of the middle, they
        // leave a gap of 40.
        var allow = Kit.Button("Allow", Theme.Plain, (190, -400), 340);
        var refuse = Kit.Button("Refuse", Theme.Plain, (-190, -400), 340);
        var form = Kit.Window(Kit.PopupTitle("Your privacy"), 1040,
            Kit.Art("shield", (0, 385), 210), Kit.Text(question, (0, 130), lines: 5, size: 46),
            Kit.Text(consequence, (0, -165), lines: 5, size: Theme.Small),
            refuse, allow);
        return Kit.Layer("Consent", Theme.AdOrder, Kit.Dim().Holding(form))
            .Add(new ConsentForm { Allow = allow, Refuse = refuse });
    });

    public static Template<HouseAd> AdBanner(Rgba background) => new(() =>
    {
        // The tip spans -370 to 510, clear of the mark, which ends at -408.
        var tip = Kit.Label("", 38, Rgba.White, (70, 0), (880, 110));
        // Raising the centre by half the height, 60 of 120, puts the lower side of the strip on
        // the bottom edge.
        var strip = Kit.Panel(new Shape(background), (0, Theme.BannerHeight / 2), (Stage.Width, Theme.BannerHeight)).FromBottom()
            .Holding(Mark((-460, 0)), tip);
        return Kit.Layer("Banner", Theme.BannerOrder, strip)
            .Add(new HouseAd { Tip = tip, TipButton = Kit.Pressable(strip, face: null) });
    });

    private static Image Mark(Xy at) =>
        Kit.Panel(new Shape(Theme.Gold, 20), at, (104, 68)).Holding(Kit.Label("Ad", 46, Theme.Deep, (0, 0), (100, 64)));
}
