namespace Hopdown.Game.Datas;

/// <summary>What a publisher fills in, in the content's settings.json.</summary>
public sealed class BuildSettings : IChecked
{
    private const string FileName = "settings.json";

    public string bannerAdId = "banner";
    public string interstitialAdId = "interstitial";
    public string rewardAdId = "rewarded";
    public string appOpenAdId = "app-open";

    /// <summary>The attribution account's key. It is a secret: never log it.</summary>
    public string devKey = "";
    public string appId = "";
    public string packageName = "";
    public string storeAppPrefix = "";
    public string storeWebPrefix = "";
    public string privacyLink = "pages/privacy.html";
    public bool consentDebug;
    public List<string> consentTestDevices = [];

    /// <summary>Falls back on the defaults, with an error in the log, when the file cannot be used.</summary>
    public static BuildSettings Load()
    {
        try
        {
            return ContentJson.Read<BuildSettings>(File.ReadAllText(Content.PathOf(FileName)));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} was not loaded: {e.Message}");
            return new BuildSettings();
        }
    }

    void IChecked.Check() =>
        ContentJson.Require(consentTestDevices.TrueForAll(id => id is not null), nameof(consentTestDevices), "holds a null");
}
