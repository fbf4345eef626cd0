namespace Hopdown.Engine.Core;

/// <summary>
/// A node of the scene tree. A new object stands outside the world, so that it can be built and wired in peace; its
/// hooks run once it hangs, active, under something that is in the world.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>The object is in the world, and neither it nor anything above it is switched off.</summary>
    public bool IsActiveInTree { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component, for building a tree in one expression.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adopts children, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> adopted)
    {
        foreach (var child in adopted)
            child.HangUnder(this);
        return this;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>This object and everything under it, each parent before its children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves the object under a parent (null: the top of the scene), keeping its local placement.</summary>
    public void HangUnder(SceneObject? parent)
    {
        if (!IsAlive)
            return;
        Parent?.children.Remove(this);
        Parent = parent ?? World.Scene;
        Parent.children.Add(this);
        Transform.MarkMoved();
        Refresh();
    }

    /// <summary>Moves the object under a parent (null: the top of the scene), leaving it where it is in the world.</summary>
    public void HangInPlaceUnder(SceneObject? parent)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        HangUnder(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    public void KeepAcrossScenes() => HangUnder(World.Lasting);

    /// <summary>Removes the object and everything under it at the end of the frame.</summary>
    public void Destroy() => World.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal static SceneObject NewRoot() => new("World") { IsActiveInTree = true };

    internal void Remove(Component component) => components.Remove(component);

    private void Dismantle()
    {
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.Dismantle();
        IsAlive = false;
    }

    private void Refresh()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;

        // Every flag is settled before the first hook runs, so that a hook can find its neighbours.
        var affected = new List<Component>();
        Settle(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => active && Parent is { IsActiveInTree: true };

    private void Settle(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Settle(affected);
    }
}
