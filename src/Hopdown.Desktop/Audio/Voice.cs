namespace Hopdown.Desktop.Audio;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Voice(float[] samples, float volume, bool loop)
{
    // From silence to full volume in 40 ms: prompt, and too slow to click.
    private const float GlideStep = 1 / (0.04f * Mixer.SampleRate);

    private float gain = volume;
    private int position;

    /// <summary>The volume that the voice glides to.</summary>
    public float Volume { get; set; } = volume;

    /// <summary>Makes the voice fade out and end.</summary>
    public bool IsStopping { get; set; }

    public bool IsOver => position >= samples.Length || (IsStopping && gain == 0);

    public void AddTo(Span<float> bus)
    {
        var target = IsStopping ? 0 : Volume;
        for (var i = 0; i < bus.Length && !IsOver; i++)
        {
            gain += Math.Clamp(target - gain, -GlideStep, GlideStep);
            bus[i] += samples[position++] * gain;
            if (loop && position == samples.Length)
                position = 0;
        }
    }
}
