namespace Hopdown.Tools.Levels;

/// <summary>Two simple timings, one either side of how a real tap plays out. <see cref="Timings"/> tries them all.</summary>
public enum Pace
{
    /// <summary>Everybody lands before any hole-out leaves.</summary>
    Together,

    /// <summary>The rows and boxes come to rest after each block of four.</summary>
    Straggling,
}
