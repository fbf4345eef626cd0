namespace Hopdown.Tools.Levels;

/// <summary>A barrier, which flips with each of the first <paramref name="Flips"/> taps that move somebody.</summary>
public sealed record Gate(Block Block, bool StartsRaised, int Flips)
{
    public bool IsRaisedAfter(int taps) => StartsRaised == int.IsEvenInteger(Math.Min(taps, Flips));
}
