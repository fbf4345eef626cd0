/*
 * Builds the managers from the clients and identifiers in the setup, together with the loading
 * screens. Managers that others refer to are made first and then listed as objects of their own,
 * so that both places hold the same instance. Analytics stands apart because the level and menu
 * scenes call it too.
 */
namespace Hopdown.Game.Scenes;

/// <summary>The start-up screen, and the managers that last the run.</summary>
internal static class StartUpScene
{
    public static SceneObject[] Build(GameSetup setup)
    {
        var settings = setup.Settings;
        // Rating is offered when at least one store prefix is filled in: lengths 0 and 20 add up
        // to 20, which passes, while two empty strings give 0. Neither prefix may be null.
        var remoteConfig = new RemoteConfigManager
        {
            client = setup.RemoteConfig,
            privacy_link = settings.privacyLink,
            rating_popup = settings.storeAppPrefix.Length + settings.storeWebPrefix.Length > 0,
        };
        // The two ad managers and the remote configuration go both into the list and into
        // AdsManager. Making a second instance for either place would split their state.
        var appOpenAds = new AppOpenAdManager { client = setup.AppOpen, appOpenAdId = settings.appOpenAdId };
        var mediationAds = new MediationAdManager
        {
            client = setup.Mediation,
            bannerAdId = settings.bannerAdId,
            interstitialAdId = settings.interstitialAdId,
            rewardAdId = settings.rewardAdId,
        };
        // GlobalCanvas refers to the overlay and is also its parent, so the overlay stays with
        // that object.
        var overlay = LoadingScreens.Overlay();

        return
        [
            Parts.Alone(new DataManager()),
            Parts.Alone(new SoundManager
            {
                tap = new("tap"),
                win = new("win"),
                lose = new("lose"),
                pop = new("pop"),
                popNo = new("pop-no"),
                collectCoins = new("collect-coins"),
                holeDissapear = new("hole-disappear"),
                music = new("music"),
            }),
            Parts.Alone(new VibrationController()),
            Parts.Alone(new GlobalCanvas { loadingUI = overlay }).With(overlay),
            Parts.Alone(new SaveNotice()),
            Parts.Alone(remoteConfig),
            Parts.Alone(appOpenAds),
            Parts.Alone(mediationAds),
            Parts.Alone(new AdsManager { mediationAds = mediationAds, appOpenAds = appOpenAds, remoteConfig = remoteConfig }),
            Parts.Alone(new AttributionManager { client = setup.Attribution, devKey = settings.devKey, appId = settings.appId }),
            Parts.Alone(new SocialSdkManager { client = setup.Social }),
            Parts.Alone(new ConsentManager
            {
                client = setup.Consent,
                _isDebug = settings.consentDebug,
                _testDeviceIds = settings.consentTestDevices,
            }),
            Analytics(setup),
            LoadingScreens.StartUp(),
        ];
    }

    /// <summary>Every scene has one, since an ad can pay in any of them.</summary>
    public static SceneObject Analytics(GameSetup setup) =>
        Parts.Alone(new AnalyticsManager { client = setup.Analytics, adPlatform = setup.Mediation.Name });
}
