namespace Hopdown.Engine.UI;

/// <summary>Callbacks that run in the order in which they were added. One that throws does not stop the rest.</summary>
public sealed class Listeners
{
    private readonly List<Action> listeners = [];

    public void Add(Action listener) => listeners.Add(listener);

    public void Remove(Action listener) => listeners.Remove(listener);

    internal void Raise()
    {
        foreach (var listener in listeners.ToArray())
            Log.Guard(listener);
    }
}
