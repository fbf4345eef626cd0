namespace Hopdown.Game.UI;

/// <summary>The menu's settings tab.</summary>
public sealed class SettingUI : BaseUI
{
    public required SettingSwitches switches;
    public required Button privacyPolicyBtn;
    public required LinkOpener links;

    protected override void OnEnable() => switches.ShowStoredValues();

    protected override void OnStart()
    {
        switches.Wire();
        privacyPolicyBtn.Clicked.Add(HandlePrivacyButtonClick);
    }

    public void HandlePrivacyButtonClick()
    {
        var link = RemoteConfigManager.Instance.privacy_link;
        if (!links.Open(link) && links.Resolve(link) is { } page)
            NotifyManager.Instance.notify.Open($"Open {Whereabouts(page)}.");
    }

    /// <summary>Where the player can open the page by hand. One that ships with the game is named from its folder.</summary>
    private static string Whereabouts(Uri page)
    {
        if (!page.IsFile)
            return $"{page.AbsoluteUri} in a browser";
        var inside = Path.GetRelativePath(AppContext.BaseDirectory, page.LocalPath);
        return inside.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(inside)
            ? page.LocalPath
            : $"{inside.Replace(Path.DirectorySeparatorChar, '/')} in the game's folder";
    }
}
