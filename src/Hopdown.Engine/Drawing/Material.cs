namespace Hopdown.Engine.Drawing;

public enum Finish
{
    Solid,

    /// <summary>A shell round the mesh, of which only the far side is drawn.</summary>
    OutlineFill,

    /// <summary>Keeps the outline off the mesh itself. The depth test sees to that, so it costs no drawing.</summary>
    OutlineMask,

    /// <summary>Flattened onto the floor, however high the object is.</summary>
    Shadow,

    /// <summary>See-through, and drawn after everything else.</summary>
    Glass,
}

/// <param name="Gloss">The strength of the highlight.</param>
/// <param name="Rim">How much the surface darkens where it turns away from the viewer.</param>
public sealed record Material(Rgba Color, float Gloss = 0, float Rim = 0, Finish Finish = Finish.Solid)
{
    /// <summary>Drawn after the billboards, for what flies above the things that they label.</summary>
    public bool IsAirborne { get; init; }
}
