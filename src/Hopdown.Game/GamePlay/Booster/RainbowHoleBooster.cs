/*
 * Listens for hole taps throughout its life, but acts only on the first one after Arm. That tap
 * has UseItem gather the people round the hole, ask for their paths, and send off those who have
 * one. The count then falls, and the bar's CancelUseItem runs a moment later. Further taps are
 * ignored once isSpent is set, even while IsUsing still holds.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>Makes the next tapped hole take everybody within two cells of it, whatever their colour.</summary>
public sealed class RainbowHoleBooster : BaseBooster
{
    private readonly List<Cell> positions = [];

    /// <summary>The booster stays armed for a moment after its use, so that the level ignores the same tap.</summary>
    private bool isSpent;

    protected override void OnCreate()
    {
        base.OnCreate();
        Observer.Instance.AddObserver(ObserverKey.ON_CLICK_HOLE, OnHoleClick);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.ON_CLICK_HOLE, OnHoleClick);

    public override void OnClickBooster()
    {
        if (DataManager.Instance.RainbowHoleCount <= 0)
            BoosterUI.HandleAddBtnClick();
        else
            Arm();
    }

    public void Arm() => (IsUsing, isSpent) = (true, false);

    public void OnHoleClick(object? obj)
    {
        if (!IsUsing || isSpent || obj is not HoleInteractable hole)
            return;
        isSpent = true;
        UseItem(hole);
        hole.ShowRainbowHole();
        DataManager.Instance.RainbowHoleCount--;
        After(0.05f, GamePlaySceneUI.Instance.listItemUI.CancelUseItem);
    }

    public void UseItem(HoleInteractable hole)
    {
        var (map, sounds) = (MapManager.Instance, SoundManager.Instance);
        // ToList fixes the group now, because the loop below takes people off the same grid that
        // this query reads. Frozen people are included; those held by a transparent spawner are
        // not.
        var peopleList = GetSurroundingTwoRowPositions(hole.Anchor)
            .Select(cell => map[cell])
            .OfType<People>()
            .Where(person => person.IsAlive && !HasTransparentObstacle(person))
            .ToList();
        Log.Info($"people move to rainbow hole: {peopleList.Count}");
        if (peopleList.Count == 0)
        {
            sounds.PlaySfx(sounds.popNo, 1);
            return;
        }

        sounds.PlaySfx(sounds.pop, 0.5f);
        AstarPathFinding.Instance.Pathfinding(peopleList, hole);
        foreach (var person in peopleList)
        {
            // Somebody without a path is skipped before any change, and so keeps their cell.
            if (person.MovePaths.Count == 0)
            {
                Log.Info("No path found");
                continue;
            }
            ShowIfHiddenPeople(person);
            // Breaking the ice frees everyone it froze, including neighbours who stay behind.
            DestroyBlockIce(person);
            map.RemovePeople(person);
            person.MovePeopleToHole(hole);
        }
        // Spawners test their exits on this event, so it waits until everyone who is leaving is
        // off the grid.
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID);
    }

    /// <summary>The 48 cells round a hole, in the order in which their people set off.</summary>
    public IReadOnlyList<Cell> GetSurroundingTwoRowPositions(Cell holeGridPos)
    {
        positions.Clear();
        // The hole covers offsets 0 to 3 both ways. This call adds rows 4 and 5 for x from -1 to
        // 5, 14 cells; the next adds 12 below the hole. The last runs through four columns of 8,
        // of which 22 cells are new: 48 in all.
        AddLines([4, 5], start: -1, (y, x) => new Cell(x, y));
        AddLines([-1, -2], start: 0, (y, x) => new Cell(x, y));
        AddLines([-1, -2, 4, 5], start: -2, (x, y) => new Cell(x, y));
        return positions;

        void AddLines(int[] lines, int start, Func<int, int, Cell> offset)
        {
            var cells = lines.SelectMany(
                line => Enumerable.Range(start, 6 - start).Select(along => holeGridPos + offset(line, along)));
            positions.AddRange([.. cells.Except(positions)]);
        }
    }
}
