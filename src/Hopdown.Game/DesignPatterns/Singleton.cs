namespace Hopdown.Game.DesignPatterns;

/// <summary>A plain object that is made on first use and lasts the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    static Singleton() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance ??= new T();
}
