namespace Hopdown.Game.Templates;

// Every button has a lip, sinks onto it when pressed, and makes the tap sound.
internal static partial class Kit
{
    private const float Lip = 14;
    private const float Height = 140;

    public static Button Button(string text, Skin skin, Xy at, float width = 560) =>
        Button(skin, at, (width, Height), Caption(text, skin, (0, 0), width - 50));

    /// <summary>A button with a picture before its caption.</summary>
    public static Button Button(string icon, Label caption, Skin skin, Xy at, float width = 560) =>
        Button(skin, at, (width, Height), Art(icon, (95 - (width / 2), 0), 92), caption);

    public static Button Button(Skin skin, Xy at, Xy size, params ReadOnlySpan<Component> content) =>
        Raised(skin, at, size, radius: 44, content);

    public static Button RoundButton(string icon, Skin skin, Xy at, float size) =>
        Raised(skin, at, (size, size), size / 2, Art(icon, (0, 0), size * 0.62f));

    public static Button IconButton(string icon, Xy at, float size = 124) =>
        Button(Theme.Plain, at, (size, size), Art(icon, (0, 0), size * 0.66f));

    public static Label Caption(string text, Skin skin, Xy at, float width = 380) =>
        Label(text, Theme.Large, Rgba.White, at, (width, 100), skin.Lip);

    /// <summary>What a button costs: a coin and a number.</summary>
    public static Button PriceButton(string verb, Label price, Xy at) => Button(
        Theme.Confirm, at, (640, Height), Caption(verb, Theme.Confirm, (-125, 0), 320), Art("coin", (90, 0), 84), price);

    public static Label Price(int coins) => Caption($"{coins}", Theme.Confirm, (215, 0), 170);

    /// <summary>A parent of its own for an ad button: a screen withdraws the offer by switching that parent off.</summary>
    public static Image AdGroup(Xy at, Button watch) => Group(at, watch);

    /// <summary>Makes any image a button.</summary>
    public static Button Pressable(Image area, Image? face, bool greysOut = true) =>
        area.As(new Button { Face = face, GreysOut = greysOut }).Also(new PlaySoundOnClick());

    private static Button Raised(Skin skin, Xy at, Xy size, float radius, params ReadOnlySpan<Component> content)
    {
        var shine = skin.Top.Toward(Rgba.White, 0.35f);
        var face = Panel(new Shape(skin.Top, skin.Bottom, radius) { Border = shine.Faded(0.55f), BorderWidth = 4 }, (0, 0), size)
            .Holding(content);
        var lip = Panel(new Shape(skin.Lip, radius), (0, -MathF.Min(Lip, size.Y / 10)), size);
        return Pressable(Panel(null, at, size).Holding(lip, face), face);
    }
}
