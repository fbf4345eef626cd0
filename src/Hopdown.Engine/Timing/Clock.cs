namespace Hopdown.Engine.Timing;

/// <summary>The three clocks: game time (scaled), real time, and the wall clock.</summary>
public static class Clock
{
    /// <summary>The most that one frame advances game time by.</summary>
    public const float LongestStep = 0.1f;

    /// <summary>Absorbs the rounding of summed frames, so that 12 frames of 1/60 s make 0.2 s.</summary>
    internal const double Slack = 1e-5;

    static Clock() => ProcessState.OnReset(() =>
    {
        (Scale, Delta, RealDelta, GameTime, RealTime, Frame) = (1, 0, 0, 0, 0, 0);
        Wall = TimeProvider.System;
    });

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; }

    /// <summary>This frame's seconds of game time.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double GameTime { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    public static TimeProvider Wall { get; internal set; } = null!;

    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        RealTime += RealDelta;
        GameTime += Delta;
    }
}
