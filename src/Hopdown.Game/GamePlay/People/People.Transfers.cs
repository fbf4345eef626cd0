namespace Hopdown.Game.GamePlay;

// From a carrier or a box to a hole-out, a box or the pile. The callers choose and reserve the place.
public sealed partial class People
{
    private const float JumpingDistance = 2.25f;

    public void FlyToHoleOut(HoleOut hole)
    {
        var centre = hole.Transform.Position;
        AppearAbove(centre);
        MoveTo(SpotInside(centre), 0.3f, () => ArriveAt(hole)).Delayed(0.01f);
    }

    public void MoveToBox(Vector3 startPos, Vector3 targetPos)
    {
        AppearAbove(startPos).OnComplete(AddOutline);
        MoveTo(targetPos, 0.3f, null).Delayed(0.01f);
    }

    public void MovePeopleFromBoxToHoleOut(HoleOut holeOut) => Run(MovePeopleFromBoxToHoleOutRoutine(holeOut));

    public IEnumerator<Wait> MovePeopleFromBoxToHoleOutRoutine(HoleOut holeOut)
    {
        StartWalking();

        // The hole-out may be sliding along its row, so it is looked for afresh each frame.
        while (Vector3.Distance(Transform.Position, holeOut.Transform.Position) > JumpingDistance)
        {
            Transform.Position += Stride(holeOut.Transform.Position - Transform.Position, moveSpeed);
            yield return Wait.Frame;
        }
        ShrinkAndJump(holeOut.Transform.Position, () => ArriveAt(holeOut));
    }

    public void MoveFormUFOToHoleOut(Vector3 targetPos, HoleOut holeOut)
    {
        Object.HangInPlaceUnder(null);
        MoveTo(targetPos, 0.5f, () => ArriveAt(holeOut)).Eased(Ease.InOutQuad);
    }

    private Tween AppearAbove(Vector3 point)
    {
        Transform.Position = point with { Y = 3 };
        return Transform.ScaleTo(1, 0.15f);
    }

    private void ArriveAt(HoleOut holeOut)
    {
        Transform.KillTweens();
        holeOut.DecrementSlotDisplay();
        Object.Destroy();
    }
}
