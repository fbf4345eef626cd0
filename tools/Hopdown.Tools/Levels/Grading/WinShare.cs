/*
 * Keeps win shares as fractions from 0 to 1, scaled to percentages only for printing.
 */
namespace Hopdown.Tools.Levels;

/// <summary>The share of games won at each <see cref="Pace"/>.</summary>
public readonly record struct WinShare(double Together, double Straggling)
{
    public double Low => Math.Min(Together, Straggling);

    public double High => Math.Max(Together, Straggling);

    public double Mean => (Together + Straggling) / 2;

    /// <summary>
    /// Averages each pace separately: (0.2, 0.6) with (0.6, 0.2) has Low 0.4, not 0.2. Throws on an
    /// empty collection.
    /// </summary>
    public static WinShare Average(IReadOnlyCollection<WinShare> shares) =>
        new(shares.Average(share => share.Together), shares.Average(share => share.Straggling));

    public override string ToString() => FormattableString.Invariant($"{100 * Low:0.0} to {100 * High:0.0}%");
}
