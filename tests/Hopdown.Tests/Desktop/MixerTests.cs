/*
 * Feeds the mixer constant levels or a recorded pop and checks the samples it puts out. Listen
 * pulls the next stretch of sound, so successive calls continue one timeline, and SharpestBend
 * measures clicks and clipping in what was heard.
 */
using Hopdown.Desktop.Audio;

namespace Hopdown.Tests.Desktop;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void A_lone_effect_is_heard_once_and_unchanged()
    {
        mixer.PlayOnce([0.2f, -0.8f, 0.4f], 0.5f);

        // Leaving out zeros ignores the silence around the effect, while a repeat would add
        // samples.
        Assert.Equal([0.1f, -0.4f, 0.2f], Listen(0.1).Where(sample => sample != 0));
    }

    /// <summary>
    /// At 0 seconds apart Listen mixes an empty buffer, so all 32 pops start together and would add
    /// up to 16 times one pop.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 32.0)]
    public void Thirty_two_landings_neither_clip_nor_rasp(double secondsApart)
    {
        var pop = WaveFile.Read(Path.Combine(AppContext.BaseDirectory, "content", "audio", "pop.wav"));
        List<float> heard = [];
        for (var i = 0; i < 32; i++)
        {
            mixer.PlayOnce(pop, 0.5f);
            heard.AddRange(Listen(secondsApart));
        }
        heard.AddRange(Listen(0.2));

        // The lower bound fails a mixer that avoids clipping by going nearly silent.
        Assert.InRange(heard.Max(Math.Abs), 0.3f, 0.701f);
        // A flattened wave has corners, which the round pop itself has not.
        Assert.InRange(SharpestBend([.. heard]), 0, 2 * SharpestBend(pop));
    }

    [Fact]
    public void The_limiter_lets_go_after_a_loud_moment()
    {
        // This burst reaches 16 but ends after 0.05 seconds. By 0.6 only the quiet sound is left,
        // which must be back at its own 0.25.
        mixer.PlayOnce(Level(1, seconds: 0.05), 16);
        mixer.PlayOnce(Level(0.25f, seconds: 1), 1);

        Assert.Equal(0.25f, Listen(0.6)[^1], 0.0001f);
    }

    /// <summary>
    /// Each piece lasts 0.013 seconds, so 0.1 seconds of listening needs several loops. The volume
    /// outlives a change of music: -0.2 at 0.5 gives -0.1.
    /// </summary>
    [Fact]
    public void Music_loops_and_is_turned_down_replaced_and_stopped_without_a_click()
    {
        (Action Change, float Level)[] steps =
        [
            (() => mixer.PlayMusic(Level(0.2f, seconds: 0.013), loop: true), 0.2f),
            (() => mixer.MusicVolume = 0, 0),
            (() => mixer.MusicVolume = 0.5f, 0.1f),
            (() => mixer.PlayMusic(Level(-0.2f, seconds: 0.013), loop: true), -0.1f),
            (mixer.StopMusic, 0),
        ];
        // The leading silence brings the very first onset into the check for clicks.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(0.1));
            Assert.Equal(level, heard[^1], 0.0001f);
        }

        Assert.InRange(SharpestBend([.. heard]), 0, 0.001f);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var buffer = Listen(0.1);
        mixer.PlayMusic(Level(0.2f, seconds: 0.01), loop: true);
        mixer.PlayOnce(Level(1, seconds: 0.01), 1);

        // Counting starts once buffer and sounds exist. The buffer is ten times as long as either
        // sound, so the loop and the end of the effect fall within the measured call.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static float[] Level(float value, double seconds) => [.. Enumerable.Repeat(value, (int)(seconds * Mixer.SampleRate))];

    /// <summary>
    /// The second difference is 0 on a straight line, while a jump such as 0, 0, 1 gives 1. It
    /// needs at least three samples.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    /// <summary>
    /// The filling of 9 is far above any expected level, so a mixer that added to the buffer or
    /// skipped part of it would fail.
    /// </summary>
    private float[] Listen(double seconds)
    {
        // The device hands over a buffer with stale sound in it.
        var buffer = Level(9, seconds);
        mixer.Mix(buffer);
        return buffer;
    }
}
