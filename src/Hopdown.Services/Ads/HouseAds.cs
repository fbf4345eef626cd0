/*
 * Builds house ads from templates, each kept across scenes and given a tip that changes with every
 * tap on its tip button. The last card is remembered so that callers can ask whether one is still
 * up.
 */
namespace Hopdown.Services.Ads;

/// <summary>The game's own ads, which show a tip and earn nothing. One full-screen card is up at a time.</summary>
public sealed class HouseAds(Template<HouseAd> cardTemplate, Func<Rgba, Template<HouseAd>> bannerTemplate)
{
    public const string Network = "Hopdown house ads";
    public const float CloseDelay = 1.5f;
    public const float RewardDelay = 5;

    private static readonly string[] Tips =
    [
        "Tap the colour that waits at the front of a row, and nobody needs a box.",
        "A box holds 32 people, but only of one colour.",
        "One tap sends at most 32 people, the nearest first.",
        "Before you tap, look at which colour is second in each row.",
        "People cannot walk through other colours. Clear a way first!",
        "Every win gives you your heart back.",
        "Ice counts everybody who hops down any hole.",
        "Gates flip each time a tap sends people off.",
    ];

    /// <summary>
    /// Shared by cards and banners, so each new ad goes on where the last tip left off; after the
    /// eighth, 8 % 8 starts again at 0.
    /// </summary>
    private int nextTip;
    private HouseAd? card;

    /// <summary>
    /// The field keeps a closed card, so being non-null is not enough.
    /// </summary>
    public bool IsCardUp => card is { IsEnabled: true };

    /// <summary>
    /// Check IsCardUp first: a second call replaces the reference to the card before it.
    /// </summary>
    public HouseAd ShowCard(bool rewarded)
    {
        card = Make(cardTemplate);
        card.CountDown(rewarded ? RewardDelay : CloseDelay, rewarded);
        return card;
    }

    public HouseAd MakeBanner(Rgba background) => Make(bannerTemplate(background));

    private HouseAd Make(Template<HouseAd> template)
    {
        var ad = template.Create();
        ad.Object.KeepAcrossScenes();
        ShowNextTip();
        ad.TipButton.Clicked.Add(ShowNextTip);
        return ad;

        void ShowNextTip() => ad.Tip.Text = Tips[nextTip++ % Tips.Length];
    }
}
