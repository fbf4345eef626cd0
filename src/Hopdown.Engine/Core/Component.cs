namespace Hopdown.Engine.Core;

/// <summary>A piece of behaviour on a scene object. An exception in a hook is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool created;
    private bool started;
    private bool ended;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsAlive => !ended;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Counts the times the component was switched off; a routine belongs to one stretch of being on.</summary>
    internal int Stretch { get; private set; }

    internal bool WantsFrames { get; private set; } = true;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => World.Doom(() =>
    {
        End();
        Object.Remove(this);
    });

    /// <summary>Runs the first step at once. The routine stops when the object is switched off.</summary>
    public void Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after a span of real time, unless the object is gone by then.</summary>
    public Tween After(float seconds, Action action) => AfterGameTime(seconds, action).InRealTime();

    public Tween AfterGameTime(float seconds, Action action) => Tween.Pause(Object, seconds).OnComplete(action);

    public override string ToString() => $"{Object.Name} ({GetType().Name})";

    /// <summary>Runs when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    // Most components have nothing to do each frame, and drop off the list the first time they are asked.
    protected virtual void OnFrame() => WantsFrames = false;

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The pointer went down on this object's collider or UI rectangle.</summary>
    protected virtual void OnPress() { }

    /// <summary>The pointer that pressed this object came up, over it or not.</summary>
    protected virtual void OnRelease(bool over) { }

    /// <summary>The game is back from the background.</summary>
    protected virtual void OnForeground() { }

    internal void Refresh()
    {
        if (ended)
            return;
        if (Object.IsActiveInTree && !created)
        {
            created = true;
            Call(static c => c.OnCreate());
        }
        SetEnabled(Object.IsActiveInTree && !ended);
    }

    /// <summary>Whether this call started the component.</summary>
    internal bool Start()
    {
        if (started || !IsEnabled)
            return false;
        started = true;
        Call(static c => c.OnStart());
        return true;
    }

    internal void Frame() => Call(static c => c.OnFrame());

    internal void Press() => Call(static c => c.OnPress());

    internal void Release(bool over) => Call(c => c.OnRelease(over));

    internal void Foreground() => Call(static c => c.OnForeground());

    internal void End()
    {
        if (ended)
            return;
        SetEnabled(false);
        if (created)
            Call(static c => c.OnDestroy());
        ended = true;
    }

    private void SetEnabled(bool enabled)
    {
        if (IsEnabled == enabled)
            return;
        IsEnabled = enabled;
        if (!enabled)
        {
            Stretch++;
            Call(static c => c.OnDisable());
            return;
        }
        if (!started)
            World.AwaitStart(this);
        Call(static c => c.OnEnable());
    }

    private void Call(Action<Component> hook) => Log.Guard(hook, this);
}
