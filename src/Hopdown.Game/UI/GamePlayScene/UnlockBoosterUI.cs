namespace Hopdown.Game.UI;

/// <summary>Gives the player two of a new booster, and leads the first press to its button.</summary>
public sealed class UnlockBoosterUI : UnlockUIBase
{
    public const int Gift = 2;

    public required Template tutRainbow;
    public required TutorialMask tutorialMask;
    public required Button booster1Btn;
    public required Button booster2Btn;
    public required Button booster3Btn;

    private Button? currentBtn;
    private SceneObject? tut1;
    private Action? enableButtonsAgain;

    // Not in OnStart: a click in the screen's first frame hides it before it has started.
    protected override void OnCreate()
    {
        base.OnCreate();
        Observer.Instance.AddObserver(ObserverKey.ON_CLICK_HOLE, OnRemoveTutRainbow);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.ON_CLICK_HOLE, OnRemoveTutRainbow);

    public override void OnActionButtonClick()
    {
        // Once the key is stored the prompt never comes back, so the gift goes with it.
        Preferences.StoreTogether(() =>
        {
            Preferences.Store(TutorialManager.UnlockKey(info.itemName), 1);
            DataManager.Instance.GrantBoosters(info.itemName, Gift);
        });
        currentBtn = info.itemName switch
        {
            BoosterSO.ExtraSlot => booster1Btn,
            BoosterSO.RainbowHole => booster2Btn,
            _ => booster3Btn,
        };
        currentBtn.Clicked.Add(OnClickItem);
        tutorialMask.SetTarget(currentBtn);
        tutorialMask.Object.Active = true;
        tutorialMask.tutText.Text = info.itemDesc;
        Object.Active = false;
    }

    public void OnClickItem()
    {
        currentBtn?.Clicked.Remove(OnClickItem);
        if (currentBtn == booster2Btn)
        {
            enableButtonsAgain = GamePlaySceneUI.Instance.listItemUI.DisableAllButtonsForNow();
            tut1 = tutRainbow.Create();
        }
        tutorialMask.Object.Active = false;
        TutorialManager.Instance.IsShowTutorial = false;
        TutorialManager.Instance.OnDestroyBlockClick(this);
    }

    // Every hole press comes here, and only the first after the rainbow's hint has buttons to switch on again.
    public void OnRemoveTutRainbow(object? data)
    {
        enableButtonsAgain?.Invoke();
        enableButtonsAgain = null;
        tut1?.Destroy();
    }
}
