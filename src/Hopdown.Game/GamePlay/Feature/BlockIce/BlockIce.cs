/*
 * Adds itself to the obstacles of the people it covers, and takes itself off again when it breaks.
 * SetInfo reads those people from the map, so they must be on the grid and the ice in position
 * before it is called. Each ON_REMOVE_PEOPLE event lowers the count, and a booster may call
 * DestroyBlockIce earlier.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>Freezes the people of 2 x 2 cells until enough others have left the board.</summary>
public sealed class BlockIce : Component, IObstacle
{
    public required Label countText;
    public required Transform model;

    private readonly List<People> frozen = [];

    public int FrozenCount { get; set; }

    protected override void OnStart() => Observer.Instance.AddObserver(ObserverKey.ON_REMOVE_PEOPLE, OnPeopleMoveToHole);

    protected override void OnDestroy() => StopCounting();

    public void SetInfo(BlockIceInfo info)
    {
        countText.Show(FrozenCount = info.frozenCount);
        frozen.AddRange(
            Utils.WorldToGrid(Transform.LocalPosition).Square(2).Select(cell => MapManager.Instance[cell]).OfType<People>());
        frozen.ForEach(person => person.Obstacles.Add(this));
    }

    public void OnPeopleMoveToHole(object? data)
    {
        // From a count of 2, the first departure shows 1 and the second breaks the ice.
        countText.Show(--FrozenCount);
        if (FrozenCount <= 0)
            DestroyBlockIce();
    }

    public void DestroyBlockIce()
    {
        // The object outlives this call by the length of the animation, and another departure in
        // that time would start the break again. The people are freed at once, not when the ice
        // has vanished.
        StopCounting();
        frozen.ForEach(person => person.Obstacles.Remove(this));
        model.Shake(0.25f, strength: 0.15f, vibrato: 8, randomness: 90)
            .Then(model.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .OnComplete(Object.Destroy);
    }

    public BlockIceInfo GetInfo() => new() { frozenCount = FrozenCount, position = Transform.LocalPosition };

    private void StopCounting() => Observer.Instance.RemoveObserver(ObserverKey.ON_REMOVE_PEOPLE, OnPeopleMoveToHole);
}
