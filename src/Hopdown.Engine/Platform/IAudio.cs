namespace Hopdown.Engine.Platform;

/// <summary>A sound from the content's audio folder.</summary>
public sealed record Sound(string Name)
{
    public string Path => Content.PathOf("audio", Name + ".wav");
}

public interface IAudio
{
    float MusicVolume { get; set; }

    /// <summary>Plays an effect over whatever is playing already.</summary>
    void PlayOnce(Sound sound, float volume);

    /// <summary>Loops a piece of music in place of the one before.</summary>
    void PlayMusic(Sound sound);

    void StopMusic();
}
