/*
 * Runs one flight per group as a coroutine that starts tweens and then waits slightly longer than
 * each lasts, so every leg has ended before the next begins. Places in hole-outs are reserved
 * while the carrier is still flying in, and the drop follows that assignment.
 */
namespace Hopdown.Game.GamePlay;

// The big carrier's flight: in over the board, lift a group, drop it into hole-outs, away.
public sealed partial class UFOController
{
    private const float Altitude = 5;

    public required Template bigUFO;

    /// <summary>Every point of the flight is an offset from here.</summary>
    public required Transform ufoPos;

    public void AbsorbPeopleGroup(List<People> group)
    {
        // A copy, because the booster refills its list while this flight may still be under way.
        if (group.Count > 0)
            Run(Flight([.. group]));
    }

    private static void Lift(People person, SceneObject carrier)
    {
        // Hung under the carrier first, so that the person travels with it on the later legs.
        person.Object.HangInPlaceUnder(carrier);
        var seat = new Vector3(Chance.Between(-0.7f, 0.7f), Chance.Between(-0.2f, 0.3f), Chance.Between(-0.7f, 0.7f));
        person.MoveTo(carrier.Transform.Position + seat, 1, () => Observer.Instance.Notify(ObserverKey.ON_REMOVE_PEOPLE, person));
    }

    private IEnumerator<Wait> Flight(List<People> group)
    {
        var carrier = bigUFO.Create();
        var level = MapManager.Instance.MapInfo;
        carrier.Transform.Position = ufoPos.Position + new Vector3(-6, Altitude, 11);
        FlyTo(level.mapWidth * 0.5f, level.mapHeight * 0.5f, 1);
        // Reserved before the first wait, so that nobody else can take these places during the
        // flight. The result is null only for an empty group, which AbsorbPeopleGroup has already
        // turned away.
        var assignment = AssignPeopleToHoleOuts(group)!;
        yield return Wait.Seconds(1.1f);

        group.ForEach(person => Lift(person, carrier));
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID);
        yield return Wait.Seconds(1.1f);

        if (assignment.Count == 0)
        {
            Log.Warning("Không tìm thấy HoleOut phù hợp!");
            carrier.Destroy();
            yield break;
        }
        var first = assignment.GetAt(0).Key.Transform.Position;
        FlyTo(first.X, first.Z, 1.5f);
        yield return Wait.Seconds(1.7f);

        foreach (var (holeOut, people) in assignment)
        {
            // Seven people for one hole-out leave as 3, 3 and 1, with a short pause after each
            // batch.
            foreach (var batch in people.Chunk(3))
            {
                // Checked as each person is reached, since a hole-out may have gone during the
                // flight.
                foreach (var person in batch.Where(_ => holeOut.IsAlive))
                    person.MoveFormUFOToHoleOut(holeOut.Transform.Position, holeOut);
                yield return Wait.Seconds(0.05f);
            }
        }
        yield return Wait.Seconds(0.5f);

        FlyTo(15, 90, 1.5f);
        yield return Wait.Seconds(1.5f);
        carrier.Destroy();

        void FlyTo(float x, float z, float duration) =>
            carrier.Transform.MoveTo(ufoPos.Position + new Vector3(x, Altitude, z), duration).Eased(Ease.InOutQuad);
    }
}
