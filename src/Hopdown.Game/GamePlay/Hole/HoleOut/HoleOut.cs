namespace Hopdown.Game.GamePlay;

/// <summary>An exit for 16 people of one colour.</summary>
public sealed class HoleOut : EntityColor
{
    public const int Places = 16;

    public required Transform model;
    public required Label slotText;

    private int slot = Places;

    /// <summary>The arrivals still expected. It lags behind <see cref="Slot"/> by the people on their way.</summary>
    private int slotDisplay = Places;

    /// <summary>The places not yet reserved.</summary>
    public int Slot => slot;

    public void DecrementSlot(int count) => slot -= count;

    public void DecrementSlotDisplay()
    {
        PlayPopAnimation();
        slotText.Show(--slotDisplay);
        if (slotDisplay <= 0)
            Observer.Instance.Notify(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_OUT_FINISH, this);
    }

    public void PlayPopAnimation() => model.Pop();

    public void DestroyObject(Action? onComplete) => Transform.ScaleTo(0.2f, 0.3f).Delayed(0.15f).OnComplete(() =>
    {
        Transform.KillTweens();
        onComplete?.Invoke();
        Object.Destroy();
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_HOLE_OUT, this);
    });

    public HoleOutInfo GetInfo() => new() { color = Color };
}
