namespace Hopdown.Game.PathFinding;

/// <summary>
/// Goes through the motions of a tap, to no effect, when a board is complete. That starts the worker threads and compiles the
/// search, which the player's first tap would otherwise have to wait for.
/// </summary>
internal sealed class Rehearsal : Component
{
    protected override void OnStart() => Run(Rehearse());

    private static IEnumerator<Wait> Rehearse()
    {
        var map = MapManager.Instance;
        while (!map.IsComplete)
            yield return Wait.Frame;

        foreach (var hole in map.holeList)
        {
            if (Camera.Main is { } camera)
                Collider.Cast(camera.RayThrough(camera.ToStage(hole.Model.Position)));
            _ = hole.Counter;
            var people = GameManager.Instance.GetPeopleCanMoveToHole(map.GetPeople(hole.Color));
            AstarPathFinding.Instance.Pathfinding(people, hole);
            GameManager.Instance.SortPeople(people, hole);
        }

        // Building the board has nearly filled the young heap; better to collect it now than in the middle of a tap.
        GC.Collect(1);
    }
}
