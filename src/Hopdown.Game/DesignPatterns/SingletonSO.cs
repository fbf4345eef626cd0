namespace Hopdown.Game.DesignPatterns;

/// <summary>A data asset that is loaded from the resource folder, by its class's name, on first use.</summary>
public abstract class SingletonSO<T> : DataAsset where T : SingletonSO<T>
{
    private static T? _instance;

    static SingletonSO() => ProcessState.OnReset(() => _instance = null);

    public static T Instance => InstanceOrNone ?? throw new InvalidOperationException($"{typeof(T).Name} is missing.");

    public static T? InstanceOrNone
    {
        get
        {
            _instance ??= ResourceFolder.Load<T>(typeof(T).Name);
            if (_instance is null)
                Log.Error($"No instance of {typeof(T).Name} found in Resources folder!");
            return _instance;
        }
    }
}
