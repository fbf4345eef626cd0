namespace Hopdown.Game.UI;

/// <summary>Owns the loading overlay, which covers every change of scene.</summary>
public sealed class GlobalCanvas : SingletonBehaviour<GlobalCanvas>
{
    public required SceneObject loadingUI;

    protected override void OnCreate() => CreateInstance(false);

    /// <summary>After 0.3 s of real time, runs <paramref name="onHide"/> and takes the overlay down.</summary>
    public void HideLoadingUI(Action? onHide = null) => After(0.3f, () =>
    {
        onHide?.Invoke();
        loadingUI.Active = false;
    });

    /// <summary>Raises the overlay and leaves it up; the ad that <paramref name="onHide"/> shows takes it down.</summary>
    public void ShowLoadingUIBeforeOpenAd(Action? onHide, float duration)
    {
        loadingUI.Active = true;
        After(duration, () => onHide?.Invoke());
    }
}
