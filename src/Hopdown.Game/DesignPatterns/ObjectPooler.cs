/*
 * Builds the inactive copies of each listed pool in OnCreate, then lends them out by name through
 * SpawnFromPool. A lent copy is absent from its queue until ReturnToPool puts it back. The return
 * finds the queue by the copy's own name, so a copy must keep its name while it is out. The three
 * dictionaries share the pool name as their key, and are filled and emptied together.
 */
namespace Hopdown.Game.DesignPatterns;

/// <summary>Named pools of ready-made objects for short-lived effects. A copy is named like its pool.</summary>
public sealed class ObjectPooler : SingletonBehaviour<ObjectPooler>
{
    public required List<Pool> pools;

    private readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];
    private readonly Dictionary<string, Template> templateLookup = [];
    private readonly Dictionary<string, bool> expandableLookup = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pool in pools)
        {
            poolDictionary[pool.name] = new(
                Enumerable.Range(0, pool.size).Select(_ => pool.template.Create(Transform, active: false)));
            templateLookup[pool.name] = pool.template;
            expandableLookup[pool.name] = pool.expandable;
        }
    }

    public SceneObject? SpawnFromPool(string name, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(name, out var idle))
        {
            Log.Warning($"Pool with name '{name}' doesn't exist.");
            return null;
        }
        if (idle.Count == 0 && !expandableLookup[name])
        {
            Log.Warning($"Pool '{name}' is empty and not expandable.");
            return null;
        }

        // When all 10 copies of an expandable pool are out, an eleventh is made here. It joins the
        // queue on its return, so the pool stays larger.
        var copy = idle.Count > 0 ? idle.Dequeue() : templateLookup[name].Create(Transform);
        copy.Active = true;
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    public void ReturnToPool(SceneObject? copy)
    {
        if (copy is not { IsAlive: true })
            return;
        if (!poolDictionary.TryGetValue(copy.Name, out var idle))
        {
            Log.Warning($"Cannot return object: Pool '{copy.Name}' does not exist.");
            return;
        }
        copy.Active = false;
        copy.HangUnder(Object);
        idle.Enqueue(copy);
    }

    public void ClearPoolsOfPreviousLevels(int currentLevel)
    {
        // FindAll gives a separate list, which lets the loop remove from pools. A pool marked 5
        // survives level 5 and goes at level 6. Copies on loan are not in the queue, so they are
        // not destroyed here.
        foreach (var pool in pools.FindAll(pool => pool.level < currentLevel))
        {
            poolDictionary.Remove(pool.name, out var idle);
            foreach (var copy in idle ?? [])
                copy.Destroy();
            templateLookup.Remove(pool.name);
            expandableLookup.Remove(pool.name);
            pools.Remove(pool);
        }
    }
}
