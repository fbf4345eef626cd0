namespace Hopdown.Engine.Input;

public static class Keyboard
{
    /// <summary>Stands in typed text for the key that takes a letter back.</summary>
    public const char Backspace = '\b';

    private static TextField? focus;

    static Keyboard() => ProcessState.OnReset(() => focus = null);

    public static TextField? Focus
    {
        get => focus is { IsEnabled: true } ? focus : null;
        internal set
        {
            var before = focus;
            focus = value;
            before?.Redraw();
            value?.Redraw();
        }
    }
}
