namespace Hopdown.Engine.Platform;

public interface IHaptics
{
    /// <param name="amplitude">1 to 255.</param>
    void Vibrate(int milliseconds, int amplitude, bool cancelRunning);
}
