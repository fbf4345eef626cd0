namespace Hopdown.Game.GamePlay;

/// <summary>Ties a booster to its button, and holds the tidying up after a person whom a booster takes off the board.</summary>
public abstract class BaseBooster : Component
{
    protected Camera? mainCamera;

    public required BoosterUI BoosterUI { get; init; }

    /// <summary>Armed; or, for the extra box, used in this level.</summary>
    public bool IsUsing { get; set; }

    protected override void OnCreate() => mainCamera = Camera.Main;

    protected override void OnStart() => BoosterUI.Button.Clicked.Add(OnClickBooster);

    public abstract void OnClickBooster();

    protected virtual void DestroyBlockIce(People people)
    {
        foreach (var ice in people.Obstacles.OfType<BlockIce>().ToArray())
            ice.DestroyBlockIce();
    }

    protected virtual bool HasTransparentObstacle(People people) =>
        people.IsAlive && people.Obstacles.Exists(obstacle => obstacle is TransparentSpawner);

    protected virtual void ShowIfHiddenPeople(People people) =>
        ComponentUtils.GetComponent<HiddenPeople, PeopleComponent>(people.Components)?.ShowPeople();

    /// <summary>The first counted hole of the person's colour counts the person as an arrival.</summary>
    protected virtual void CallCloseHole(People people) => MapManager.Instance.holeList
        .Select(hole => hole.Counter)
        .FirstOrDefault(counter => counter?.color == people.Color)
        ?.DestroyHole(new PeopleMoveToHoleFinishParams(people, null));

    /// <summary>A key counts the person as a landing, or lifting all of its colour would leave its locks shut for good.</summary>
    protected virtual void TurnKeys(People people)
    {
        foreach (var key in MapManager.Instance.holeList.SelectMany(hole => hole.Components).OfType<KeyHole>())
            key.OnPeopleEnter(new PeopleMoveToHoleFinishParams(people, null));
    }
}
