using Hopdown.Desktop.Audio;

namespace Hopdown.Tools.Sounds;

/// <summary>A stretch of sound that tones are laid on. In a loop, what rings past the end comes in at the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const int Reflections = 48;

    private readonly double[] samples = new double[Index(seconds)];

    public Track Add(double at, Tone tone, double gain = 1)
    {
        var (start, length) = (Index(at), Index(tone.Seconds));
        for (var i = 0; i < length; i++)
            AddSample(start + i, gain * tone.Wave((double)i / Mixer.SampleRate));
        return this;
    }

    /// <summary>Puts the sound in a small room: ever fainter echoes, unevenly spaced so that they do not buzz.</summary>
    public Track WithRoom(double wet)
    {
        var dry = (double[])samples.Clone();
        for (var echo = 1; echo <= Reflections; echo++)
        {
            var delay = 0.02 + 0.017 * (echo + 0.45 * Math.Sin(echo * echo));
            var gain = wet * Math.Exp(-delay / 0.25) * (echo % 2 == 0 ? 1 : -1);
            var offset = Index(delay);
            for (var i = 0; i < dry.Length; i++)
                AddSample(i + offset, gain * dry[i]);
        }
        return this;
    }

    /// <summary>The samples, scaled to the given peak. Unless the track loops, it ends in silence.</summary>
    public float[] Finish(double peak)
    {
        var scale = peak / samples.Max(Math.Abs);
        double Fade(int index) => loops ? 1 : Tone.Rise((samples.Length - 1 - index) / (0.15 * samples.Length));
        return [.. samples.Select((sample, index) => (float)(sample * scale * Fade(index)))];
    }

    private static int Index(double time) => (int)Math.Round(time * Mixer.SampleRate);

    private void AddSample(int index, double value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
