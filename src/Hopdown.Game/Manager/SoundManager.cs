/*
 * Plays effects and music through the device's audio, following the player's saved settings.
 * OnStart sets the music volume before it starts the loop, so a player who turned music off does
 * not hear it begin, while PlaySfx checks its setting on each call.
 */
namespace Hopdown.Game.Manager;

public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    public required Sound tap;
    public required Sound win;
    public required Sound lose;
    public required Sound pop;
    public required Sound popNo;
    public required Sound collectCoins;
    public required Sound holeDissapear;

    /// <summary>The loop that starts with the game.</summary>
    public required Sound music;

    private bool isPlayBackgroundMusic;
    private float sfxVolume = 1;

    private static IAudio Audio => Device.Current.Audio;

    protected override void OnCreate() => CreateInstance(false);

    protected override void OnStart()
    {
        SetSound(DataManager.Instance.IsOpenMusic != 0);
        Audio.PlayMusic(music);
    }

    /// <summary>
    /// The two volumes multiply: a clip played at 0.5 while sfxVolume is 0.5 sounds at 0.25.
    /// </summary>
    public void PlaySfx(Sound clip, float volume)
    {
        if (DataManager.Instance.IsOpenSFX != 0)
            Audio.PlayOnce(clip, volume * sfxVolume);
    }

    public void PlayBackgroundMusic(Sound clip, float volume)
    {
        // Only the first call takes effect; later ones change neither clip nor volume.
        if (isPlayBackgroundMusic)
            return;
        isPlayBackgroundMusic = true;
        SetBGMVolume(volume);
        Audio.PlayMusic(clip);
    }

    public void StopBgMusic() => Audio.StopMusic();

    public void SetBGMVolume(float volume) => Audio.MusicVolume = volume;

    public void SetSFXVolume(float volume) => sfxVolume = volume;

    /// <summary>
    /// Mutes by volume alone, so the loop keeps running at 0.
    /// </summary>
    public void SetSound(bool value) => SetBGMVolume(value ? 1 : 0);
}
