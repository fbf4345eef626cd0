/*
 * Turns a tap on a hole into people walking to it. OnHoleClick filters the taps,
 * FindPeopleMoveToHole finds who can reach the hole and leaves them in peopleMoveToHole, and
 * MovePeopleToHole sends them off from that field, not from the list it is given. A successful tap
 * ends with a notification, whose handler clears the marks in holeClicked; a failed one leaves its
 * mark standing.
 */
namespace Hopdown.Game.Manager;

// From a tap on a hole to people walking.
public sealed partial class GameManager
{
    /// <summary>
    /// Eight whole 2 x 2 blocks, so the cut never splits one made by SortPeople.
    /// </summary>
    private const int MostPerTap = 32;

    /// <summary>True for a hole whose last tap found nobody, until the board changes: tapping it again costs no search.</summary>
    public readonly Dictionary<HoleInteractable, bool> holeClicked = [];

    private readonly List<People> peopleMoveToHole = [];

    public void OnHoleClick(object? data)
    {
        if (BoosterController.Instance.IsUseBooster || data is not HoleInteractable hole)
            return;
        if (holeClicked.TryGetValue(hole, out var marked))
        {
            if (marked)
            {
                SoundManager.Instance.PlaySfx(SoundManager.Instance.popNo, 1);
                return;
            }
            // Marked before the search, since the reset that follows a successful one must come
            // last.
            holeClicked[hole] = true;
        }
        FindPeopleMoveToHole(hole);
    }

    public void FindPeopleMoveToHole(HoleInteractable hole)
    {
        var people = map.GetPeople(hole.Color);
        var candidates = GetPeopleCanMoveToHole(people);
        AstarPathFinding.Instance.Pathfinding(candidates, hole);
        peopleMoveToHole.Clear();
        // A path is what shows that a person can reach the hole, which is why old paths had to be
        // cleared before the search.
        peopleMoveToHole.AddRange(candidates.FindAll(person => person.MovePaths.Count > 0));

        var sounds = SoundManager.Instance;
        if (peopleMoveToHole.Count == 0)
        {
            sounds.PlaySfx(sounds.popNo, 1);
            return;
        }
        sounds.PlaySfx(sounds.pop, 1);
        if (peopleMoveToHole.Count > MostPerTap)
            SortPeople(peopleMoveToHole, hole);
        MovePeopleToHole(people, hole);
    }

    /// <summary>Those whom nothing freezes, with their old paths cleared.</summary>
    public List<People> GetPeopleCanMoveToHole(List<People> people)
    {
        var candidates = people.FindAll(person => person.Obstacles.Count == 0);
        candidates.ForEach(person => person.MovePaths.Clear());
        return candidates;
    }

    /// <summary>Keeps only the movers who stand in complete 2 x 2 blocks, the nearest blocks first.</summary>
    public void SortPeople(List<People> movers, HoleInteractable hole)
    {
        // One row and one column more than the map, so that x + 1 and y + 1 stay in range at its
        // far edges.
        var free = new People?[map.MapInfo.mapWidth + 1, map.MapInfo.mapHeight + 1];
        foreach (var mover in movers)
            free[mover.Position.X, mover.Position.Y] = mover;

        var blocks = new List<People[]>();
        foreach (var mover in movers)
        {
            var (x, y) = mover.Position;
            if (free[x, y] is not { } a || free[x + 1, y] is not { } b || free[x, y + 1] is not { } c
                || free[x + 1, y + 1] is not { } d)
                continue;
            blocks.Add([a, b, c, d]);
            // Taken out, so that nobody joins two blocks. In a field 3 wide and 2 high, a block
            // from (0, 0) leaves the third column without one, and its two people stay put.
            free[x, y] = free[x + 1, y] = free[x, y + 1] = free[x + 1, y + 1] = null;
        }

        var centre = hole.Model.Position;
        movers.Clear();
        foreach (var block in blocks.OrderBy(block => block.Sum(person => person.MovePaths.Count)))
        {
            movers.AddRange(block
                .OrderBy(person => person.MovePaths.Count)
                .ThenBy(person => Vector3.Distance(person.Transform.Position, centre)));
        }
    }

    public void MovePeopleToHole(List<People> people, HoleInteractable hole)
    {
        var counter = hole.Counter;
        foreach (var person in peopleMoveToHole.Take(MostPerTap))
        {
            // Without a counter the comparison with null is false, so only MostPerTap limits the
            // tap.
            if (counter?.HoleCount <= 0)
                break;
            counter?.ChangeCount(person);
            people.Remove(person);
            map.RemoveEntity(person.Position.X, person.Position.Y);
            person.MovePeopleToHole(hole);
        }
        foreach (var barrier in map.barrierList)
            barrier.ToggleBarrier();
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID);
    }

    public void OnRemoveEntityFromGrid(object? data) => ResetHoleClick();

    public void ResetHoleClick()
    {
        foreach (var hole in map.holeList)
            holeClicked[hole] = false;
    }
}
