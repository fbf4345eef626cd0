namespace Hopdown.Engine.Core;

/// <summary>The tree of everything that exists: the current scene, and the objects that outlast scenes.</summary>
public static class World
{
    private static readonly Dictionary<string, Func<SceneObject[]>> Builders = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Running = [];
    private static readonly List<Action> Doomed = [];
    private static (string Name, long Frame)? nextScene;

    static World() => ProcessState.OnReset(() =>
    {
        Builders.Clear();
        Starting.Clear();
        Running.Clear();
        Doomed.Clear();
        nextScene = null;
        Lasting = new SceneObject("Lasting");
        Scene = new SceneObject("");
        Root = SceneObject.NewRoot().With(Lasting, Scene);
    });

    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The parent of the current scene's objects, named like the scene.</summary>
    public static SceneObject Scene { get; private set; } = null!;

    /// <summary>Nothing in the scene is about to start, waits or moves, endless loops apart.</summary>
    public static bool IsAtRest =>
        nextScene is null && Starting.Count == 0 && !Routine.AnyIn(Scene) && !Tween.AnyFiniteIn(Scene);

    internal static SceneObject Lasting { get; private set; } = null!;

    public static void DefineScene(string name, Func<SceneObject[]> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void ChangeScene(string name) => nextScene = (name, Clock.Frame);

    /// <summary>Lets the current scene be drawn once more, then replaces it.</summary>
    public static void ChangeSceneSoon(string name) => nextScene = (name, Clock.Frame + 1);

    /// <summary>Every active component of a kind, in tree order. It walks the whole tree: not for every frame.</summary>
    public static IEnumerable<T> All<T>() =>
        Root.Tree().Where(node => node.IsActiveInTree).SelectMany(node => node.Components).OfType<T>();

    internal static bool IsUnder(SceneObject? node, SceneObject ancestor)
    {
        while (node is not null && node != ancestor)
            node = node.Parent;
        return node is not null;
    }

    internal static void AwaitStart(Component component) => Starting.Add(component);

    internal static void Doom(Action destroy) => Doomed.Add(destroy);

    internal static void RunHooks()
    {
        for (var i = 0; i < Starting.Count; i++)
        {
            if (Starting[i].Start())
                Running.Add(Starting[i]);
        }
        Starting.Clear();

        foreach (var component in Running)
        {
            if (component.IsEnabled)
                component.Frame();
        }
        Running.RemoveAll(static component => !component.IsAlive || !component.WantsFrames);
    }

    internal static void EndFrame()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i]();
        Doomed.Clear();

        if (nextScene is { } next && Clock.Frame >= next.Frame)
        {
            nextScene = null;
            Log.Guard(Load, next.Name);
        }
    }

    private static void Load(string name)
    {
        var build = Builders[name];
        Scene.DestroyNow();
        Scene = new SceneObject(name);
        Scene.With(build()).HangUnder(Root);
        Log.Info($"Scene: {name}");
    }
}
