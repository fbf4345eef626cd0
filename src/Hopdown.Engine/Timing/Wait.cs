namespace Hopdown.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts until the next frame at least.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait Frame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
