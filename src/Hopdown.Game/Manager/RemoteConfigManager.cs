/*
 * Fetches the switches from the remote config client and copies them into public fields. The
 * dependency event of AnalyticsManager starts FetchRemoteConfig, which chains fetch, activation
 * and copying through Attempt. If the fetch or the activation fails, the whole chain starts again
 * after a wait, with no limit on the number of tries. isFetching turns away calls while a chain
 * runs or waits, and isLoaded turns them away after a success. Observers are notified once the
 * values are in place.
 */
namespace Hopdown.Game.Manager;

/// <summary>
/// The remotely tuned switches. Each field is named like its key, and starts at the value used until a fetch succeeds.
/// </summary>
public sealed class RemoteConfigManager : SingletonBehaviour<RemoteConfigManager>
{
    public required IRemoteConfigClient client;

    /// <summary>The least real time, in seconds, from the end of an ad to the next interstitial.</summary>
    public double ads_interval = 90;
    public bool resume_ads = true;
    public bool show_open_ads;

    /// <summary>The ad on coming back is an app-open ad, not an interstitial.</summary>
    public bool show_open_ads_resume;
    public bool rating_popup = true;
    public bool show_open_ads_first_open;

    /// <summary>The master switch of all ads.</summary>
    public bool hien_qc;
    public bool show_banner_max;
    public int level_show_inter = 15;
    public int level_show_reward_double_coin = 14;
    public int level_show_banner = 1;
    public bool show_inter_endlevel_only;
    public bool enable_reward_coin;
    public bool enable_reward_booster = true;
    public bool enable_reward_when_lose;
    public required string privacy_link;

    /// <summary>
    /// Set only after all values were copied; from then on FetchRemoteConfig does nothing but log.
    /// </summary>
    public bool isLoaded;

    /// <summary>A fetch is under way or waits to be tried again. Each scene's readiness signal would start one more.</summary>
    private bool isFetching;

    protected override void OnCreate()
    {
        CreateInstance(false);
        AnalyticsManager.OnCheckDependenceSuccessfullyAction += HandleOnCheckDependencySuccessfullyEvent;
    }

    public void HandleOnCheckDependencySuccessfullyEvent() => FetchRemoteConfig();

    public void FetchRemoteConfig()
    {
        if (isLoaded)
        {
            Log.Info("FetchRemoteConfig");
            return;
        }
        if (isFetching)
            return;
        isFetching = true;
        // Each step is started inside the success branch of the one before, so values are
        // activated only after a good fetch and copied only after a good activation.
        Attempt(client.Fetch(TimeSpan.Zero), "_rcfg: Failed to fetch Remote Config values.", () =>
            Attempt(client.Activate(), "_rcfg: Failed to activate fetched Remote Config values.", () =>
            {
                isFetching = false;
                // A malformed value schedules no new try, since the same data would be read again.
                // isFetching is already down, so a later call may start over.
                if (!TryCopyValues())
                    return;
                Log.Info("_rcfg: FetchAsync");
                // Set before the notification, so that observers already find it true.
                isLoaded = true;
                Observer.Instance.Notify(ObserverKey.ON_LOAD_REMOTE_CONFIG_DONE);
            }));
    }

    /// <summary>
    /// isFetching stays up during the wait, which keeps other calls from starting a second chain.
    /// It has to be lowered just before the fetch, or FetchRemoteConfig would return at its own
    /// guard.
    /// </summary>
    public void ReloadRemoteConfig() => After(10, () =>
    {
        isFetching = false;
        FetchRemoteConfig();
    });

    public string GetRemoteConfigStr(string key) => client.Text(key);

    public bool GetRemoteConfigBool(string key) => client.Truth(key);

    public double GetRemoteConfigNumber(string key) => client.Number(key);

    /// <summary>
    /// Runs next only if the step completed successfully. A faulted and a cancelled task both log
    /// the failure and lead to a reload.
    /// </summary>
    private void Attempt(Task step, string failure, Action next) => MainThread.Continue(step, ended =>
    {
        if (ended.IsCompletedSuccessfully)
        {
            next();
            return;
        }
        Log.Error(failure);
        // A task wraps its error in an AggregateException, so the useful message is on the inner
        // one. A cancelled task has no exception, and then only the error line above is logged.
        if (ended.Exception?.InnerException is { } cause)
            Log.Warning($"_rcfg: {cause.Message}");
        ReloadRemoteConfig();
    });

    /// <summary>Reads every value before it writes any, so that a bad one leaves all as they were.</summary>
    private bool TryCopyValues()
    {
        try
        {
            Action[] writes =
            [
                Read(GetRemoteConfigNumber(nameof(ads_interval)), value => ads_interval = value),
                Switch(nameof(resume_ads), value => resume_ads = value),
                Switch(nameof(show_open_ads_resume), value => show_open_ads_resume = value),
                Switch(nameof(rating_popup), value => rating_popup = value),
                Switch(nameof(show_open_ads), value => show_open_ads = value),
                Switch(nameof(show_open_ads_first_open), value => show_open_ads_first_open = value),
                Switch(nameof(hien_qc), value => hien_qc = value),
                Switch(nameof(show_banner_max), value => show_banner_max = value),
                Level(nameof(level_show_inter), value => level_show_inter = value),
                Level(nameof(level_show_banner), value => level_show_banner = value),
                Switch(nameof(enable_reward_coin), value => enable_reward_coin = value),
                Switch(nameof(enable_reward_booster), value => enable_reward_booster = value),
                Switch(nameof(enable_reward_when_lose), value => enable_reward_when_lose = value),
                Level(nameof(level_show_reward_double_coin), value => level_show_reward_double_coin = value),
                Switch(nameof(show_inter_endlevel_only), value => show_inter_endlevel_only = value),
                Read(GetRemoteConfigStr(nameof(privacy_link)), value => privacy_link = value),
            ];
            // Building the array has already read and converted every value, so a FormatException
            // comes before this point, while no field has changed.
            Array.ForEach(writes, write => write());
            return true;
        }
        catch (FormatException e)
        {
            Log.Error($"_rcfg: No value was copied: {e.Message}");
            return false;
        }

        // The value is an argument and so is read when Read is called; only the assignment waits
        // in the returned action.
        static Action Read<T>(T value, Action<T> write) => () => write(value);
        Action Switch(string key, Action<bool> write) => Read(GetRemoteConfigBool(key), write);
        // The cast drops any fraction: 15.9 becomes level 15.
        Action Level(string key, Action<int> write) => Read((int)GetRemoteConfigNumber(key), write);
    }
}
