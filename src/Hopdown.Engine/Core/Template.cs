namespace Hopdown.Engine.Core;

/// <summary>A function that builds a tree of objects, and the component at its top.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>Builds a copy and puts it under a parent (null: the top of the scene), which runs its hooks.</summary>
    public T Create(Transform? parent = null)
    {
        var copy = build();
        copy.Object.HangUnder(parent?.Object);
        return copy;
    }
}

/// <summary>A named function that builds a tree of objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy, named like the template, and puts it under a parent (null: the top of the scene).</summary>
    public SceneObject Create(Transform? parent = null, bool active = true)
    {
        var copy = build();
        copy.Name = name;
        copy.Active = active;
        copy.HangUnder(parent?.Object);
        return copy;
    }
}
