namespace Hopdown.Engine.Tweens;

/// <summary>
/// A value changing over time. It starts with the next frame, reads its start value once its delay is over, and ends
/// silently with its owner. Of two tweens on one value, the later one writes last.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> All = [];

    private readonly SceneObject owner;
    private readonly object? target;
    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onUpdate;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private Tween? predecessor;
    private long firstFrame = Clock.Frame + 1;
    private double elapsed;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private bool stopped;
    private bool completed;

    static Tween() => ProcessState.OnReset(All.Clear);

    /// <param name="target">What <see cref="KillAllOf"/> knows the tween by.</param>
    /// <param name="begin">Reads the start value and returns the writer, which takes the eased progress.</param>
    internal Tween(SceneObject owner, object? target, float duration, Func<Action<float>>? begin)
    {
        this.owner = owner;
        this.target = target;
        this.duration = duration;
        this.begin = begin;
        All.Add(this);
    }

    public bool IsActive => !stopped && owner.IsAlive;

    public static Tween Number(Component owner, float from, float to, float duration, Action<float> write) =>
        new(owner.Object, owner, duration, () => t => write(float.Lerp(from, to, t)));

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Delayed(float seconds) => With(() => elapsed = -seconds);

    public Tween InRealTime() => With(() => realTime = true);

    /// <summary>Plays a number of times, each from the start.</summary>
    public Tween Repeated(int times) => With(() => loops = times);

    /// <summary>Plays a number of legs, every second one backwards.</summary>
    public Tween ThereAndBack(int legs) => With(() => (loops, yoyo) = (legs, true));

    public Tween OnUpdate(Action action) => With(() => onUpdate = action);

    public Tween OnComplete(Action? action) => With(() => onComplete = action);

    /// <summary>Makes a sequence: <paramref name="next"/> waits for this tween, and dies if this one is killed.</summary>
    public Tween Then(Tween next) => next.With(() => next.predecessor = this);

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => stopped = true;

    internal static Tween Pause(SceneObject owner, float seconds) => new(owner, null, seconds, null);

    internal static void KillAllOf(object target)
    {
        foreach (var tween in All)
            tween.stopped |= tween.target == target;
    }

    internal static bool AnyFiniteIn(SceneObject scene) =>
        All.Exists(tween => tween.IsActive && tween.loops != Forever && World.IsUnder(tween.owner, scene));

    internal static void AdvanceAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsActive)
                Log.Guard(static tween => tween.Advance(), All[i]);
        }
        All.RemoveAll(static tween => !tween.IsActive);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Advance()
    {
        if (predecessor is { } before)
        {
            stopped = !before.IsActive && !before.completed;
            if (!before.completed)
                return;

            // The part of this frame that the predecessor did not need belongs to this tween.
            elapsed += before.elapsed - (before.duration * before.loops);
            (predecessor, firstFrame) = (null, Clock.Frame + 1);
        }
        if (Clock.Frame >= firstFrame)
            elapsed += realTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed <= 0)
            return;

        var done = loops != Forever && elapsed >= (duration * loops) - Clock.Slack;
        var leg = done ? loops - 1 : (long)(elapsed / duration);
        var progress = done ? 1 : (float)((elapsed / duration) - leg);
        (stopped, completed) = (done, done);

        apply ??= begin?.Invoke();
        apply?.Invoke(ease.At(yoyo && leg % 2 == 1 ? 1 - progress : progress));
        onUpdate?.Invoke();
        if (done)
            onComplete?.Invoke();
    }
}
