using System.Collections.Concurrent;

namespace Hopdown.Engine.Core;

/// <summary>The way back to the frame loop: what is posted here runs at the start of the next frame.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> queue = null!;

    // A new queue, not a cleared one: work that an earlier host started must not reach the next.
    static MainThread() => ProcessState.OnReset(() => queue = new ConcurrentQueue<Action>());

    /// <summary>Background work runs on the spot, so that its result arrives in a frame that can be foretold.</summary>
    internal static bool WorksInline { get; set; }

    public static void Post(Action action) => queue.Enqueue(action);

    /// <summary>Hands a task over once it has ended, however it ended.</summary>
    public static void Continue<TTask>(TTask task, Action<TTask> then) where TTask : Task
    {
        var mine = queue;
        task.ContinueWith(
            _ => mine.Enqueue(() => then(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    public static Task<T> InBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        if (WorksInline)
            task.RunSynchronously(TaskScheduler.Default);
        else
            task.Start(TaskScheduler.Default);
        return task;
    }

    internal static void Drain()
    {
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
