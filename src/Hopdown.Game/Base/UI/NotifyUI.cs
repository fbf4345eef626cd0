/*
 * Opening stretches the toast to full height and schedules its closing, which squashes it and then
 * switches the object off.
 */
namespace Hopdown.Game.Base;

/// <summary>The toast: a short message that opens and closes by itself, on real time.</summary>
public sealed class NotifyUI : Component
{
    private const float Shut = 0.1f;

    public required Label messageText;

    private readonly float duration = 2;
    private readonly float appearTime = 0.3f;
    private Tween? tween;

    public void Open(string message)
    {
        messageText.Text = message;
        Open();
    }

    public void Open()
    {
        Object.Active = true;
        Transform.LocalScale = new Vector3(1, Shut, 1);
        // The field holds the pending wait or the closing motion, so killing it keeps an earlier
        // message from hiding this one.
        tween?.Kill();
        Transform.ScaleY(1, appearTime).InRealTime();
        // Counts from the opening: 2 + 0.3 leaves 2 seconds at full height.
        tween = After(duration + appearTime, () =>
            tween = Transform.ScaleY(Shut, appearTime).InRealTime().OnComplete(() => Object.Active = false));
    }
}
