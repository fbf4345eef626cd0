/*
 * Writes to the log where a social platform would be called; IsStarted turns true in the posted
 * action, just before onDone.
 */
namespace Hopdown.Services.Social;

public sealed class LocalSocialClient : ISocialClient
{
    public string Name => "Local social client";

    public bool IsStarted { get; private set; }

    public void Start(Action onDone) => MainThread.Post(() =>
    {
        Log.Info($"{Name}: starting.");
        IsStarted = true;
        onDone();
    });

    public void ReportActivation() => Log.Info($"{Name}: the game was activated.");
}
