namespace Hopdown.Game.GamePlay;

// From the person's cell into a hole.
public sealed partial class People
{
    private const float ArrivalWindow = 0.2f;

    /// <summary>The model looks along -z, at the viewer.</summary>
    private static readonly Quaternion AboutTurn = Turn.FromAngles(0, 180, 0);

    /// <summary>The caller has filled the path and taken the person off the board.</summary>
    public void MovePeopleToHole(HoleInteractable hole) => Run(MovePeopleRoutine(hole));

    public IEnumerator<Wait> MovePeopleRoutine(HoleInteractable hole)
    {
        // A counted hole can be gone by the end of the walk; the person then lands where it stood.
        var holePosition = hole.Model.Position;
        var firstFrame = Clock.Frame;
        EndSlide();
        StartWalking();
        while (MovePaths.Count > 0)
        {
            var speed = moveSpeed + Chance.Between(-2, 2);
            var target = MovePaths[^1] with { Y = 0 };
            MovePaths.RemoveAt(MovePaths.Count - 1);
            while (Vector3.Distance(Transform.LocalPosition, target) > ArrivalWindow)
            {
                Transform.LocalPosition += Stride(target - Transform.LocalPosition, speed);
                yield return Wait.Frame;
            }
            Transform.LocalPosition = target;
            SinkTile();

            // The first step is taken inside the tap, which asks the spawners itself once everybody has left the grid.
            if (Clock.Frame != firstFrame)
                MapManager.Instance.spawnerList.ForEach(spawner => spawner.TrySpawn());
            yield return Wait.Frame;
        }
        ShrinkAndJump(holePosition, () => OnPeopleMoveToHoleFinish(hole));
    }

    public void JumpPeopleToHole(Vector3 holePosition, Action? onComplete)
    {
        meshAnimator?.Play(IdleClip);
        var puff = ObjectPooler.Instance.SpawnFromPool(
            "smoke", Transform.Position + new Vector3(0, 0.3f, 0), Quaternion.Identity);
        Transform.JumpTo(SpotInside(holePosition), height: 5, 0.35f).Eased(Ease.OutQuad).OnComplete(() =>
        {
            ObjectPooler.Instance.ReturnToPool(puff);
            onComplete?.Invoke();
        });
    }

    public void OnPeopleMoveToHoleFinish(HoleInteractable hole)
    {
        Transform.LocalAngles = Vector3.Zero;
        hole.OnPeopleMoveToHole(this);
        PlayMusic();
        Observer.Instance.Notify(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, new PeopleMoveToHoleFinishParams(this, hole));
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_PEOPLE, this);
    }

    public void PlayMusic() => SoundManager.Instance.PlaySfx(SoundManager.Instance.pop, 0.5f);

    private static Vector3 SpotInside(Vector3 hole) =>
        new(hole.X + Chance.Between(-0.3f, 0.3f), -1, hole.Z + Chance.Between(-0.3f, 0.3f));

    private void StartWalking()
    {
        RemoveOutline();
        meshAnimator?.Play(MoveClip);
    }

    /// <summary>Turns toward the way and returns this frame's step, which never passes the end of the way.</summary>
    private Vector3 Stride(Vector3 way, float speed)
    {
        var distance = way.Length();
        if (distance == 0)
            return way;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Turn.Toward(way) * AboutTurn, MathF.Min(1, 10 * Clock.Delta));
        return way * MathF.Min(1, speed * Clock.Delta / distance);
    }

    private void SinkTile()
    {
        var map = MapManager.Instance;
        var cell = Utils.WorldToGrid(Transform.Position);
        if (map.Contains(cell))
            map.ground[cell.X, cell.Y]?.SinkDown();
    }

    private void ShrinkAndJump(Vector3 holePosition, Action onLanded)
    {
        Transform.ScaleTo(0.4f, 0.3f).Delayed(0.15f);
        JumpPeopleToHole(holePosition, onLanded);
    }
}
