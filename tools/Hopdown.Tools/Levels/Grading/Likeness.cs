namespace Hopdown.Tools.Levels;

/// <summary>How much two boards resemble each other, whatever their colours and whichever way round they lie.</summary>
public static class Likeness
{
    /// <summary>The share of their outlines that the boards have in common: 1 for twins, 0 for different sizes.</summary>
    public static double Between(Layout a, Layout b)
    {
        if ((a.Width, a.Height) != (b.Width, b.Height))
            return 0;

        var outlines = Outlines(a);
        var others = Outlines(b);
        Func<(int X, int Y), (int, int)>[] reflections =
        [
            side => side,
            side => (2 * b.Width - side.X, side.Y),
            side => (side.X, 2 * b.Height - side.Y),
            side => (2 * b.Width - side.X, 2 * b.Height - side.Y),
        ];
        var shared = reflections.Max(reflect => others.Select(reflect).Count(outlines.Contains));
        return shared / (double)(outlines.Count + others.Count - shared);
    }

    /// <summary>The midpoints, in cells, of the sides at which one colour, hole or wall meets something else.</summary>
    private static HashSet<(int X, int Y)> Outlines(Layout layout)
    {
        Blocks[] patches = [layout.Obstacles, .. layout.People, .. layout.Holes.Select(hole => hole.Area)];
        return
        [
            .. from patch in patches
               from inside in patch.Each()
               from outside in ((((Blocks)inside).Grown & layout.Area) - patch).Each()
               select (inside.X + outside.X + 1, inside.Y + outside.Y + 1),
        ];
    }
}
