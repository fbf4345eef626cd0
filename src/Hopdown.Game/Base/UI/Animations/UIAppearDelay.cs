namespace Hopdown.Game.Base;

/// <summary>
/// Reveals objects one after another each time it is shown. The first comes at once, unless it is the only one.
/// </summary>
public sealed class UIAppearDelay : Component
{
    public required List<SceneObject> UIs;
    public float delay = 0.2f;

    protected override void OnEnable()
    {
        UIs.ForEach(ui => ui.Active = false);
        Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        var waitForSeconds = Wait.RealSeconds(delay);
        if (UIs.Count == 1)
            yield return waitForSeconds;
        foreach (var ui in UIs)
        {
            ui.Active = true;
            if (UIs.Count > 1)
                yield return waitForSeconds;
        }
    }
}
