/*
 * Bobs the key until the first MoveToUnlock, which swaps the endless tween for a flight in three
 * legs: approach, stab and turn. OnStart must have stored Pos by then, because the flight starts
 * from that point and takes its approach height from it.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>The key: it bobs over its hole until it flies to a lock, once.</summary>
public sealed class KeyInholeIn : EntityColor
{
    private const float StopShort = 3;

    /// <summary>The model points along +x.</summary>
    private static readonly Quaternion BladeForward = Turn.FromAngles(0, -90, 0);

    private readonly float moveDistance = 1;
    private readonly float moveDuration = 0.5f;
    private readonly float stabDuration = 0.2f;
    private Vector3 Pos;
    private bool isMoving = true;
    private Tween? loopTween;
    private Tween? moveTween;

    protected override void OnStart()
    {
        StartMovingUpDown();
        Pos = Transform.Position;
    }

    public void StartMovingUpDown()
    {
        StopMoving();
        loopTween = Transform.MoveY(Transform.Position.Y + moveDistance, moveDuration).Eased(Ease.InOutSine)
            .ThereAndBack(Tween.Forever);
    }

    public void MoveToUnlock(Transform target)
    {
        // KeyHole calls this for every hole of the key's colour, so the key flies to the first and
        // ignores the rest.
        if (!isMoving)
            return;
        isMoving = false;
        Transform.Position = Pos;
        KillCurrentTween();
        StopMoving();

        var keyhole = target.Position;
        // Only the z part of the lock's forward counts: with Forward.Z at -1 and a keyhole at z
        // 10, the key first stops at z 7.
        var approach = new Vector3(keyhole.X, Pos.Y, keyhole.Z + (StopShort * target.Forward.Z));
        moveTween = Transform.MoveTo(approach, 0.5f).Eased(Ease.OutQuad).OnUpdate(() => LookAtTarget(keyhole));
        moveTween
            .Then(Transform.MoveTo(keyhole, stabDuration).Eased(Ease.InQuad).OnUpdate(() => LookAtTarget(keyhole)))
            .OnComplete(() => Transform.TurnTo(Transform.Angles + new Vector3(45, 0, 0), 0.2f).Eased(Ease.OutQuad));
    }

    public void LookAtTarget(Vector3 targetPos)
    {
        // Without the height the key only yaws. Directly above the target no direction is left, so
        // the rotation stays as it is.
        var way = (targetPos - Transform.Position) with { Y = 0 };
        if (way.LengthSquared() > 1e-8f)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Turn.Toward(way) * BladeForward, 0.2f);
    }

    public void KillCurrentTween() => moveTween?.Kill();

    public void StopMoving() => loopTween?.Kill();
}
