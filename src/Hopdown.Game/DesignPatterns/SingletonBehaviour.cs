namespace Hopdown.Game.DesignPatterns;

/// <summary>A manager on a scene object that any code can reach.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static T? instance;

    static SingletonBehaviour() => ProcessState.OnReset(() => instance = null);

    /// <summary>For managers that the caller's scene is sure to hold.</summary>
    public static T Instance => InstanceOrNone ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public static T? InstanceOrNone => instance is { IsAlive: true } ? instance : instance = World.All<T>().FirstOrDefault();

    protected override void OnCreate() => CreateInstance(true);

    /// <param name="destroyInload">Whether the manager goes with its scene.</param>
    protected virtual void CreateInstance(bool destroyInload)
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = (T)this;
        if (!destroyInload)
            Object.KeepAcrossScenes();
    }
}
