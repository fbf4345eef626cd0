/*
 * Adds the tap sound to the object's button; without a button it does nothing.
 */
namespace Hopdown.Game.Others;

public sealed class PlaySoundOnClick : Component
{
    protected override void OnCreate()
    {
        var button = Object.Find<Button>();
        button?.Clicked.Add(() => SoundManager.Instance.PlaySfx(SoundManager.Instance.tap, 1));
    }
}
