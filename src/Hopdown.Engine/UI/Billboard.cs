namespace Hopdown.Engine.UI;

/// <summary>Shows the UI objects under this one flat on the screen, at its place on the board.</summary>
public sealed class Billboard : Listed<Billboard>
{
    /// <summary>How many UI units under a billboard span one cell of the board.</summary>
    public const float UnitsPerCell = 100;
}
