namespace Hopdown.Game.Manager;

/// <summary>Asks for consent at start-up, and says when the ad clients may be started.</summary>
public sealed class ConsentManager : Component
{
    public required IConsentClient client;
    public bool _isDebug;
    public List<string> _testDeviceIds = [];

    private Action? _callback;
    private Action? _pauseFunc;
    private Action? _resumeFunc;

    static ConsentManager() => ProcessState.OnReset(() => Instance = null!);

    public static ConsentManager Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    /// <param name="callback">Runs when ads may be started, and also when the consent step fails.</param>
    /// <param name="pauseFunc">Runs before the form can show.</param>
    /// <param name="resumeFunc">Runs when the form has been answered, or was not needed.</param>
    public void InitConsent(Action? callback, Action? pauseFunc, Action? resumeFunc)
    {
        (_callback, _pauseFunc, _resumeFunc) = (callback, pauseFunc, resumeFunc);
        Init();
    }

    private void Init()
    {
        Log.Info("_consent: init");
        var request = new ConsentRequest(UnderAgeOfConsent: false);
        if (_isDebug)
        {
            Log.Info("_consent: debug");
            request = request with { Pretend = new(PretendRegion.EuropeanEconomicArea, _testDeviceIds) };
        }
        client.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Info($"_consent: error: {error}");
            _callback?.Invoke();
            return;
        }
        PauseGame();
        client.ShowFormIfRequired(formError =>
        {
            ResumeGame();
            if (formError is not null || client.AdsAllowed)
                _callback?.Invoke();
        });
    }

    private void PauseGame() => _pauseFunc?.Invoke();

    private void ResumeGame() => _resumeFunc?.Invoke();
}
