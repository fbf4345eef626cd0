/*
 * A tile that shows a level's number on the background its caller picks.
 */
namespace Hopdown.Game.UI;

public sealed class LevelItem : Component
{
    public required Image background;
    public required Label levelText;

    public void Init(int level, Picture bgSprite)
    {
        levelText.Show(level);
        background.Picture = bgSprite;
    }
}
