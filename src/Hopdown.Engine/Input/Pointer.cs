namespace Hopdown.Engine.Input;

/// <summary>The mouse or the finger. A press goes to one receiver: the topmost UI object that takes it, else the board.</summary>
public static class Pointer
{
    private static SceneObject? held;

    static Pointer() => ProcessState.OnReset(() => (held, BoardPress) = (null, null));

    /// <summary>Where on the stage a press reached the board in this frame, if one did.</summary>
    public static Vector2? BoardPress { get; internal set; }

    internal static void Press(Vector2 point)
    {
        Release(null);
        if (!new Area(0, 0, Stage.Width, Stage.Height).Contains(point))
            return;

        held = UiLayer.ReceiverAt(point);
        Keyboard.Focus = held?.Find<TextField>();
        var receiver = held;
        if (receiver is null)
        {
            BoardPress = point;
            receiver = Camera.Main is { } camera ? Collider.Cast(camera.RayThrough(point))?.Object : null;
        }
        foreach (var component in receiver?.Components.ToArray() ?? [])
            component.Press();
    }

    /// <param name="point">None when the press was called off.</param>
    internal static void Release(Vector2? point)
    {
        var released = held;
        held = null;
        if (released is not { IsAlive: true })
            return;

        var over = point is { } at && UiLayer.ReceiverAt(at) == released;
        foreach (var component in released.Components.ToArray())
            component.Release(over);
    }
}
