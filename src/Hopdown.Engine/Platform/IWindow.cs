namespace Hopdown.Engine.Platform;

public interface IWindow
{
    int FrameLimit { get; set; }

    /// <summary>The part of the stage that no notch or cut-out covers.</summary>
    Area SafeArea { get; }

    bool IsNetworkReachable { get; }

    void KeepScreenAwake();

    /// <summary>Ends the program because it cannot go on, and tells the player why.</summary>
    void QuitWithError(string reason);
}
