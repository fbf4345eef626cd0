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
        var data = DataManager.Instance;
        var coming = data.LevelsFrom(data.LevelToPlay()).Take(levelItems.Count).ToArray();
        foreach (var (index, tile) in levelItems.Index())
        {
            tile.Object.Active = index < coming.Length;
            if (tile.Object.Active)
                tile.Init(coming[index], bgLevels[index == 0 ? 1 : 0]);
        }
    }
}
