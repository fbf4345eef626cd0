namespace Hopdown.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public sealed record Device(IWindow Window, IAudio Audio, IHaptics Haptics, ILinks Links)
{
    public static Device Current { get; internal set; } = null!;
}
