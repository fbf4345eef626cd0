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

    public void HandlePrivacyButtonClick() => links.Open(RemoteConfigManager.Instance.privacy_link);
}
