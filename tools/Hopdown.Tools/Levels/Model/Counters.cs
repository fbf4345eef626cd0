namespace Hopdown.Tools.Levels;

/// <summary>Eight counters from 0 to 255 in one word, so that states are cheap to copy and to compare.</summary>
public record struct Counters
{
    public const int Length = 8;

    private ulong bytes;

    public int this[int index]
    {
        readonly get => (byte)(bytes >> (8 * index));
        set => bytes = (bytes & ~(0xFFUL << (8 * index))) | ((ulong)value << (8 * index));
    }

    public override readonly int GetHashCode() => HashCode.Combine((uint)bytes, (uint)(bytes >> 32));
}
