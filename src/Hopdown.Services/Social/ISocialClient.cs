namespace Hopdown.Services.Social;

public interface ISocialClient
{
    string Name { get; }

    bool IsStarted { get; }

    /// <param name="onDone">Runs on the main thread, whether or not the client started.</param>
    void Start(Action onDone);

    void ReportActivation();
}
