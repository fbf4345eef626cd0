namespace Hopdown.Game.GamePlay;

/// <summary>Shows a padlock. It is the hole's own <see cref="HoleInteractable.canEnter"/> that keeps it shut.</summary>
public sealed class LockHole : HoleComponent
{
    public override void Init() => HoleInteractable.LockHole.Object.Active = true;
}
