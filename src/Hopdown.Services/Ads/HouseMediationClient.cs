/*
 * Plays the part of an ad platform with house ads. Load marks a format and unit as ready, Show
 * uses that mark up and puts a card on the screen, and the banner is made once and then switched
 * on and off. Whatever happens reaches the listeners of that format through Raise, which posts to
 * the main thread.
 */
namespace Hopdown.Services.Ads;

public sealed class HouseMediationClient(HouseAds ads) : IMediationClient
{
    private readonly List<(AdFormat Format, Action<AdEvent> Listener)> listeners = [];
    private readonly HashSet<(AdFormat, string)> loaded = [];
    private HouseAd? banner;

    public string Name => HouseAds.Network;

    // House ads are silent and know nothing of the player, so no option changes them.
    public void Start(MediationOptions options, Action onStarted) => MainThread.Post(onStarted);

    public void Listen(AdFormat format, Action<AdEvent> listener) => listeners.Add((format, listener));

    public void MakeBanner(string unit, Rgba background)
    {
        // Load also reports the failure for an empty unit, so the check below only has to stop.
        Load(AdFormat.Banner, unit);
        if (unit.Length == 0)
            return;
        banner = ads.MakeBanner(background);
        banner.Object.Active = false;
        banner.TipButton.Clicked.Add(() => Raise(AdFormat.Banner, unit, AdEventKind.Clicked));
    }

    public void ShowBanner(string unit)
    {
        // Matches only a banner that exists and is hidden, so showing one that is already up pays
        // no second time.
        if (banner is not { Object.Active: false })
            return;
        banner.Object.Active = true;
        Raise(AdFormat.Banner, unit, AdEventKind.RevenuePaid);
    }

    public void HideBanner(string unit) => banner?.Object.Active = false;

    public void Load(AdFormat format, string unit)
    {
        if (unit.Length == 0)
        {
            Raise(format, unit, AdEventKind.LoadFailed, AdError.UnknownUnit);
            return;
        }
        // Posted ahead of the Loaded event, so that a listener that hears of it finds IsReady
        // true.
        MainThread.Post(() => loaded.Add((format, unit)));
        Raise(format, unit, AdEventKind.Loaded);
    }

    public bool IsReady(AdFormat format, string unit) => loaded.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        // Remove runs first, so an attempt made while another card is up uses the load too, and
        // the next one needs a new Load.
        if (!loaded.Remove((format, unit)) || ads.IsCardUp)
        {
            Raise(format, unit, AdEventKind.DisplayFailed, ads.IsCardUp ? AdError.AlreadyShowing : AdError.NotReady);
            return;
        }

        var card = ads.ShowCard(rewarded: format == AdFormat.Rewarded);
        card.TipButton.Clicked.Add(() => Raise(format, unit, AdEventKind.Clicked));
        var watched = false;
        // Interstitials raise this as well when their countdown ends, hence the check of the
        // format on closing.
        card.WatchedToEnd += () => watched = true;
        card.Closed += () =>
        {
            // Paid on closing, so that what the reward sets going does not play out behind the card.
            if (watched && format == AdFormat.Rewarded)
                Raise(format, unit, AdEventKind.RewardReceived);
            Raise(format, unit, AdEventKind.Hidden);
        };
        Raise(format, unit, AdEventKind.Displayed);
        Raise(format, unit, AdEventKind.RevenuePaid);
    }

    private void Raise(AdFormat format, string unit, AdEventKind kind, AdError error = AdError.None) => MainThread.Post(() =>
    {
        var happening = new AdEvent(kind, new ServedAd(HouseAds.Network, unit, format.ToString(), Revenue: 0), error);
        // FindAll makes a new list, so a listener may call Listen without upsetting this loop.
        foreach (var (_, listener) in listeners.FindAll(entry => entry.Format == format))
            listener(happening);
    });
}
