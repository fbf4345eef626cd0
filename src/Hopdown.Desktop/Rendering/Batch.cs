/*
 * Draws many views of one mesh with a single instanced call. The constructor uploads the mesh once
 * and records in a vertex array how both buffers are laid out; Draw then uploads the current
 * Instances and draws them all. The calls need the GL context that made the objects.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hopdown.Desktop.Rendering;

/// <summary>One view of a mesh, laid out as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    /// <summary>
    /// The order and sizes of these fields must match the second Describe call in Batch, and the
    /// shader's inputs 4 to 9.
    /// </summary>
    private readonly Vector4 toWorldX;
    private readonly Vector4 toWorldY;
    private readonly Vector4 toWorldZ;
    private readonly Rgba color;
    private readonly Vector3 pose;
    private readonly Vector2 surface;

    public Instance(MeshView view, Material material)
    {
        // Transposing moves the translation from the fourth row into the W of the first three, so
        // the fourth, 0 0 0 1, need not be sent.
        var toWorld = Matrix4x4.Transpose(view.Transform.ToWorld);
        // A view without an animation gets a pose of zeros.
        var (swing, stretch, lift) = view.Animation?.Pose ?? default;
        (toWorldX, toWorldY, toWorldZ) = (toWorld.X, toWorld.Y, toWorld.Z);
        color = material.Color * view.Color;
        pose = new Vector3(swing, stretch, lift);
        surface = new Vector2(material.Gloss, material.Rim);
    }
}

/// <summary>A mesh on the graphics card, and the views of it that are drawn in one call.</summary>
internal sealed unsafe class Batch : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint[] buffers = new uint[3];
    private readonly uint indexCount;

    public Batch(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        // Bound first, because the vertex array records the index buffer and the attributes set
        // after it.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Each attribute remembers the array buffer bound at that moment, so Describe must
        // directly follow its BindBuffer.
        Describe(first: 0, [3, 3, 4, 3], sizeof(Vertex), divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        // A divisor of 1 moves these on once for each instance, not for each vertex. The buffer
        // has no data until Draw.
        Describe(first: 4, [4, 4, 4, 4, 3, 2], sizeof(Instance), divisor: 1);
    }

    /// <summary>
    /// Draw leaves the list as it is; whoever fills it must also clear it.
    /// </summary>
    public List<Instance> Instances { get; } = [];

    public int IdleFrames { get; set; }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        // Replaces the whole buffer under the same name, so the layout recorded in the constructor
        // still holds.
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(Instances), BufferUsageARB.StreamDraw);
        // Indices are 16 bits wide, so a mesh can address at most 65,536 vertices. The null is an
        // offset of zero into the bound index buffer.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedShort, null, (uint)Instances.Count);
    }

    public void Dispose()
    {
        gl.DeleteBuffers(buffers);
        gl.DeleteVertexArray(array);
    }

    /// <summary>
    /// Lays the attributes end to end: 3, 3, 4 and 3 floats start at bytes 0, 12, 24 and 40. The
    /// counts must add up to the stride, with no padding between fields.
    /// </summary>
    private void Describe(uint first, ReadOnlySpan<int> floatCounts, int stride, uint divisor)
    {
        var offset = 0;
        foreach (var floats in floatCounts)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(first++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
