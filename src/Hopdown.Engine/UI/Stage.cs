namespace Hopdown.Engine.UI;

/// <summary>What the game knows as the screen: 9:16, centred in the window, origin at the bottom left, y up.</summary>
public static class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Where the stage lies in a window, in whole pixels from the window's top left.</summary>
    public static Area Fit(Vector2 window)
    {
        var scale = MathF.Min(window.X / Width, window.Y / Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        return new Area(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
    }

    public static Vector2 FromWindow(Vector2 pixel, Vector2 window)
    {
        var fit = Fit(window);
        return new Vector2((pixel.X - fit.X) / fit.Width * Width, (1 - ((pixel.Y - fit.Y) / fit.Height)) * Height);
    }
}
