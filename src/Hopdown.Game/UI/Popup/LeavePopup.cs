/*
 * Asks before a level is left: closing resumes the game, while leaving goes to the menu by way of
 * an interstitial.
 */
namespace Hopdown.Game.UI;

public sealed class LeavePopup : PopupBase
{
    public required Button leaveBtn;
    public required Label titleText;

    protected override void OnStart()
    {
        base.OnStart();
        titleText.Text = $"Level {DataManager.Instance.GetCurrentLevel()}";
        leaveBtn.Clicked.Add(HandleLeaveButtonClick);
    }

    public override void Close()
    {
        base.Close();
        GameManager.Instance.ResumeGame();
    }

    public void HandleLeaveButtonClick()
    {
        // Leaving does not pass through Close, so ResumeGame is not called and the time scale is
        // put back here.
        Clock.Scale = 1;
        this.AfterInterstitial(SceneUtils.GoToMenuScene);
    }
}
