namespace Hopdown.Game.Templates;

/// <summary>
/// Takes every press while a popup grows in, so that the second half of a double click buys or confirms nothing.
/// </summary>
internal sealed class OpeningShield : Widget
{
    protected override void OnEnable() => Run(Guard());

    private IEnumerator<Wait> Guard()
    {
        Rect.TakesPresses = true;
        yield return Wait.RealSeconds(0.35f);
        Rect.TakesPresses = false;
    }
}
