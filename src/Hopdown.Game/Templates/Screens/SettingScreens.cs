/*
 * Builds the settings in two forms: Tab, a cover with sliding switches and a privacy button, and
 * Popup, with icon buttons, Continue and Home. Both fill a SettingSwitches, Tab with rows from
 * Switch and Popup with buttons from Toggle, so a new setting needs an entry in each. The finished
 * parts are wired into SettingUI and SettingPopup.
 */
namespace Hopdown.Game.Templates;

internal static class SettingScreens
{
    public static SettingUI Tab(LinkOpener links)
    {
        // The field names differ from the captions: sfx is the row called Sounds, and sound is the
        // one called Music.
        var switches = new SettingSwitches
        {
            sfx = Switch("icon-sound", "Sounds", 250),
            sound = Switch("icon-music", "Music", 90),
            vibrate = Switch("icon-vibrate", "Vibration", -70),
        };
        var privacy = Kit.Button("Privacy policy", Theme.Plain, (0, -250), 620);
        return Kit.Cover()
            .Holding(Kit.Window(Kit.PopupTitle("Settings"), 740, switches.sfx, switches.sound, switches.vibrate, privacy))
            .As(new SettingUI { switches = switches, privacyPolicyBtn = privacy, links = links })
            .Hidden();
    }

    public static SettingPopup Popup()
    {
        // Centres 240 apart leave 10 between the captions, which are 230 wide.
        var switches = new SettingSwitches
        {
            sfx = Toggle("icon-sound", "Sounds", -240),
            sound = Toggle("icon-music", "Music", 0),
            vibrate = Toggle("icon-vibrate", "Vibration", 240),
        };
        var resume = Kit.Button("Continue", Theme.Confirm, (0, -70));
        var home = Kit.Button("icon-home", Kit.Caption("Home", Theme.Danger, (0, 0), 260), Theme.Danger, (0, -250));
        return Kit.Popup(
            Kit.PopupTitle("Settings"), 740, [switches.sfx, switches.sound, switches.vibrate, resume, home], out var close)
            .As(new SettingPopup { closeBtn = close, switches = switches, continueBtn = resume, homeBtn = home });
    }

    private static ToggleSwitchItem Switch(string icon, string name, float y)
    {
        var glyph = Kit.Art(icon, (-285, 0), 88);
        glyph.Color = Theme.Ink;
        var knob = Kit.Art("switch-knob", (0, 0), 100);
        // The knob is a child of the bar, so its two positions count from the bar's middle: at 50
        // or -50, a knob 100 wide touches the end of the 200 wide bar.
        var bar = Kit.Art("switch-on", (240, 0), (200, 100)).Holding(knob);
        var row = Kit.Panel(new Shape(Theme.Sand, 40), (0, y), (730, 136))
            .Holding(glyph, Kit.Label(name, 56, Theme.Ink, (-45, 0), (330, 80), alignment: Alignment.Left), bar);
        return row.As(new ToggleSwitchItem
        {
            button = Kit.Pressable(row, face: null),
            barImage = bar,
            activeSprite = new Artwork("switch-on"),
            inactiveSprite = new Artwork("switch-off"),
            barPositionActive = new Vector2(50, 0),
            barPositionInactive = new Vector2(-50, 0),
            rectTransform = knob.Rect,
        });
    }

    private static ToggleItem Toggle(string icon, string name, float x)
    {
        var glyph = Kit.Art(icon, (0, 0), 112);
        // The slash is a picture of its own, listed after the glyph so that it lies over it.
        var slash = Kit.Art("icon-off", (0, 0), 140);
        var button = Kit.Button(Theme.Plain, (x, 225), (170, 170), glyph, slash)
            .Holding(Kit.Text(name, (0, -138), size: Theme.Small, width: 230));
        return button.As(new ToggleItem { button = button, icon = glyph, offIcon = slash });
    }
}
