namespace Hopdown.Engine.UI;

public enum Alignment
{
    Left,
    Centre,
}

/// <summary>
/// Text, wrapped to its rectangle's width and centred in its height. It shrinks if that is the only way to fit.
/// </summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type, in UI units.</summary>
    public float Size { get; init; } = 48;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The colour of an edge and a short shadow round the letters; clear for none.</summary>
    public Rgba Edge { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Centre;

    public void Show(int number) => Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
