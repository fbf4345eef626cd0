namespace Hopdown.Game.UI;

/// <summary>The current level and those that follow it.</summary>
public sealed class LevelListUI : Component
{
    public required List<LevelItem> levelItems;

    /// <summary>The background of a coming level, then that of the current one.</summary>
    public required Picture[] bgLevels;

    protected override void OnCreate() => SetData();

    public void SetData()
    {
        var (current, last) = (DataManager.Instance.GetCurrentLevel(), DataManager.Instance.LastLevel);
        foreach (var (index, tile) in levelItems.Index())
        {
            tile.Object.Active = current <= last - index;
            tile.Init(current + index, bgLevels[index == 0 ? 1 : 0]);
        }
    }
}
