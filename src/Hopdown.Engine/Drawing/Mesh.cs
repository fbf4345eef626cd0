namespace Hopdown.Engine.Drawing;

/// <summary>Triangles, clockwise as seen from outside. All views of one mesh are drawn together.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;
}

/// <param name="Dye">How far the material's colour multiplies <paramref name="Color"/>: 0 keeps an eye black on any head.</param>
/// <param name="JointHeight">The height of the sideways axis that the vertex swings about.</param>
/// <param name="Swing">How much of the clip's swing it follows; opposite limbs have opposite signs.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color, float Dye, float JointHeight, float Swing);
