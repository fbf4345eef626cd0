/*
 * Runs component methods that yield waits, one step at a time. Start takes the first step at once;
 * AdvanceAll later resumes each routine whose wait is over, then drops the ended ones. Both go
 * through Step, which notes the frame and sets when the next step is due.
 */
namespace Hopdown.Engine.Timing;

/// <summary>A method of a component that is spread over frames.</summary>
internal sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int stretch;
    private long lastFrame;
    private double due;
    private bool finished;

    static Routine() => ProcessState.OnReset(All.Clear);

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        stretch = owner.Stretch;
    }

    /// <summary>
    /// A changed owner.Stretch ends the routine even if its steps have more to give.
    /// </summary>
    private bool IsOver => finished || owner.Stretch != stretch;

    private double Now => steps.Current.IsRealTime ? Clock.RealTime : Clock.GameTime;

    public static void Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Object.IsActiveInTree)
            return;
        var routine = new Routine(owner, steps);
        All.Add(routine);
        Log.Guard(Step, routine);
    }

    public static void AdvanceAll()
    {
        // Goes by index because a step may start another routine, and adding to the list would
        // break a foreach.
        for (var i = 0; i < All.Count; i++)
        {
            var routine = All[i];
            if (!routine.IsOver && routine.lastFrame != Clock.Frame && routine.Now >= routine.due - Clock.Slack)
                Log.Guard(Step, routine);
        }
        All.RemoveAll(static routine => routine.IsOver);
    }

    public static bool AnyIn(SceneObject scene) => All.Exists(r => !r.IsOver && World.IsUnder(r.owner.Object, scene));

    private static void Step(Routine routine)
    {
        routine.lastFrame = Clock.Frame;

        // A step that throws leaves the routine finished.
        routine.finished = true;
        routine.finished = !routine.steps.MoveNext();
        // MoveNext has just set the wait that picks the clock: Wait.Seconds(2) at game time 5 is
        // due at 7.
        routine.due = routine.Now + routine.steps.Current.Duration;
    }
}
