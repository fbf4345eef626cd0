namespace Hopdown.Engine.Core;

/// <summary>The one source of chance, so that a run can be repeated from its seed.</summary>
public static class Chance
{
    private static Random random = new(0);

    public static float Between(float least, float most) => least + (random.NextSingle() * (most - least));

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => random.Next(count);

    internal static void Seed(int seed) => random = new Random(seed);
}
