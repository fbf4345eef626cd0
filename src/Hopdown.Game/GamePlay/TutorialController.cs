/*
 * Subscribes to hole clicks when it starts and unsubscribes when destroyed; the first click moves
 * the pulsing hand and swaps the text, the second removes the object.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>The hand of level 1: it points at one hole, then at the next.</summary>
public sealed class TutorialController : Component
{
    public required SceneObject hand;
    public required Label TuTText1;
    public required Label TuTText2;

    private int clickCount;

    private Transform handTransform => hand.Transform;

    protected override void OnStart()
    {
        Observer.Instance.AddObserver(ObserverKey.ON_CLICK_HOLE, OnClick);
        AnimateHand();
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.ON_CLICK_HOLE, OnClick);

    public void AnimateHand() =>
        handTransform.ScaleTo(handTransform.LocalScale * 1.15f, 0.5f).Eased(Ease.InOutSine).ThereAndBack(Tween.Forever);

    public void OnClick(object? data)
    {
        // Counted before the test: click 1 gives 1 and falls through to the swap, click 2 gives 2
        // and ends the tutorial.
        if (++clickCount > 1)
        {
            Object.Destroy();
            return;
        }
        TuTText1.Object.Active = false;
        TuTText2.Object.Active = true;
        handTransform.Position += new Vector3(4.2f, 0, 0);
    }
}
