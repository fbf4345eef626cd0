/*
 * Plays sounds through SDL. PlayOnce and PlayMusic get samples from SamplesOf, which reads each
 * file on first use, and hand them to the mixer; Feed then pulls mixed audio out whenever SDL asks
 * for more. Open has to come before the first sound, because SamplesOf reads nothing while there
 * is no stream. Feed is static, so it reaches the mixer through the handle that Open makes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hopdown.Desktop.Audio;

/// <summary>
/// Feeds the mixer to the sound device. Without a device, or without a sound's file, the game plays on in silence.
/// </summary>
internal sealed unsafe class Speakers : IAudio, IDisposable
{
    private readonly Mixer mixer = new();
    /// <summary>
    /// A null entry marks a file that could not be read, so the failure is logged once and not
    /// retried at each play.
    /// </summary>
    private readonly Dictionary<Sound, float[]?> samples = [];
    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    public float MusicVolume
    {
        get => mixer.MusicVolume;
        set => mixer.MusicVolume = value;
    }

    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Open()
    {
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        // SDL opens a device stream paused, so nothing would be heard without this.
        IsPaused = false;
    }

    public void PlayOnce(Sound sound, float volume)
    {
        if (SamplesOf(sound) is { } effect)
            mixer.PlayOnce(effect, volume);
    }

    public void PlayMusic(Sound sound)
    {
        if (SamplesOf(sound) is { } music)
            mixer.PlayMusic(music, loop: true);
    }

    public void StopMusic() => mixer.StopMusic();

    public void Dispose()
    {
        // The stream goes first, since its callback looks up the mixer through the handle freed
        // next.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int block = 512;
        var buffer = stackalloc float[block];
        // Whole blocks are sent, so the request is rounded up: for 3000 bytes, two blocks of 2048
        // go out and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= block * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, block));
            SDL_PutAudioStreamData(stream, (nint)buffer, block * sizeof(float));
        }
    }

    private float[]? SamplesOf(Sound sound)
    {
        if (stream is null || samples.TryGetValue(sound, out _))
            return samples.GetValueOrDefault(sound);
        try
        {
            return samples[sound] = WaveFile.Read(sound.Path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {sound.Name} cannot be played: {e.Message}");
            return samples[sound] = null;
        }
    }
}
