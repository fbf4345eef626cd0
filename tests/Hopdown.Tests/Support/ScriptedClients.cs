/*
 * Wraps or replaces the game's service clients so that tests can make them fail and count what is
 * asked of them. The ad wrappers ask their switches at each call and pass it to the inner client
 * unless it is to fail. Made-up outcomes go through MainThread.Post and not straight back to the
 * caller, so a test must run frames before it sees them.
 */
namespace Hopdown.Tests.Support;

/// <summary>A real client that now and then, or always, fails to load or to show.</summary>
public sealed class FailingMediation(IMediationClient inner) : IMediationClient
{
    /// <summary>
    /// The listener last registered for each format, kept so that Raise can reach the game without
    /// the inner client.
    /// </summary>
    private readonly Dictionary<AdFormat, Action<AdEvent>> listeners = [];

    public Func<bool> FailsToLoad { get; set; } = () => false;

    public Func<bool> FailsToShow { get; set; } = () => false;

    public List<(AdFormat Format, double GameTime)> Loads { get; } = [];

    public string Name => inner.Name;

    public void Start(MediationOptions options, Action onStarted) => inner.Start(options, onStarted);

    /// <summary>
    /// The same listener goes to the inner client too, so real and raised events arrive at one
    /// place.
    /// </summary>
    public void Listen(AdFormat format, Action<AdEvent> listener) => inner.Listen(format, listeners[format] = listener);

    public void MakeBanner(string unit, Rgba background) => inner.MakeBanner(unit, background);

    public void ShowBanner(string unit) => inner.ShowBanner(unit);

    public void HideBanner(string unit) => inner.HideBanner(unit);

    public bool IsReady(AdFormat format, string unit) => inner.IsReady(format, unit);

    public void Load(AdFormat format, string unit)
    {
        // Noted before the outcome is known, so failed attempts count as well.
        Loads.Add((format, Clock.GameTime));
        if (FailsToLoad())
            Raise(format, AdEventKind.LoadFailed);
        else
            inner.Load(format, unit);
    }

    public void Show(AdFormat format, string unit)
    {
        if (FailsToShow())
            Raise(format, AdEventKind.DisplayFailed);
        else
            inner.Show(format, unit);
    }

    /// <summary>
    /// The listener is looked up when the posted action runs, so the game must have called Listen
    /// for the format by then. Every kind carries the NoFill error, even Loaded.
    /// </summary>
    public void Raise(AdFormat format, AdEventKind kind) =>
        MainThread.Post(() => listeners[format](new AdEvent(kind, new ServedAd("test", "unit", "format", 0), AdError.NoFill)));
}

/// <summary>
/// App-open ads are objects handed over on loading, so a failure to show is prepared in Load: the
/// game receives a BrokenAd that claims to be ready and fails once shown.
/// </summary>
public sealed class FailingAppOpen(IAppOpenClient inner) : IAppOpenClient
{
    public Func<bool> FailsToLoad { get; set; } = () => false;

    public Func<bool> FailsToShow { get; set; } = () => false;

    public List<double> Loads { get; } = [];

    public string Name => inner.Name;

    public bool PausesInBackground { get; set; }

    public void Start(Action<IReadOnlyDictionary<string, string>> onStarted) => inner.Start(onStarted);

    public void Load(string unit, Action<IAppOpenAd?, string?> onLoaded)
    {
        Loads.Add(Clock.GameTime);
        // Failing to load wins when both switches are on. FailsToShow is asked here only, so
        // turning it on later does not affect an ad already handed out.
        if (FailsToLoad())
            MainThread.Post(() => onLoaded(null, "no fill"));
        else if (FailsToShow())
            MainThread.Post(() => onLoaded(new BrokenAd(), null));
        else
            inner.Load(unit, onLoaded);
    }

    private sealed class BrokenAd : IAppOpenAd
    {
        /// <summary>
        /// This ad never pays or closes, so subscribers to these two events need not be kept.
        /// </summary>
        public event Action<AdPayment>? Paid { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<AdError>? Failed;

        public string Unit => "broken";

        public AdResponse Response => new("broken", null, new Dictionary<string, string>());

        public bool CanShow => true;

        /// <summary>
        /// Failed is read when the posted action runs, so a handler added just after Show still
        /// hears of it.
        /// </summary>
        public void Show() => MainThread.Post(() => Failed?.Invoke(AdError.NotReady));

        public void Destroy() { }
    }
}

/// <summary>Counts the fetches as they begin, which is some time before a server can hear of them.</summary>
public sealed class CountingRemoteConfig(IRemoteConfigClient inner) : IRemoteConfigClient
{
    public int Fetches { get; private set; }

    public Task Fetch(TimeSpan cacheAge)
    {
        // Counted before the inner call, so a fetch that throws is included.
        Fetches++;
        return inner.Fetch(cacheAge);
    }

    public Task<bool> Activate() => inner.Activate();

    public string Text(string key) => inner.Text(key);

    public bool Truth(string key) => inner.Truth(key);

    public double Number(string key) => inner.Number(key);
}

/// <summary>
/// A null error reports success for that step, so each step can fail alone. AdsAllowed stays false
/// in either case, which lets a test see whether ads start in spite of it.
/// </summary>
public sealed class FailingConsent(string? updateError, string? formError) : IConsentClient
{
    public bool AdsAllowed => false;

    public void Update(ConsentRequest request, Action<string?> onUpdated) => MainThread.Post(() => onUpdated(updateError));

    public void ShowFormIfRequired(Action<string?> onDone) => MainThread.Post(() => onDone(formError));
}
