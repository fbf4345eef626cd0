namespace Hopdown.Game.UI;

/// <summary>
/// Takes every press for a moment after a popup has gone, so that the second half of a double click does not land on
/// what lay beneath it.
/// </summary>
internal sealed class ClosingShield : SingletonBehaviour<ClosingShield>
{
    private Tween? lowering;

    public void Raise()
    {
        var rect = (UiRect)Transform;
        rect.TakesPresses = true;
        lowering?.Kill();
        lowering = After(OpeningShield.Duration, () => rect.TakesPresses = false);
    }
}
