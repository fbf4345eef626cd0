namespace Hopdown.Engine.Core;

/// <summary>The one place where everything static is put back, so that a process can boot the game afresh.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs <paramref name="reset"/> now, and again whenever a host is disposed.</summary>
    public static void OnReset(Action reset)
    {
        reset();
        Resets.Add(reset);
    }

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
