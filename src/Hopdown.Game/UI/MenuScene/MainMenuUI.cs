/*
 * Shows the level to be played next and starts it on a press, unless the player has no hearts
 * left: then the press opens the refill popup instead.
 */
namespace Hopdown.Game.UI;

public sealed class MainMenuUI : Component
{
    public required Button startBtn;
    public required Label levelText;

    protected override void OnStart()
    {
        Init();
        startBtn.Clicked.Add(HandleStartButtonClick);
    }

    public void Init() => levelText.Text = $"Level {DataManager.Instance.LevelToPlay()}";

    public void HandleStartButtonClick()
    {
        if (DataManager.Instance.Heart <= 0)
            MenuSceneUI.Instance.refillYourLifePopup.Open();
        else
            SceneUtils.GoToGamePlayScene();
    }
}
