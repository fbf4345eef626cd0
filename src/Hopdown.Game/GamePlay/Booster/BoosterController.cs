namespace Hopdown.Game.GamePlay;

/// <summary>Knows which booster is armed, and holds the extra box back while people are being put into boxes.</summary>
public sealed class BoosterController : SingletonBehaviour<BoosterController>
{
    public required ExtraSlotBooster extraSlotBooster;
    public required RainbowHoleBooster rainbowHoleBooster;
    public required UfoBooster ufoBooster;

    /// <summary>Seconds of game time for which the extra box must still wait.</summary>
    public float spawnDelayTimer;
    public Action? pendingExtraSlotAction;

    public bool IsUseBooster => rainbowHoleBooster.IsUsing || ufoBooster.IsUsing;

    public bool hasUsedExtraSlotBooster => extraSlotBooster.IsUsing;

    public bool IsUseRainbosHoleBooster => rainbowHoleBooster.IsUsing;

    protected override void OnFrame()
    {
        if (spawnDelayTimer <= 0 || (spawnDelayTimer -= Clock.Delta) > 0)
            return;
        pendingExtraSlotAction?.Invoke();
        pendingExtraSlotAction = null;
    }

    public void CancelBooster() => rainbowHoleBooster.IsUsing = ufoBooster.IsUsing = false;

    public void CancelRainbowHoleBooster() => rainbowHoleBooster.IsUsing = false;

    public void CancelUFOBooster() => ufoBooster.IsUsing = false;

    public void UseRainbowHoleBooster() => rainbowHoleBooster.Arm();

    public void UseUfoBooster() => ufoBooster.IsUsing |= DataManager.Instance.UfoCount > 0;

    public void SetSpawnDelay(float seconds) => spawnDelayTimer = seconds;

    public void SetPendingExtraSlot(Action? action) => pendingExtraSlotAction = action;
}
