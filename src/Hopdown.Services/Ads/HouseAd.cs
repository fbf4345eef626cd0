namespace Hopdown.Services.Ads;

/// <summary>A house ad on the screen: a banner, or a card with a countdown on real time.</summary>
public sealed class HouseAd : Component
{
    public event Action? WatchedToEnd;

    public event Action? Closed;

    public required Label Tip { get; init; }

    public required Button TipButton { get; init; }

    public Label? Countdown { get; init; }

    public Button? CloseButton { get; init; }

    protected override void OnCreate() => CloseButton?.Clicked.Add(() =>
    {
        Object.Active = false;
        Object.Destroy();
        Closed?.Invoke();
    });

    /// <param name="rewarded">The card can be closed at any time, but closing it early forfeits the reward.</param>
    internal void CountDown(float seconds, bool rewarded) => Run(Counting(seconds, rewarded));

    private IEnumerator<Wait> Counting(float seconds, bool rewarded)
    {
        CloseButton?.Object.Active = rewarded;

        // The long frame that follows a stay in the background is not time spent watching.
        for (var left = seconds; left > 0; left -= MathF.Min(Clock.RealDelta, 0.25f))
        {
            Countdown?.Text = $"{(rewarded ? "Reward" : "You can close this")} in {MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }
        Countdown?.Text = rewarded ? "Reward earned!" : "";
        CloseButton?.Object.Active = true;
        WatchedToEnd?.Invoke();
    }
}
