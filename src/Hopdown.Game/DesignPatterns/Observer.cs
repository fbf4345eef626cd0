namespace Hopdown.Game.DesignPatterns;

/// <summary>The event bus. A publication calls the latest subscriber first, inside the publishing call.</summary>
public sealed class Observer : Singleton<Observer>
{
    private readonly Dictionary<ObserverKey, List<Subscription>> observes = [];

    public void AddObserver(ObserverKey key, Action<object?> callback) => GetObserverList(key).Add(new Subscription(callback));

    public void RemoveObserver(ObserverKey key, Action<object?> callback)
    {
        var list = GetObserverList(key);
        if (list.Find(subscription => subscription.Callback == callback) is not { } earliest)
            return;
        earliest.IsRemoved = true;
        list.Remove(earliest);
    }

    public void Notify(ObserverKey key, object? payload = null)
    {
        // Handlers come and go during a dispatch: those added wait for the next one, those removed lose their turn.
        var subscriptions = GetObserverList(key).ToArray();
        for (var i = subscriptions.Length - 1; i >= 0; i--)
        {
            if (!subscriptions[i].IsRemoved)
                subscriptions[i].Callback(payload);
        }
    }

    private List<Subscription> GetObserverList(ObserverKey key) =>
        observes.TryGetValue(key, out var list) ? list : observes[key] = [];

    private sealed class Subscription(Action<object?> callback)
    {
        public Action<object?> Callback => callback;

        public bool IsRemoved { get; set; }
    }
}
