using System.Buffers.Binary;

namespace Hopdown.Desktop.Audio;

/// <summary>Reads and writes the one kind of sound file that the game ships: 16-bit mono PCM at the mixer's rate.</summary>
public static class WaveFile
{
    private const int SampleBytes = 2;

    // PCM, one channel, 44100 samples and 88200 bytes a second, 2 bytes a frame, 16 bits a sample.
    private static ReadOnlySpan<byte> Format => [1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0x88, 0x58, 1, 0, 2, 0, 16, 0];

    /// <summary>The file's samples, from -1 to 1.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public static float[] Read(string path)
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        if (!Chunk(file, "fmt "u8, path).StartsWith(Format))
            throw new InvalidDataException($"The sound {path} is not 16-bit mono at {Mixer.SampleRate} Hz.");

        var data = Chunk(file, "data"u8, path);
        var samples = new float[data.Length / SampleBytes];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * SampleBytes)..]) / 32768f;
        return samples;
    }

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(20 + Format.Length + samples.Length * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(Format.Length);
        writer.Write(Format);
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * 32768), short.MinValue, short.MaxValue));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name, string path)
    {
        var isWave = file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);
        for (var at = 12; isWave && at + 8 <= file.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            if (size < 0 || size > file.Length - at - 8)
                break;
            if (file[at..].StartsWith(name))
                return file.Slice(at + 8, size);

            // Chunks are padded to an even length.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException($"The sound {path} is not a whole WAVE file.");
    }
}
