namespace Hopdown.Desktop.Audio;

/// <summary>Adds up effects and music. The game starts sounds on its thread; the audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxEffects = 128;
    private const int BlockLength = 256;

    private readonly Lock gate = new();
    private readonly List<Voice> effects = [];
    private readonly List<Voice> music = [];

    // A limiter each, so that a crowd of landings does not make the music duck. The ceilings add up to less than 1.
    private readonly Limiter effectsLimiter = new(0.7f);
    private readonly Limiter musicLimiter = new(0.28f);

    /// <summary>From 0 to 1. The music plays on while it is 0.</summary>
    public float MusicVolume
    {
        get;
        set
        {
            lock (gate)
            {
                field = Math.Clamp(value, 0, 1);
                foreach (var voice in music)
                    voice.Volume = field;
            }
        }
    } = 1;

    public void PlayOnce(float[] samples, float volume)
    {
        lock (gate)
        {
            // In such a crowd one sound fewer goes unheard, while cutting another short would click.
            if (effects.Count < MaxEffects)
                effects.Add(new Voice(samples, volume, loop: false));
        }
    }

    /// <summary>Fades the music in from its beginning, and any other out.</summary>
    public void PlayMusic(float[] samples, bool loop)
    {
        lock (gate)
        {
            StopMusic();
            music.Add(new Voice(samples, 0, loop) { Volume = MusicVolume });
        }
    }

    public void StopMusic()
    {
        lock (gate)
        {
            foreach (var voice in music)
                voice.IsStopping = true;
        }
    }

    /// <summary>Overwrites <paramref name="mono"/> with the next samples, all within -1 to 1. Allocates nothing.</summary>
    public void Mix(Span<float> mono)
    {
        Span<float> musicBus = stackalloc float[BlockLength];
        lock (gate)
        {
            for (var start = 0; start < mono.Length; start += BlockLength)
            {
                var block = mono.Slice(start, Math.Min(BlockLength, mono.Length - start));
                Sum(effects, block);
                Sum(music, musicBus[..block.Length]);
                for (var i = 0; i < block.Length; i++)
                    block[i] = effectsLimiter.Next(block[i]) + musicLimiter.Next(musicBus[i]);
            }
        }
    }

    private static void Sum(List<Voice> voices, Span<float> bus)
    {
        bus.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].AddTo(bus);
            if (voices[i].IsOver)
                voices.RemoveAt(i);
        }
    }
}
