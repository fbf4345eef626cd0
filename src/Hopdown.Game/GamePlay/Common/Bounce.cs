namespace Hopdown.Game.GamePlay;

internal static class Bounce
{
    /// <summary>Swells and settles, starting afresh from full size however many bounces were under way.</summary>
    public static void Pop(this Transform model, float peak = 1.2f, float settle = 0.24f)
    {
        model.KillTweens();
        model.LocalScale = Vector3.One;
        model.ScaleTo(peak, 0.12f).Eased(Ease.Linear).Then(model.ScaleTo(1, settle).Eased(Ease.Linear));
    }
}
