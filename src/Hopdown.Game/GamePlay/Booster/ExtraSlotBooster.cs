/*
 * Answers a tap on its button by adding a box at once or, while a spawn delay runs, by leaving
 * UseItem with BoosterController for later. The count falls at the tap in both cases. IsUsing
 * rises only when UseItem runs, so until then the pending action is what blocks a second tap.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>Adds one box, once in a level.</summary>
public sealed class ExtraSlotBooster : BaseBooster
{
    public override void OnClickBooster()
    {
        var boosters = BoosterController.Instance;

        // A box that is being held back has been paid for.
        if (boosters.hasUsedExtraSlotBooster || boosters.pendingExtraSlotAction is not null)
            return;
        if (DataManager.Instance.ExtraSlotCount <= 0)
        {
            BoosterUI.HandleAddBtnClick();
            return;
        }

        if (boosters.spawnDelayTimer > 0)
        {
            Log.Debug("Đang spawn People, sẽ dùng Extra Slot sau delay");
            boosters.pendingExtraSlotAction = UseItem;
        }
        else
        {
            UseItem();
        }
        DataManager.Instance.ExtraSlotCount--;
        boosters.CancelBooster();
    }

    public void UseItem()
    {
        // AddBox does nothing once IsUsing is set, so the flag must follow this call.
        GameManager.Instance.BoxHolder.AddBox();
        Log.Info("Extra slot booster used - added a new box.");
        IsUsing = true;
    }
}
