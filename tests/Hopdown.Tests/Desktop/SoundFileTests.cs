/*
 * Checks the game's WAVE files from two sides: the shipped sounds against a fresh run of the
 * sounds tool, and the reader against files damaged one byte at a time. Whatever a test makes goes
 * into its own scratch folder, which Dispose removes, so the shipped folder is only read.
 */
using Hopdown.Desktop.Audio;
using Hopdown.Tools.Sounds;

namespace Hopdown.Tests.Desktop;

public sealed class SoundFileTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void The_shipped_sounds_are_those_that_the_tool_makes()
    {
        Assert.Equal(0, SoundsCommand.Create().Parse(["--out", scratch.FullName]).Invoke(new() { Output = TextWriter.Null }));

        Assert.All(Directory.GetFiles(Shipped, "*.wav"), file =>
        {
            var shipped = WaveFile.Read(file);
            var made = WaveFile.Read(Path.Combine(scratch.FullName, Path.GetFileName(file)));
            Assert.Equal(shipped.Length, made.Length);
            // Systems may round a sine differently in its last digit.
            Assert.InRange(shipped.Zip(made, (a, b) => Math.Abs(a - b)).Max(), 0, 1 / 32768f);
        });
    }

    [Fact]
    public void The_music_is_quiet_and_runs_smoothly_over_its_seam()
    {
        var music = WaveFile.Read(Path.Combine(Shipped, "music.wav"));

        // The lower bound matters as much as the upper one: a silent track would pass the seam
        // check below.
        Assert.InRange(music.Max(Math.Abs), 0.05f, 0.2f);
        // The step from the last sample back to the first must match the step just before it, as a
        // jump there would click on each loop.
        Assert.Equal(music[^1] - music[^2], music[0] - music[^1], 0.0002f);
    }

    [Theory]
    [InlineData(0, (byte)'X')] // not a WAVE file
    [InlineData(22, 2)] // stereo
    [InlineData(25, 0x56)] // another sample rate
    [InlineData(41, 1)] // promises more samples than it has
    [InlineData(43, 0xFF)] // a negative length
    public void A_damaged_sound_is_refused_by_name(int offset, byte value)
    {
        // The file is first read back whole, so a refusal can come only from the changed byte. At
        // offset 41, the second byte of the little-endian data length, a 1 adds 256 bytes that the
        // file lacks.
        var path = Path.Combine(scratch.FullName, "damaged.wav");
        WaveFile.Write(path, [0.5f, -1]);
        Assert.Equal([0.5f, -1], WaveFile.Read(path));

        var bytes = File.ReadAllBytes(path);
        bytes[offset] = value;
        File.WriteAllBytes(path, bytes);

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => WaveFile.Read(path)).Message);
    }
}
