/*
 * Hides a person's model under a cover and counts itself among the person's obstacles. When
 * something leaves the grid, it checks the cells around the person, and the first opening found
 * leads to ShowPeople, which undoes both, stops listening and destroys the component.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>Keeps a person frozen under a cover until the board opens up beside it.</summary>
public sealed class HiddenPeople : PeopleComponent, IObstacle
{
    private SceneObject? model;

    protected override void OnStart() =>
        Observer.Instance.AddObserver(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID, OnRemoveEntityFromGrid);

    protected override void OnDestroy() => StopListening();

    public override void Init()
    {
        // Writing a person's record initialises its components again; a second cover would never come off.
        if (model is not null)
            return;
        People.Model.Active = false;
        model = GameAsset.Instance.hiddenPeopleTemplate.Create(People.ModelHolder);
        People.Obstacles.Add(this);
    }

    public void OnRemoveEntityFromGrid(object? data)
    {
        var map = MapManager.Instance;
        foreach (var direction in Utils.Directions)
        {
            var next = People.Position + direction;
            // Off the board is not free, so an edge never uncovers anyone. A neighbour of the same
            // colour may stand between: from (3, 3) in direction (1, 0), a match at (4, 3) with
            // (5, 3) empty is enough.
            if (map.IsFree(next)
                || (map[next] is People neighbour && neighbour.Color == People.Color && map.IsFree(next + direction)))
            {
                ShowPeople();
                return;
            }
        }
    }

    public void ShowPeople()
    {
        StopListening();
        People.Model.Active = true;
        model?.Destroy();
        People.Obstacles.Remove(this);
        People.Components.Remove(this);
        Destroy();
    }

    private void StopListening() =>
        Observer.Instance.RemoveObserver(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID, OnRemoveEntityFromGrid);
}
