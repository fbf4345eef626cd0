/*
 * Shows the current level and a message from the opener, and offers a retry. A retry with no heart
 * left opens the refill popup; otherwise the scene change is handed to AfterInterstitial as a
 * callback.
 */
namespace Hopdown.Game.UI;

/// <summary>Restarts the level. What closing it means is up to whoever opened it.</summary>
public sealed class RetryPopup : PopupBase
{
    public required Label levelText;
    public required Label contentText;
    public required Button retryBtn;

    protected override void OnStart()
    {
        base.OnStart();
        levelText.Text = $"Level {DataManager.Instance.GetCurrentLevel()}";
        retryBtn.Clicked.Add(HandleRetryButtonClick);
    }

    public void SetInfo(string content) => contentText.Text = content;

    public void HandleRetryButtonClick()
    {
        // Hearts are only checked here, not taken: 1 goes on to the restart, 0 does not.
        if (DataManager.Instance.Heart <= 0)
            GamePlaySceneUI.Instance.refillYourLifePopup.Open();
        else
            this.AfterInterstitial(GoToGamePlayScene);
    }

    public void GoToGamePlayScene()
    {
        SceneUtils.GoToGamePlayScene();
        GamePlaySceneUI.Instance.heartAndCoinUI.Close();
    }
}
