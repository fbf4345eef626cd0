/*
 * Serves house cards as app-open ads. Load hands out an ad object, whose Show puts up a card
 * through HouseAds and passes on its closing. Answers go through MainThread.Post, so no callback
 * runs inside the call that caused it.
 */
namespace Hopdown.Services.Ads;

public sealed class HouseAppOpenClient(HouseAds ads) : IAppOpenClient
{
    private int served;

    public string Name => HouseAds.Network;

    public bool PausesInBackground { get; set; }

    public void Start(Action<IReadOnlyDictionary<string, string>> onStarted) =>
        MainThread.Post(() => onStarted(new Dictionary<string, string> { [nameof(HouseAds)] = "Ready" }));

    public void Load(string unit, Action<IAppOpenAd?, string?> onLoaded) => MainThread.Post(() =>
    {
        // The counter moves only when an ad is made, so the first gets the id house-1 whatever
        // failed before it.
        if (unit.Length == 0)
            onLoaded(null, "No ad unit was named.");
        else
            onLoaded(new Ad(ads, unit, $"house-{++served}"), null);
    });

    private sealed class Ad(HouseAds ads, string unit, string id) : IAppOpenAd
    {
        public event Action<AdPayment>? Paid;

        public event Action? Closed;

        public event Action<AdError>? Failed;

        public string Unit => unit;

        public AdResponse Response { get; } = new(
            id,
            new AdSource("house", "house-tips", "Tips", HouseAds.Network, nameof(HouseAppOpenClient), LatencyMillis: 0),
            new Dictionary<string, string> { ["mediation_group_name"] = "House" });

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            if (!CanShow || ads.IsCardUp)
            {
                // A used or destroyed ad reports NotReady. One that merely met another card
                // reports AlreadyShowing and can still be shown later.
                var error = CanShow ? AdError.AlreadyShowing : AdError.NotReady;
                MainThread.Post(() => Failed?.Invoke(error));
                return;
            }
            // Cleared before the card goes up, which holds the ad to one showing.
            CanShow = false;
            ads.ShowCard(rewarded: false).Closed += () => MainThread.Post(() => Closed?.Invoke());
            MainThread.Post(() => Paid?.Invoke(new AdPayment(0, "USD", "Precise")));
        }

        public void Destroy() => CanShow = false;
    }
}
