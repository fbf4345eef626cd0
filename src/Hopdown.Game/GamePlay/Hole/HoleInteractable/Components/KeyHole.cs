namespace Hopdown.Game.GamePlay;

/// <summary>
/// Holds a key over a hole. The first person of the hole's colour to land in any hole, or to be lifted by the carrier,
/// opens the locks of the key's colour.
/// </summary>
public sealed class KeyHole : HoleComponent<HoleInfor>
{
    public KeyInholeIn Key = null!;

    private bool isUsed;

    protected override void OnCreate() => Observer.Instance.AddObserver(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, OnPeopleEnter);

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, OnPeopleEnter);

    public override void Init()
    {
        HoleInteractable.Key.Object.Active = true;
        Key = HoleInteractable.Key.Object.Get<KeyInholeIn>();
        Key.Color = Info.colorKey;
        Key.SetColor();
    }

    public void OnPeopleEnter(object? data)
    {
        if (isUsed || data is not PeopleMoveToHoleFinishParams landing || landing.people?.Color != HoleInteractable.Color)
            return;
        isUsed = true;
        foreach (var hole in MapManager.Instance.holeList.Where(hole => hole.Color == Info.colorKey))
        {
            Key.MoveToUnlock(hole.LockHole);
            hole.LockHole.Object.Get<Lock>().Rotate(0.5f);

            // Each hole owns its own wait, since either may be a counted hole that closes meanwhile.
            After(1, () => Key.Object.Active = false);
            hole.After(1, () =>
            {
                hole.canEnter = hole.Counter is not { HoleCount: <= 0 };
                hole.LockHole.Object.Active = false;
            });
        }
    }
}
