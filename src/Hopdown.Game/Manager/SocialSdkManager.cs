/*
 * Reports an activation to the social client: at once if it is already running, otherwise from
 * OnInitComplete, which checks IsStarted again because the start may have failed.
 */
namespace Hopdown.Game.Manager;

public sealed class SocialSdkManager : SingletonBehaviour<SocialSdkManager>
{
    public required ISocialClient client;

    protected override void OnCreate() => CreateInstance(false);

    public void Init()
    {
        if (client.IsStarted)
            client.ReportActivation();
        else
            client.Start(OnInitComplete);
    }

    private void OnInitComplete()
    {
        if (!client.IsStarted)
        {
            Log.Error($"{client.Name} failed to start.");
            return;
        }
        client.ReportActivation();
        Log.Info($"{client.Name} has started.");
    }
}
