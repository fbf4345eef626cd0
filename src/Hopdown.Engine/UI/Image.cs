namespace Hopdown.Engine.UI;

public sealed class Image : Widget
{
    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>How much of the picture shows, from its left edge: 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A button is holding this image, and what is on it, down.</summary>
    public bool IsSunk { get; internal set; }

    public void FitNativeSize()
    {
        if ((Picture as Artwork)?.ReadNativeSize() is { } size)
            Rect.Size = size;
    }
}
