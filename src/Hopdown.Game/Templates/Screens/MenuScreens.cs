/*
 * Builds the home screen with its road of levels, the tab bar, and the popup that asks for a
 * rating. Each public method puts its pieces together and ends with As, which adds the controlling
 * component and gives it references to them. Home uses Road, and Tabs uses Tab. Level labels
 * without text and stones without a picture are left for the components to fill.
 */
namespace Hopdown.Game.Templates;

internal static class MenuScreens
{
    /// <summary>The bends of the road in its picture, from its middle.</summary>
    private static readonly Xy[] Stops = [(0, -310), (-250, -160), (20, -10), (260, 140), (0, 300)];

    public static MainMenuUI Home()
    {
        var level = Kit.Label("", Theme.Title, Rgba.White, (0, 0), (560, 130), Theme.Confirm.Lip);
        var start = Kit.Button(Theme.Confirm, (0, -600), (620, 180), level)
            .Also(new UIScale { minScale = Vector3.One, maxScale = new(1.05f), duration = 0.9f, ease = Ease.InOutSine });
        var logo = Kit.Art("logo", (0, 800), (735, 392)).Also(new LogoAnimation { position = new Vector2(0, 510) });
        return Kit.Cover().Holding(Road(), logo, start).As(new MainMenuUI { startBtn = start, levelText = level });
    }

    public static MenuBottom Tabs()
    {
        var (home, homeIcon) = Tab("icon-home", "Home", -240);
        var (settings, settingsIcon) = Tab("icon-settings", "Settings", 240);
        // The transition ends at the shelf's own place, so change both together. The shelf is 280
        // high: at 60 it shows 200 units, and at the start, -150, its top is 10 below the edge.
        return Kit.Panel(Theme.Shelf, (0, 60), (1120, 280))
            .FromBottom()
            .Also(new UITransition { startPos = new Vector2(0, -150), endPos = new Vector2(0, 60) })
            .Holding(Kit.Panel(new Shape(Theme.Plain.Top, 3), (0, 38), (6, 140)), home, settings)
            .As(new MenuBottom
            {
                menuBtn = home,
                settingBtn = settings,
                homeTransform = homeIcon,
                settingTransform = settingsIcon,
            });
    }

    public static PopupRateUs RateUs(GameSetup setup)
    {
        var rate = Kit.Button("Rate", Theme.Confirm, (0, -70));
        var later = Kit.Button("Later", Theme.Plain, (0, -250));
        // Five stars, 145 apart around the middle, from -290 to 290.
        var stars = Kit.Group((0, 245),
            [.. Enumerable.Range(0, 5).Select(i => Kit.Art("star", ((i - 2) * 145, 0), 135).Also(new UIAppearScale()))]);
        // Reads the group's children, so it must come after the stars have been hung.
        stars.Also(new UIAppearDelay { UIs = [.. stars.Object.Children], delay = 0.1f });
        return Kit.Popup(Kit.PopupTitle("Having fun?"), 740,
            [stars, Kit.Text("Tell others what you think!", (0, 100)), rate, later], out var close)
            .As(new PopupRateUs
            {
                closeBtn = close,
                rateUsBtn = rate,
                laterBtn = later,
                packageName = setup.Settings.packageName,
                storeAppPrefix = setup.Settings.storeAppPrefix,
                storeWebPrefix = setup.Settings.storeWebPrefix,
                links = setup.Links,
            });
    }

    private static LevelListUI Road()
    {
        // ToList matters because the tiles are used twice: left as a lazy query, those hung on the
        // road and those in levelItems would be different objects. Index 0 is the lowest stop,
        // which gets the larger stone and number. The delays grow along the road, from 0 to 0.28.
        var tiles = Stops.Select((at, index) =>
        {
            var number = Kit.Heading("", index == 0 ? Theme.Title : 60, (0, 4), 170);
            var stone = Kit.Panel(null, at, index == 0 ? (240, 240) : (180, 180)).Holding(number)
                .Also(new UIAppearScale { delayTime = 0.07f * index });
            return stone.As(new LevelItem { background = stone, levelText = number });
        }).ToList();
        return Kit.Art("level-path", (0, -50), (1080, 860)).Holding([.. tiles])
            .As(new LevelListUI
            {
                levelItems = tiles,
                bgLevels = [new Artwork("level-tile"), new Artwork("level-tile-current")],
            });
    }

    /// <summary>The chosen tab's button is the one that is off, so it must not look it.</summary>
    private static (Button, UiRect) Tab(string icon, string name, float x)
    {
        // The icon's rect is handed back with the button, since MenuBottom takes it separately.
        // What can be pressed is the area around the face, 470 by 200, which has no picture of its
        // own.
        var glyph = Kit.Art(icon, (0, 0), 88);
        var face = Kit.Group((0, 10), glyph, Kit.Heading(name, Theme.Small, (0, -78), 300));
        return (Kit.Pressable(Kit.Panel(null, (x, 40), (470, 200)).Holding(face), face, greysOut: false), glyph.Rect);
    }
}
