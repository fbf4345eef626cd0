namespace Hopdown.Tools.Levels;

/// <summary>Divides a crowd into patches that are alike on the left and on the right.</summary>
public static class Pattern
{
    /// <summary>Each gives a height at every spot, and the pattern's bands are its contour lines.</summary>
    private static readonly Func<Spot, int, int>[] Bands =
    [
        (spot, _) => Math.Min(spot.FromSide, spot.FromEnd), // frames
        (spot, _) => spot.Depth, // frames that follow the walls
        (spot, shift) => (spot.Out + spot.Away + shift) / 2, // diamonds
        (spot, shift) => (int)(double.Hypot(spot.Out + 0.5, spot.Away + 0.5) + shift / 2.0) * 2 / 3, // circles
        (spot, _) => Math.Min(spot.Out, spot.Away), // crosses
        (spot, _) => spot.Up, // thin bands
        (spot, shift) => (spot.Up + shift) / 2, // broad bands
        (spot, _) => spot.Out, // pillars
        (spot, shift) => (spot.Up + spot.Out + shift) / 2, // roofs
        (spot, shift) => (spot.Up + spot.FromSide + shift) / 2, // chevrons
        (spot, shift) => (spot.Up + (spot.Out + shift) / 2 % 2) / 2, // waves
        (spot, shift) => Math.Max(spot.Out, spot.Up - 2 * shift), // arches
        (spot, shift) => Math.Min(spot.FromSide, spot.Up + shift), // cups
        (spot, shift) => (spot.Out + shift % 2) / 2 * 16 + (spot.Up + shift / 2) / 2, // tiles
        (spot, shift) => (spot.Out + shift % 2) / 2 * 16 + (spot.Away + shift / 2) / 2, // tiles round the centre
        (spot, shift) => (int)(spot.Bearing * (6 + shift)), // rays
    ];

    /// <summary>Ways to cut bands that are too long for one colour.</summary>
    private static readonly Func<Spot, int>[] Cuts =
    [
        _ => 0,
        spot => spot.IsUpper ? 1 : 0,
        spot => spot.FromSide < spot.FromEnd ? 1 : 0,
        spot => spot.FromSide < spot.FromEnd ? 2 : spot.IsUpper ? 1 : 0,
        spot => 3 * spot.Up / spot.Layout.Height,
        spot => spot.Out < spot.FromSide ? 1 : 0,
    ];

    public static int Count => Bands.Length;

    /// <summary>The patches of one pattern, shifted and cut at random.</summary>
    public static IEnumerable<Blocks> Patches(int pattern, Layout layout, IEnumerable<Block> crowd, Random random)
    {
        var shift = random.Next(4);
        var cut = random.Pick(Cuts);
        return crowd
            .Select(block => new Spot(block, layout))
            .GroupBy(spot => (Bands[pattern](spot, shift), cut(spot)), spot => spot.Block)
            .Select(Blocks.Of);
    }
}
