namespace Hopdown.Game.Templates;

/// <summary>
/// Takes every press while a popup grows in, so that the second half of a double click buys or confirms nothing.
/// </summary>
internal sealed class OpeningShield : Widget
{
    /// <summary>Seconds of real time.</summary>
    public const float Duration = 0.35f;

    protected override void OnEnable() => Run(Guard());

    // There is none when the popup goes with its scene.
    protected override void OnDisable() => ClosingShield.InstanceOrNone?.Raise();

    private IEnumerator<Wait> Guard()
    {
        Rect.TakesPresses = true;
        yield return Wait.RealSeconds(Duration);
        Rect.TakesPresses = false;
    }
}
