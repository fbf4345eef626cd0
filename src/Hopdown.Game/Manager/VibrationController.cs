/*
 * Vibrates if the player's setting allows it and more than 0.5 of game time has passed since the
 * last pulse, so a burst of calls gives one pulse.
 */
namespace Hopdown.Game.Manager;

public sealed class VibrationController : SingletonBehaviour<VibrationController>
{
    private readonly float timePerVibration = 0.5f;
    private double lastVibration;

    protected override void OnCreate() => CreateInstance(false);

    public void Vibrate()
    {
        if (DataManager.Instance.IsOnVibrate == 0 || Clock.GameTime - lastVibration <= timePerVibration)
            return;
        Device.Current.Haptics.Vibrate(30, 150, cancelRunning: false);
        lastVibration = Clock.GameTime;
    }
}
