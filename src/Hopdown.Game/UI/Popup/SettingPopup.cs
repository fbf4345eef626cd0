/*
 * Pauses the game on opening, through both the time scale and GameManager, and resumes it in the
 * close handler, which the continue button shares.
 */
namespace Hopdown.Game.UI;

/// <summary>The settings inside a level. Game time stands still while they are open.</summary>
public sealed class SettingPopup : PopupBase
{
    public required SettingSwitches switches;
    public required Button continueBtn;
    public required Button homeBtn;

    /// <summary>
    /// Runs at each enabling, so the switches show what is stored by then.
    /// </summary>
    protected override void OnEnable() => switches.ShowStoredValues();

    protected override void OnStart()
    {
        base.OnStart();
        switches.Wire();
        continueBtn.Clicked.Add(HandleCloseButtonClick);
        homeBtn.Clicked.Add(HandleHomeBtnClick);
    }

    public override void Open()
    {
        base.Open();
        Clock.Scale = 0;
        GameManager.Instance.PauseGame();
    }

    public override void HandleCloseButtonClick()
    {
        base.HandleCloseButtonClick();
        GameManager.Instance.ResumeGame();
    }

    /// <summary>
    /// Only opens the question of leaving; this handler itself resumes nothing.
    /// </summary>
    public void HandleHomeBtnClick() => GamePlaySceneUI.Instance.leavePopup.Open();
}
