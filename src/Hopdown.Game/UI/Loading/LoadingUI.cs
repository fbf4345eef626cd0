/*
 * Runs the start-up steps behind a progress bar and leaves for the first scene. StartUp begins
 * consent, services and content loading, and the loading callback moves the bar on. Meanwhile
 * OnFrame waits for the bar to reach AllLoaded and then picks a way out, with or without an
 * opening ad. Once isChangeScene is set the exit is chosen, and neither OnFrame nor
 * SetLoadingPercent acts any more.
 */
namespace Hopdown.Game.UI;

/// <summary>The start-up screen: starts the services, loads the content, waits a bounded time, and leaves.</summary>
public sealed class LoadingUI : SingletonBehaviour<LoadingUI>
{
    private const float maxTimeLoading = 10;
    private const float AllLoaded = 0.85f;

    public required ProgressBar progressBar;

    private int currentLoadAmount;
    private float currentTimeLoading;
    private bool isChangeScene;
    private Tween? loadingTween;
    private bool isConsentDone;

    /// <summary>
    /// True when consent is done and the remote settings have loaded without both ad switches on.
    /// While the settings manager is missing or not loaded, this stays false and the time limit
    /// decides.
    /// </summary>
    private bool IsNothingToWaitFor =>
        isConsentDone && RemoteConfigManager.Instance is { isLoaded: true } and not { show_open_ads: true, hien_qc: true };

    protected override void OnStart() => Run(StartUp());

    protected override void OnFrame()
    {
        if (isChangeScene)
            return;
        currentTimeLoading += Clock.Delta;
        // Comes before the time limit, so even after ten seconds the screen does not leave until
        // the bar has got this far.
        if (progressBar.GetCurrentPercent() < AllLoaded)
            return;

        if (currentTimeLoading >= maxTimeLoading || !Device.Current.Window.IsNetworkReachable || IsNothingToWaitFor)
        {
            isChangeScene = true;
            MoveBar(AllLoaded, 1, 0.2f);
            // Longer than the bar's 0.2 s, so that it is seen to fill up before the scene goes.
            After(0.35f, ChangeScene);
        }
        else if (AdsManager.Instance.CanShowOpenAds())
        {
            isChangeScene = true;
            AdsManager.Instance.ShowAOA(ChangeScene);
        }
    }

    public void InitAds() => AdsManager.Instance.AdsInit();

    public void OnLoadDataSuccess() => SetLoadingPercent();

    public void SetLoadingPercent()
    {
        // The first call aims at 0.25, the second at 0.5, and the third and later ones at 0.85.
        if (!isChangeScene)
            MoveBar(progressBar.GetCurrentPercent(), ++currentLoadAmount < 3 ? currentLoadAmount * 0.25f : AllLoaded, 0.3f);
    }

    public void ChangeScene()
    {
        if (GlobalVar.firstOpenApp)
            SceneUtils.GoToGamePlayScene();
        else
            World.ChangeSceneSoon(SceneUtils.Menu);
        GlobalVar.isLoadGameDone = true;
    }

    private IEnumerator<Wait> StartUp()
    {
        Device.Current.Window.FrameLimit = 60;
        yield return Wait.Seconds(0.1f);

        // Must be read before the key is stored below, or the first run would look like a later
        // one.
        GlobalVar.firstOpenApp = Preferences.Number("FirstOpenApp") == 0;
        Device.Current.Window.KeepScreenAwake();
        if (GlobalVar.firstOpenApp)
            Preferences.Store("FirstOpenApp", 1);
        ConsentManager.Instance.InitConsent(InitAds, pauseFunc: () => Clock.Scale = 0, resumeFunc: () =>
        {
            Clock.Scale = 1;
            isConsentDone = true;
        });
        SocialSdkManager.Instance.Init();
        AttributionManager.Instance.InitAttribution();
        DataManager.Instance.LoadAssetData(OnLoadDataSuccess);
    }

    private void MoveBar(float from, float to, float duration)
    {
        // Two tweens at once would both set the bar, so the running one is stopped first.
        loadingTween?.Kill();
        loadingTween = Tween.Number(this, from, to, duration, progressBar.SetPercent).Eased(Ease.Linear);
    }
}
