/*
 * Fills in the name, picture and hint of a feature on start, and closes when the player continues.
 */
namespace Hopdown.Game.UI;

/// <summary>Presents the board feature that the level introduces.</summary>
public sealed class UnlockFeatureUI : Component
{
    public required Image featureImage;
    public required Label featureNameText;
    public required Label hintText;
    public required Button ContinueBtn;

    protected override void OnStart()
    {
        ContinueBtn.Clicked.Add(Hide);
        ShowFeature();
    }

    public void ShowFeature()
    {
        // The next feature may still be levels away, so it is shown only if it unlocks at exactly
        // the current level.
        if (FeatureManager.Instance.GetNextFeature(out _) is { } feature
            && feature.levelUnlock == DataManager.Instance.GetCurrentLevel())
            Show(feature);
    }

    public void Show(FeatureSO feature)
    {
        featureNameText.Text = feature.itemName;
        featureImage.Picture = feature.sprite;
        hintText.Text = feature.hint;
    }

    public void Hide()
    {
        TutorialManager.Instance.OnDestroyBlockClick(this);
        Object.Active = false;
        // Keeps the second press of a double click from reaching the board that has just been
        // uncovered.
        ClosingShield.Instance.Raise();
    }
}
