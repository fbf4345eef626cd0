namespace Hopdown.Game.GamePlay;

/// <summary>The rows of hole-outs, and the rules that choose one for a person.</summary>
public sealed class HoleOutHolder : Component
{
    private const float holistSpacing = 0.6f;
    private const float holeSize = 3;

    public readonly List<HoleOuts> holeOutList = [];
    public required Template<HoleOut> template;

    /// <summary>The parent of each row's hole-outs.</summary>
    public List<Transform> Holders { get; } = [];

    /// <summary>How far to the side of the holder a row stands.</summary>
    public static float RowPosition(int count, int index) => (holeSize + holistSpacing) * (index - ((count - 1) / 2f));

    public HoleOuts CreateHolder()
    {
        var holder = new SceneObject($"Holder{Holders.Count + 1}");
        holder.HangUnder(Object);
        Holders.Add(holder.Transform);
        holeOutList.Add(new HoleOuts());
        ResetLayout();
        return holeOutList[^1];
    }

    public void CreateHoleOut(int index, List<HoleOutInfo> holeOutInfos)
    {
        foreach (var info in holeOutInfos)
        {
            var holeOut = template.Create(Holders[index]);
            holeOut.Color = info.color;
            holeOutList[index].list.Add(holeOut);
        }
        holeOutList[index].ResetLayoutList();
    }

    public void RemoveHolder()
    {
        if (Holders.Count == 0)
            return;
        Holders[^1].Object.DestroyNow();
        Holders.RemoveAt(Holders.Count - 1);
        holeOutList.RemoveAt(holeOutList.Count - 1);
        ResetLayout();
    }

    public void ResetLayout()
    {
        for (var i = 0; i < Holders.Count; i++)
            Holders[i].LocalPosition = new Vector3(RowPosition(Holders.Count, i), 0, 0);
    }

    /// <summary>For a person from a hole: each row counts from its front for as long as the colour matches.</summary>
    public HoleOuts? GetHoleOut(GameColor color, out HoleOut? hole) => Fullest(color, depth: int.MaxValue, out hole);

    /// <summary>For people in a box: only the front of each row counts.</summary>
    public HoleOuts? GetFirstHoleOut(GameColor color) => Fullest(color, depth: 1, out _);

    public void RemoveFirstHoleOut(HoleOut holeOutRemove) =>
        holeOutList.Find(row => row.list.Contains(holeOutRemove))?.RemoveHoleOut(holeOutRemove);

    /// <summary>The row of the hole-out with the fewest free places, but at least one; the first on a tie.</summary>
    private HoleOuts? Fullest(GameColor color, int depth, out HoleOut? best)
    {
        HoleOuts? bestRow = null;
        best = null;
        foreach (var row in holeOutList)
        {
            foreach (var holeOut in row.list.Take(depth).TakeWhile(holeOut => holeOut.Color == color))
            {
                if (holeOut.Slot > 0 && (best is null || holeOut.Slot < best.Slot))
                    (best, bestRow) = (holeOut, row);
            }
        }
        return bestRow;
    }
}
