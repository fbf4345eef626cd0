namespace Hopdown.Engine.UI;

/// <summary>One line of typed text. A press gives it the keyboard; a press anywhere else takes it away.</summary>
public sealed class TextField : Widget
{
    private const int MaxLength = 10;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and has not got the keyboard.</summary>
    public required Label Placeholder { get; init; }

    public string Text { get; private set; } = "";

    internal void Type(string typed)
    {
        foreach (var letter in typed)
        {
            if (letter == Keyboard.Backspace)
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (!char.IsControl(letter) && Text.Length < MaxLength)
                Text += letter;
        }
        Redraw();
    }

    internal void Redraw()
    {
        var focused = Keyboard.Focus == this;
        Display.Text = focused ? Text + "|" : Text;
        Placeholder.Object.Active = !focused && Text.Length == 0;
    }

    protected override void OnCreate() => Rect.TakesPresses = true;
}
