/*
 * Binds three toggles to the stored settings for sound effects, music and vibration, each kept as
 * 1 or 0. ShowStoredValues copies the store into the toggles; once Wire has run, a click writes
 * its toggle's value back.
 */
namespace Hopdown.Game.UI;

/// <summary>The three switches that the menu's settings and the level's settings both show.</summary>
public sealed class SettingSwitches
{
    public required ToggleItemBase sfx;
    public required ToggleItemBase sound;
    public required ToggleItemBase vibrate;

    public void Wire()
    {
        sfx.SetActionOnClick(OnSFXButtonClick);
        sound.SetActionOnClick(OnSoundButtonClick);
        vibrate.SetActionOnClick(OnVibrateButtonClick);
    }

    public void ShowStoredValues()
    {
        sfx.Init(DataManager.Instance.IsOpenSFX == 1);
        sound.Init(DataManager.Instance.IsOpenMusic == 1);
        vibrate.Init(DataManager.Instance.IsOnVibrate == 1);
    }

    private void OnSFXButtonClick() => DataManager.Instance.IsOpenSFX = sfx.Value ? 1 : 0;

    private void OnSoundButtonClick()
    {
        DataManager.Instance.IsOpenMusic = sound.Value ? 1 : 0;
        // Comes after the store because the volume is read back from it: 1 when switched on, 0
        // when off.
        SoundManager.Instance.SetBGMVolume(DataManager.Instance.IsOpenMusic);
    }

    private void OnVibrateButtonClick() => DataManager.Instance.IsOnVibrate = vibrate.Value ? 1 : 0;
}
