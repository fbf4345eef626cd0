namespace Hopdown.Engine.Drawing;

/// <summary>Shows a mesh at its object, once for each material.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Listed<MeshView>
{
    public Mesh Mesh => mesh;

    public Material[] Materials { get; set; } = [material];

    /// <summary>The first material; setting it leaves the others.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Multiplies the materials' colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public ClipPlayer? Animation { get; init; }
}
