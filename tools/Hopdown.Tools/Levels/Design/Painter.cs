/*
 * Searches for a colouring by random repainting. The constructor sizes one array that holds the
 * patches' colours first and the waves' after them; Paint changes one entry at a time and lets
 * Flaws score the whole, and Painted builds a layout once the score is zero.
 */
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>Colours patches and waves so that neighbours differ and every colour fills whole hole-outs.</summary>
public sealed class Painter
{
    private const int BlocksPerHoleOut = Yard.HoleOutPlaces / Blocks.PeoplePerBlock;
    private const int Strokes = 400;

    private readonly Layout drawn;
    private readonly Blocks[] patches;
    private readonly GameColor[] palette;
    private readonly int mostBlocks;

    /// <summary>A colour for each patch, then one for each wave.</summary>
    private readonly GameColor[] colors;

    /// <param name="drawn">The board with its spawners, and with the people whose colour is already settled.</param>
    public Painter(Layout drawn, Blocks[] patches, GameColor[] palette)
    {
        this.drawn = drawn;
        this.patches = patches;
        this.palette = palette;
        var waves = drawn.Spawners.Sum(spawner => spawner.Waves.Length);
        colors = new GameColor[patches.Length + waves];
        // The even share of blocks for each colour, plus some slack: 60 blocks in 4 colours allow
        // 22.
        mostBlocks = (drawn.Crowd.Count + patches.Sum(patch => patch.Count) + waves) / palette.Length + 7;
    }

    public Layout? Paint(Random random)
    {
        random.GetItems(palette, colors.AsSpan());
        var flaws = Flaws();
        for (var stroke = 0; stroke < Strokes && flaws > 0; stroke++)
        {
            var index = random.Next(colors.Length);
            var before = colors[index];
            colors[index] = random.Pick(palette);
            var after = Flaws();
            // A stroke that does no harm stays; a worse one stays one time in 30, which lets the
            // search leave a dead end.
            if (after <= flaws || random.Next(30) == 0)
                flaws = after;
            else
                colors[index] = before;
        }
        return flaws == 0 ? Painted() : null;
    }

    private int Flaws()
    {
        var flaws = 0;
        foreach (var color in palette)
        {
            var people = drawn.People[(int)color];
            for (var i = 0; i < patches.Length; i++)
            {
                if (colors[i] != color)
                    continue;
                flaws += patches[i].Grown.Overlaps(people) ? 1 : 0;
                // Adding the patch makes later patches of this colour count as flawed when they
                // touch it.
                people |= patches[i];
            }

            var blocks = people.Count + colors.AsSpan(patches.Length).Count(color);
            // A wave counts as one block, so the remainder is taken over board and waves together.
            flaws += blocks % BlocksPerHoleOut == 0 ? 0 : 1;
            // A colour absent from the board costs two even if waves use it.
            flaws += people.IsEmpty || blocks > Math.Max(mostBlocks, drawn.People[(int)color].Count) ? 2 : 0;
        }
        return flaws;
    }

    private Layout Painted()
    {
        // A copy, because the drawn layout must stay as it is for another call of Paint.
        Blocks[] people = [.. drawn.People];
        foreach (var (patch, color) in patches.Zip(colors))
            people[(int)color] |= patch;

        // Waves take their colours in spawner order. The query below empties this queue, so it can
        // be run only once.
        var waves = new Queue<GameColor>(colors[patches.Length..]);
        var spawners = drawn.Spawners.Select(spawner => spawner with { Waves = [.. spawner.Waves.Select(_ => waves.Dequeue())] });
        return drawn with { People = people, Spawners = [.. spawners] };
    }
}
