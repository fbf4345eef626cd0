/*
 * Keeps at most one booster button selected and passes clicks on to BoosterController, which arms
 * and cancels. Clicks arrive in the Use methods, stock changes and picks come through Observer,
 * and the end of the game cancels the selection and the tutorial. currentSelectedBooster is the
 * tinted button, and tut2 is set only while the tutorial is open.
 */
namespace Hopdown.Game.UI;

/// <summary>
/// The booster bar: which button is selected, and the carrier's one-time tutorial. It starts after the boosters, so
/// on each button the booster's listener runs before the bar's.
/// </summary>
public sealed class ListItemUI : Component
{
    private const int CarrierTutorialLevel = 15;
    private const string CarrierTutorialKey = "Tut 2";
    private static readonly Rgba SelectedTint = new(0.5f, 0.5f, 0.5f);

    public required BoosterUI rainbowHoleBooster;
    public required BoosterUI extraSlotBooster;
    public required BoosterUI ufoBooster;
    public required Template tutUfo;

    private BoosterUI? currentSelectedBooster;
    private SceneObject? tut2;
    private Action? enableButtonsAgain;

    private BoosterUI[] Buttons => [extraSlotBooster, rainbowHoleBooster, ufoBooster];

    /// <summary>
    /// Built anew on each read; removal can still match, because delegates to the same method of
    /// the same object compare equal.
    /// </summary>
    private (ObserverKey Key, Action<object?> Handler)[] Subscriptions =>
    [
        (ObserverKey.ON_CHANGE_EXTRA_SLOT, OnChangeQtyExtraSlot),
        (ObserverKey.ON_CHANGE_RAINBOW_HOLE, OnChangeQtyRainbowHole),
        (ObserverKey.ON_CHANGE_UFO, OnChangeQtyUFO),
        (ObserverKey.ON_CLICK_PEOPLE, Destroytut),
    ];

    protected override void OnStart()
    {
        SetItemData();
        GameManager.Instance.onEndGame += OnEndGame;
        foreach (var (key, handler) in Subscriptions)
            Observer.Instance.AddObserver(key, handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (key, handler) in Subscriptions)
            Observer.Instance.RemoveObserver(key, handler);
    }

    /// <summary>
    /// Each call adds the click listeners, so a second call would make one click run its Use method
    /// twice.
    /// </summary>
    public void SetItemData()
    {
        var data = DataManager.Instance;
        var level = data.GetCurrentLevel();
        ufoBooster.Button.Clicked.Add(UseUFO);
        rainbowHoleBooster.Button.Clicked.Add(UseRainbowHole);
        extraSlotBooster.Button.Clicked.Add(UseExtraSlot);
        extraSlotBooster.SetUpItem(level, data.ExtraSlotCount);
        rainbowHoleBooster.SetUpItem(level, data.RainbowHoleCount);
        ufoBooster.SetUpItem(level, data.UfoCount);
    }

    /// <summary>
    /// In this and the next two handlers the data must be a boxed int, the new count; null or
    /// another type throws.
    /// </summary>
    public void OnChangeQtyExtraSlot(object? data) => extraSlotBooster.SetQuantity((int)data!);

    public void OnChangeQtyRainbowHole(object? data) => rainbowHoleBooster.SetQuantity((int)data!);

    public void OnChangeQtyUFO(object? data) => ufoBooster.SetQuantity((int)data!);

    public void OnEndGame()
    {
        CancelUseItem();

        // With the carrier disarmed, the pick that its tutorial waits for cannot come.
        Destroytut(null);
    }

    public void CancelUseItem()
    {
        BoosterController.Instance.CancelBooster();
        currentSelectedBooster?.SetInteractable(true);
        Select(null);
    }

    /// <summary>
    /// A click on the selected booster, or on one whose count reads 0, cancels; any other click
    /// moves the selection.
    /// </summary>
    public void ClickBooster(BoosterUI item)
    {
        if (item == currentSelectedBooster || item.QuantityText.Text == "0")
            CancelUseItem();
        else
            Select(item);
    }

    public void UseRainbowHole()
    {
        ClickBooster(rainbowHoleBooster);
        BoosterController.Instance.CancelUFOBooster();
    }

    public void UseUFO()
    {
        var boosters = BoosterController.Instance;
        // Arming comes first, so that when ClickBooster cancels, on a second click or an empty
        // stock, the carrier ends up disarmed. The other way round it would be armed again.
        boosters.UseUfoBooster();
        ClickBooster(ufoBooster);

        // Only a pick ends the tutorial, so it must not open while none can come.
        if (boosters.ufoBooster.IsUsing && DataManager.Instance.GetCurrentLevel() == CarrierTutorialLevel
            && !Preferences.Has(CarrierTutorialKey))
        {
            // Stored as the tutorial opens, so it does not come back even if the game is closed
            // halfway.
            Preferences.Store(CarrierTutorialKey, 1);
            enableButtonsAgain = DisableAllButtonsForNow();
            tut2 = tutUfo.Create();
        }
        boosters.CancelRainbowHoleBooster();
    }

    /// <summary>
    /// Selects nothing: it drops the current selection and, if there is stock, switches its own
    /// button off.
    /// </summary>
    public void UseExtraSlot()
    {
        CancelUseItem();
        Log.Info("da su dung skill extraslot ");
        if (DataManager.Instance.ExtraSlotCount > 0)
            extraSlotBooster.SetInteractable(false);
    }

    public void DisableAllButtons() => Array.ForEach(Buttons, button =>
    {
        button.SetInteractable(false);
        button.DisAddWQuantity();
    });

    /// <summary>
    /// Ignores the earlier state, so a locked button comes on too; the action from
    /// DisableAllButtonsForNow respects it.
    /// </summary>
    public void EnableAllButtons() => Array.ForEach(Buttons, button =>
    {
        button.SetInteractable(true);
        button.EnAddWQuantity();
    });

    /// <summary>
    /// Switches every button off for a while, and returns what switches on again only those that were on: a locked
    /// button or a used extra box stays off.
    /// </summary>
    public Action DisableAllButtonsForNow()
    {
        // ToArray must run before the switching off, since the lazy query would find nothing on
        // afterwards. If a used extra box is the one button off, five of the six come back.
        var on = Buttons.SelectMany(button => new[] { button.Button, button.AddBtn }).Where(button => button.Interactable)
            .ToArray();
        DisableAllButtons();
        return () => Array.ForEach(on, button => button.Interactable = true);
    }

    /// <summary>
    /// Called for a pick and at the end of the game; without an open tutorial it does nothing. The
    /// data is not used.
    /// </summary>
    public void Destroytut(object? data)
    {
        if (tut2 is null)
            return;
        enableButtonsAgain?.Invoke();
        tut2.Destroy();
        tut2 = null;
        Observer.Instance.RemoveObserver(ObserverKey.ON_CLICK_PEOPLE, Destroytut);
    }

    private void Select(BoosterUI? item)
    {
        // White takes the tint away. A button without a face is still selected, only without a
        // tint.
        currentSelectedBooster?.Button.Face?.Color = Rgba.White;
        currentSelectedBooster = item;
        item?.Button.Face?.Color = SelectedTint;
    }
}
