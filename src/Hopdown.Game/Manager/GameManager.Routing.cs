/*
 * Takes each person who has landed in a hole to the first place that will have them: a hole-out of
 * their colour, a box, or else the overflow pile, which loses the level. Slots and lists are
 * updated at once, while the flight itself starts later through Carry, so the next landing already
 * reckons with this one. When a hole-out has left, people in the boxes move on to the hole-outs
 * now in front, and the level is won once no hole-out remains.
 */
using static Hopdown.Game.GamePlay.UFOController;

namespace Hopdown.Game.Manager;

// From a landing to a hole-out, a box or the pile; and from a full hole-out to the win.
public sealed partial class GameManager
{
    private static readonly Vector3 CarrierHeight = new(0, 5, 0);

    /// <summary>The overflow pile, the colours in the order in which they first overflowed.</summary>
    private readonly OrderedDictionary<GameColor, List<People>> groupedOverflowPeople = [];

    public IEnumerable<People> OverflowPile => groupedOverflowPeople.Values.SelectMany(group => group);

    public void OnPeopleMoveToHoleFinish(object? data)
    {
        if (data is not PeopleMoveToHoleFinishParams { people: { } person })
            return;
        ResetHoleClick();
        if (MovePeopleToHoleOut(person) || MovePeopleToBox(person))
            return;
        OverflowPeople(person);
        LoseGame();
    }

    public bool MovePeopleToHoleOut(People person)
    {
        map.HoleOutHolder.GetHoleOut(person.Color, out var holeOut);
        if (holeOut is null)
            return false;
        // The slot is taken now and not on arrival, or a landing in the meantime could claim it
        // too.
        holeOut.DecrementSlot(1);
        Carry(holeOut.Transform.Position, UFOWaveType.ToHoleOut, () => person.FlyToHoleOut(holeOut));
        return true;
    }

    public bool MovePeopleToBox(People person)
    {
        // A box of the same colour comes before an empty one, so that empty boxes stay free for
        // other colours.
        if ((BoxHolder.GetBox(person.Color) ?? BoxHolder.GetBoxEmpty()) is not { } box)
            return false;
        var place = box.GetPositionSpawn();
        box.AddPeople(person);
        person.Object.HangInPlaceUnder(box.Object);
        Carry(box.Transform.Position, UFOWaveType.ToBox, () => person.MoveToBox(box.Transform.Position, place));
        return true;
    }

    public void OverflowPeople(People person)
    {
        person.Object.HangInPlaceUnder(null);
        AddOverflowPeopleToGroup(person, groupedOverflowPeople);
        Carry(BoxHolder.Transform.Position, UFOWaveType.ToBox, () =>
        {
            var scatter = new Vector3(Chance.Between(-2, 2), 0, Chance.Between(-2, 2));
            var row = BoxHolder.Transform.Position;
            person.Transform.LocalAngles = RandomPeopleOverflowRotation();
            person.MoveToBox(row + CarrierHeight, row + scatter);
        });
    }

    public void AddOverflowPeopleToGroup(People person, IDictionary<GameColor, List<People>> groups)
    {
        groups.TryAdd(person.Color, []);
        groups[person.Color].Add(person);
    }

    /// <summary>
    /// The 40 values from 40 to 79 turn the person about X, the others about Z.
    /// </summary>
    public Vector3 RandomPeopleOverflowRotation() => Chance.Below(100) is >= 40 and <= 79 ? new(90, 0, 0) : new(0, 0, 90);

    public void OnPeopleMoveToHoleOutFinish(object? data) => map.HoleOutHolder.RemoveFirstHoleOut((HoleOut)data!);

    public void OnRemoveHoleOut(object? data)
    {
        if (!isEndGame)
            UnloadBoxesAndTestForWin();
    }

    public void MovePeopleFormBoxToHole()
    {
        foreach (var box in BoxHolder.BoxList.Reverse())
        {
            if (box.Color is not { } color || map.HoleOutHolder.GetFirstHoleOut(color) is not { } row)
                continue;
            var holeOut = row.list[0];
            // With 3 slots free and 5 people in the box, 3 leave from the end of its list and 2
            // stay. All 3 slots are taken before the first person moves.
            var count = Math.Min(holeOut.Slot, box.PeopleList.Count);
            holeOut.DecrementSlot(count);
            for (; count > 0; count--)
            {
                var person = box.PeopleList[^1];
                box.RemovePeopleAt(box.PeopleList.Count - 1);
                person.MovePeopleFromBoxToHoleOut(holeOut);
            }
        }
    }

    /// <summary>
    /// A map with no rows counts as won too, as TrueForAll holds for an empty list.
    /// </summary>
    public bool IsWinGame() => map.HoleOutHolder.holeOutList.TrueForAll(row => row.list.Count == 0);

    private void UnloadBoxesAndTestForWin()
    {
        MovePeopleFormBoxToHole();
        if (!IsWinGame())
            return;
        Log.Info("-------------------- WIN GAME ------------------------------");
        WinGame();
    }

    /// <summary>Brings a carrier over a target, and hands a person over there a moment later.</summary>
    private void Carry(Vector3 target, UFOWaveType wave, Action handOver)
    {
        // Worked out once, so that StartUFO and OnPeopleDone get the same point even if the target
        // has moved by the hand-over.
        var carrierPoint = target + CarrierHeight;
        UFOController.Instance.StartUFO(carrierPoint, 1, wave);
        After(0.2f, () =>
        {
            handOver();
            UFOController.Instance.OnPeopleDone(carrierPoint, wave);
        });
    }
}
