/*
 * Spaces a row's hole-outs 3.6 apart along z, so index 2 stands at 7.2. A removed one leaves the
 * list at once, but the rest move up only when its shrinking ends and calls
 * ResetLayoutListAnimation.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>One row of hole-outs.</summary>
public sealed class HoleOuts
{
    public const float holeSize = 3;
    public const float holeSpacing = 0.6f;

    /// <summary>Front first.</summary>
    public readonly List<HoleOut> list = [];

    public void RemoveHoleOut(HoleOut holeOut)
    {
        list.Remove(holeOut);
        holeOut.DestroyObject(ResetLayoutListAnimation);
    }

    public void ResetLayoutList()
    {
        for (var i = 0; i < list.Count; i++)
            list[i].Transform.LocalPosition = PlaceOf(i);
    }

    public void ResetLayoutListAnimation()
    {
        SoundManager.Instance.PlaySfx(SoundManager.Instance.holeDissapear, 1);
        // Each place starts 0.05 s after the one before it, so the row closes up from the front.
        for (var i = 0; i < list.Count; i++)
            list[i].Transform.MoveLocallyTo(PlaceOf(i), 0.3f).Delayed(0.05f * i).Eased(Ease.OutQuad);
    }

    private Vector3 PlaceOf(int index) => list[index].Transform.LocalPosition with { Z = (holeSize + holeSpacing) * index };
}
