/*
 * Switches the menu between its home and settings screens. Both buttons go through Choose, which
 * shows one screen, hides the other, and slides the chosen icon up and the other down.
 */
namespace Hopdown.Game.UI;

/// <summary>The tab bar: home and settings.</summary>
public sealed class MenuBottom : Component
{
    private const float Raised = 30;
    private const float Lowered = -10;

    public required Button menuBtn;
    public required Button settingBtn;
    public required UiRect homeTransform;
    public required UiRect settingTransform;

    protected override void OnStart()
    {
        menuBtn.Clicked.Add(HandleMenuButtonClick);
        settingBtn.Clicked.Add(HandleSettingButtonClick);
        // Takes the same path as a press, so that buttons, icons and screens agree from the start.
        HandleMenuButtonClick();
    }

    public void HandleMenuButtonClick() => Choose(home: true);

    public void HandleSettingButtonClick() => Choose(home: false);

    public void MoveIcon(UiRect obj, float y) => obj.SlideY(y, 0.3f);

    /// <summary>
    /// The chosen tab's own button is switched off, so only the other tab can be pressed.
    /// </summary>
    private void Choose(bool home)
    {
        (menuBtn.Interactable, settingBtn.Interactable) = (!home, home);
        MoveIcon(homeTransform, home ? Raised : Lowered);
        MoveIcon(settingTransform, home ? Lowered : Raised);
        MenuSceneUI.Instance.mainMenuUI.Object.Active = home;
        MenuSceneUI.Instance.settingUI.Object.Active = !home;
    }
}
