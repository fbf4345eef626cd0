namespace Hopdown.Desktop.Audio;

/// <summary>
/// Keeps a signal under a ceiling without bending its waves: the sound is held back for 5 ms, so that the volume
/// can slide down ahead of a peak. A signal well under the ceiling passes unchanged.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    private const int LookAhead = Mixer.SampleRate / 200;

    // Longer than one wave of a low note, so that the gain does not ripple along with it.
    private const int Hold = Mixer.SampleRate / 50;

    private static readonly float Release = MathF.Exp(-1 / (0.1f * Mixer.SampleRate));

    // The envelope may sink this far while a peak is still on its way out.
    private readonly float threshold = ceiling * MathF.Pow(Release, LookAhead);
    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] cuts = new float[LookAhead];
    private double cutSum;
    private float envelope;
    private int holdLeft;
    private int cursor;

    public float Next(float sample)
    {
        Follow(MathF.Abs(sample));
        var output = delayed[cursor] * (float)(1 - cutSum / LookAhead);

        var cut = 1 - threshold / envelope;
        cutSum += (double)cut - cuts[cursor];
        cuts[cursor] = cut;
        delayed[cursor] = sample;
        cursor = (cursor + 1) % LookAhead;
        return output;
    }

    private void Follow(float level)
    {
        if (level >= envelope)
            holdLeft = Hold;
        else if (holdLeft > 0)
            holdLeft--;
        else
            envelope *= Release;

        envelope = MathF.Max(envelope, MathF.Max(level, threshold));
    }
}
