namespace Hopdown.Game.GamePlay;

/// <summary>Makes a hole take a fixed number of people, then leave the board.</summary>
public sealed class CloseHole : HoleComponent<HoleCount>
{
    public GameColor color;

    /// <summary>
    /// How many more may be sent. The record counts those who must still land, and that is what closes the hole.
    /// </summary>
    public int HoleCount;

    private Label CountText => HoleInteractable.Count;

    protected override void OnCreate() => Observer.Instance.AddObserver(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, DestroyHole);

    protected override void OnDestroy() => StopCounting();

    public override void Init()
    {
        HoleCount = Info.holeCount;
        color = HoleInteractable.Color;
        CountText.Object.Active = true;
        CountText.Color = GameAsset.Instance.boxOutlineColors[(int)Info.color];
        CountText.Show(Info.holeCount);
    }

    public void ChangeCount(People? people)
    {
        if (people?.Color == color && --HoleCount <= 0)
            HoleInteractable.canEnter = false;
    }

    /// <summary>Counts a person of the hole's colour who left the board, unless another hole of that colour took it.</summary>
    public void DestroyHole(object? data)
    {
        if (data is not PeopleMoveToHoleFinishParams(var people, var hole) || people?.Color != color)
            return;
        if (hole != HoleInteractable && hole?.Color == HoleInteractable.Color)
            return;
        CountText.Show(--Info.holeCount);
        if (Info.holeCount <= 0)
            Close();
    }

    private void Close()
    {
        var (map, hole) = (MapManager.Instance, HoleInteractable);
        StopCounting();
        map.holeList.Remove(hole);
        GameManager.Instance.holeClicked.Remove(hole);
        foreach (var (x, y) in hole.Anchor.Square(HoleInteractable.Side).Where(cell => map[cell] == hole))
            map.RemoveEntity(x, y);
        Observer.Instance.Notify(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID);
        hole.ShrinkAway();
    }

    private void StopCounting() => Observer.Instance.RemoveObserver(ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, DestroyHole);
}
