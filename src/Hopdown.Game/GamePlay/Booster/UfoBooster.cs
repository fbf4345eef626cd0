using System.Diagnostics.CodeAnalysis;

namespace Hopdown.Game.GamePlay;

/// <summary>
/// Has the big carrier take a picked person, and all of that colour who are connected to it, straight to hole-outs.
/// </summary>
public sealed class UfoBooster : BaseBooster
{
    public const string BlockerTag = "ClickBlocker";

    private readonly List<People> group = [];
    private readonly HashSet<People> visited = [];
    private readonly Plane groundPlane = new(Vector3.UnitY, 0);

    protected override void OnFrame()
    {
        if (!IsUsing || Pointer.BoardPress is null || !MapManager.Instance.IsComplete)
            return;
        if (!TryGetPeople(out var person))
        {
            Log.Debug("khong dcuoc");
            return;
        }
        Observer.Instance.Notify(ObserverKey.ON_CLICK_PEOPLE);
        DataManager.Instance.UfoCount--;
        CollectAndSendToUFO(person);
        GamePlaySceneUI.Instance.listItemUI.CancelUseItem();
    }

    /// <summary>It is the booster bar that arms this booster.</summary>
    public override void OnClickBooster()
    {
        if (DataManager.Instance.UfoCount <= 0)
            BoosterUI.HandleAddBtnClick();
    }

    /// <summary>The person drawn under the pointer, or else the one on the tile under it.</summary>
    public bool TryGetPeople([NotNullWhen(true)] out People? people)
    {
        people = null;
        if (Pointer.BoardPress is not { } press || mainCamera?.RayThrough(press) is not { } ray)
            return false;
        if (Collider.Cast(ray, reach: 100)?.Tag == BlockerTag || ray.DistanceTo(groundPlane) is not { } toFloor)
            return false;

        // Follow the ray down through the crowd: a head covers part of the tile behind it.
        for (var distance = toFloor - 3; distance < toFloor && people is null; distance += 0.02f)
        {
            var point = ray.At(distance);
            if (PersonOver(point) is { } person && Figure.Contains(point - person.ModelHolder.Position))
                people = person;
        }
        people ??= PersonOver(ray.At(toFloor));
        return people is not null;
    }

    public void CollectAndSendToUFO(People root)
    {
        group.Clear();
        visited.Clear();
        FindConnectedPeople(root, group, visited);
        Log.Info($"== Group size: {group.Count} ==");
        foreach (var person in group)
        {
            TurnKeys(person);
            CallCloseHole(person);
            MapManager.Instance.RemovePeople(person);
            person.Obstacles.OfType<TransparentSpawner>().FirstOrDefault()?.LetGo(person);
            person.EndSlide();
            ShowIfHiddenPeople(person);
            DestroyBlockIce(person);
        }
        UFOController.Instance.AbsorbPeopleGroup(group);
    }

    /// <summary>Depth first, on a stack of its own: a group may be the whole board.</summary>
    public void FindConnectedPeople(People current, List<People> group, HashSet<People> visited)
    {
        var waiting = new Stack<People>([current]);
        while (waiting.TryPop(out var person))
        {
            if (!visited.Add(person))
                continue;
            group.Add(person);
            foreach (var direction in Utils.Directions.Reverse())
            {
                if (MapManager.Instance[person.Position + direction] is People next && next.Color == person.Color
                    && !HasTransparentObstacle(next))
                    waiting.Push(next);
            }
        }
    }

    // People are centred on whole coordinates, so the nearest cell is the right one.
    private static People? PersonOver(Vector3 point) => MapManager.Instance[Utils.RoundToInt(point)] as People;
}
