/*
 * Draws only on the caller's Random, so an equal seed and order of calls repeat the results.
 */
namespace Hopdown.Tools.Levels;

internal static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool Flip(this Random random) => random.Next(2) == 0;

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        // Copied first, so the caller's items keep their order.
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
