namespace Hopdown.Game.Templates;

/// <summary>The colours of a button: its face from top to bottom, and the lip under it.</summary>
internal sealed record Skin(Rgba Top, Rgba Bottom, Rgba Lip);

/// <summary>The colours and sizes of every screen.</summary>
public static class Theme
{
    /// <summary>What the header and the booster bar keep for themselves at the top and the bottom of a level.</summary>
    public const float HeaderHeight = 180;
    public const float BarHeight = 332;

    /// <summary>How far below the top the plate with the level's number ends, and with it the view of the rows.</summary>
    internal const float HeaderEdge = 132;

    internal const float BannerHeight = 120;
    internal const float PopupWidth = 880;

    internal const float Title = 84;
    internal const float Large = 66;
    internal const float Body = 50;
    internal const float Small = 40;

    internal const int BackdropOrder = -10;
    internal const int ScreenOrder = 10;
    internal const int HintOrder = 20;
    internal const int PopupOrder = 30;
    internal const int BannerOrder = 40;
    internal const int OverlayOrder = 50;
    internal const int AdOrder = 60;

    public static readonly Rgba Deep = Rgba.Hex(0x2B2F77);

    internal static readonly Rgba Ink = Rgba.Hex(0x424AA6);
    internal static readonly Rgba Cream = Rgba.Hex(0xFFF8EC);
    internal static readonly Rgba Sand = Rgba.Hex(0xF1E6D2);
    internal static readonly Rgba Mist = Rgba.Hex(0xDDE3F8);
    internal static readonly Rgba Sky = Rgba.Hex(0x9FB0F8);
    internal static readonly Rgba Gold = Rgba.Hex(0xFFD84A);
    internal static readonly Rgba Bronze = Rgba.Hex(0x8A4304);
    internal static readonly Rgba Dim = Rgba.Hex(0x191B4B, 0.8f);

    internal static readonly Skin Plain = new(Rgba.Hex(0x8793FF), Rgba.Hex(0x5865E8), Rgba.Hex(0x3A41AE));
    internal static readonly Skin Confirm = new(Rgba.Hex(0x74E066), Rgba.Hex(0x30B548), Rgba.Hex(0x1C7F35));
    internal static readonly Skin Reward = new(Rgba.Hex(0xFFC94A), Rgba.Hex(0xFF9820), Rgba.Hex(0xBF6208));
    internal static readonly Skin Danger = new(Rgba.Hex(0xFF6B6B), Rgba.Hex(0xE8323C), Rgba.Hex(0xA11C2B));
    internal static readonly Skin Paper = new(Rgba.White, Mist, Rgba.Hex(0x97A1D6));
    internal static readonly Skin Locked = new(Rgba.Hex(0x8D95C9), Rgba.Hex(0x737BB4), Rgba.Hex(0x4F568F));

    /// <summary>The bar along the bottom of the menu and of a level.</summary>
    internal static readonly Shape Shelf = new(Plain.Bottom, Plain.Lip, 56) { Border = Plain.Top, BorderWidth = 6 };
}
