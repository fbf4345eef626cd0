using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>The boxes and the hole-out rows. No row may hold one colour twice running, so only its front takes people.</summary>
public record struct Yard(GameColor[][] Rows, int Boxes)
{
    public const int HoleOutPlaces = 16;
    public const int BoxPlaces = 32;

    private Counters departed = new();
    private Counters seated = new();
    private Counters boxColor = new();
    private Counters boxed = new();

    /// <summary>Boxes in use, then people in them, as one number that is lower when things look better.</summary>
    public readonly int Strain
    {
        get
        {
            var strain = 0;
            for (var box = 0; box < Boxes; box++)
                strain += boxed[box] > 0 ? 1000 + boxed[box] : 0;
            return strain;
        }
    }

    public readonly bool IsFull(int row) => seated[row] == HoleOutPlaces;

    /// <summary>The yard at rest after a tap, or null when somebody finds no place.</summary>
    public readonly Yard? After(Move move, Pace pace)
    {
        var yard = this;
        var group = pace == Pace.Together ? move.People : Blocks.PeoplePerBlock;
        for (var landed = 0; landed < move.People; landed += group)
        {
            if (!yard.Land(move.Color, group))
                return null;
            yard.Settle();
        }
        return yard;
    }

    public bool Land(GameColor color, int people)
    {
        while (people > 0 && RowFor(color) is { } row)
            people -= Seat(row, people);

        while (people > 0 && BoxFor(color) is { } box)
        {
            var taken = Math.Min(people, BoxPlaces - boxed[box]);
            boxColor[box] = (int)color;
            boxed[box] += taken;
            people -= taken;
        }
        return people == 0;
    }

    public void Depart(int row)
    {
        departed[row]++;
        seated[row] = 0;
    }

    /// <summary>What follows a moment after each departure: every box, from the right, feeds one hole-out.</summary>
    public void Unload()
    {
        for (var box = Boxes - 1; box >= 0; box--)
        {
            if (boxed[box] == 0 || RowFor((GameColor)boxColor[box]) is not { } row)
                continue;

            boxed[box] -= Seat(row, boxed[box]);
            if (boxed[box] == 0)
                boxColor[box] = 0;
        }
    }

    private void Settle()
    {
        while (FullRow() is { } row)
        {
            Depart(row);
            Unload();
        }
    }

    private int Seat(int row, int people)
    {
        var taken = Math.Min(people, HoleOutPlaces - seated[row]);
        seated[row] += taken;
        return taken;
    }

    private readonly int? FullRow()
    {
        for (var row = 0; row < Rows.Length; row++)
        {
            if (IsFull(row))
                return row;
        }
        return null;
    }

    private readonly int? RowFor(GameColor color)
    {
        int? fullest = null;
        for (var row = 0; row < Rows.Length; row++)
        {
            var fits = departed[row] < Rows[row].Length && Rows[row][departed[row]] == color && !IsFull(row);
            if (fits && (fullest is not { } best || seated[row] > seated[best]))
                fullest = row;
        }
        return fullest;
    }

    private readonly int? BoxFor(GameColor color)
    {
        int? empty = null;
        for (var box = 0; box < Boxes; box++)
        {
            if (boxed[box] == 0)
                empty ??= box;
            else if (boxColor[box] == (int)color && boxed[box] < BoxPlaces)
                return box;
        }
        return empty;
    }
}
