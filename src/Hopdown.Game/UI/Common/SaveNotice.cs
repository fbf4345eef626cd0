namespace Hopdown.Game.UI;

/// <summary>Tells the player with the toast when progress stops being saved, and again when it is saved once more.</summary>
public sealed class SaveNotice : Component
{
    public const string Failing = "Your progress cannot be saved right now.";
    public const string Working = "Your progress is saved again.";

    private bool isFailingTold;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // What happens in the start-up screen or behind the loading overlay is said once a toast can be seen.
        if (Preferences.IsUnsaved == isFailingTold
            || NotifyManager.InstanceOrNone is not { } toasts
            || GlobalCanvas.Instance.loadingUI.Active)
            return;
        isFailingTold = !isFailingTold;
        toasts.notify.Open(isFailingTold ? Failing : Working);
    }
}
