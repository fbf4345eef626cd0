/*
 * Shows the level number, set once on start, and opens a popup for each of the header's two
 * buttons.
 */
namespace Hopdown.Game.UI;

/// <summary>The header of a level.</summary>
public sealed class GamePlayUI : SingletonBehaviour<GamePlayUI>
{
    public required Button replayBtn;
    public required Button settingBtn;
    public required Label levelText;

    protected override void OnStart()
    {
        replayBtn.Clicked.Add(HandleReplayButtonClick);
        settingBtn.Clicked.Add(HandleSettingButtonClick);
        levelText.Text = $"Level {DataManager.Instance.GetCurrentLevel()}";
    }

    public void HandleReplayButtonClick()
    {
        GameManager.Instance.GameState = GameState.Pause;
        var retry = GamePlaySceneUI.Instance.retryPopup;
        retry.SetInfo("You will lose 1 heart!");
        // ResumeGame goes along as the close callback to undo the pause set above; without it the
        // level would stay paused once the player backs out.
        retry.Open(GameManager.Instance.ResumeGame);
    }

    public void HandleSettingButtonClick() => GamePlaySceneUI.Instance.settingPopup.Open();
}
