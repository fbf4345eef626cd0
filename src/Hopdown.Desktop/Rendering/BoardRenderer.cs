/*
 * Turns the enabled mesh views into instanced draw calls. Gather refills the batches, keyed by
 * mesh, finish and whether the material is airborne, and must run before the frame's Draw calls.
 * Draw then issues either the grounded or the airborne batches, finish by finish in the order of
 * Passes. The grounded ones go first, since only that call clears the depth buffer, and the
 * airborne ones are tested against the depth it left.
 */
using Silk.NET.OpenGL;

namespace Hopdown.Desktop.Rendering;

/// <summary>Draws every mesh view, with one instanced call for each mesh and finish however many there are.</summary>
internal sealed unsafe class BoardRenderer(GL gl)
{
    /// <summary>
    /// Counted in calls to Gather, not in time: at 60 frames a second it is about ten seconds.
    /// </summary>
    private const int FramesBeforeRelease = 600;
    private static readonly Finish[] Passes = [Finish.Solid, Finish.OutlineFill, Finish.Shadow, Finish.Glass];

    private readonly BoardShader shader = new(gl);
    private readonly Dictionary<(Mesh Mesh, Finish Finish, bool IsAirborne), Batch> batches = [];

    public int DrawCalls { get; private set; }

    public bool HasAirborne { get; private set; }

    /// <summary>Sorts this frame's views into batches, and lets go of meshes that have not been seen for a while.</summary>
    public void Gather()
    {
        (DrawCalls, HasAirborne) = (0, false);
        foreach (var (key, batch) in batches)
        {
            // Instances still holds the last frame's views here, so it must be counted before it
            // is cleared.
            batch.IdleFrames = batch.Instances.Count == 0 ? batch.IdleFrames + 1 : 0;
            batch.Instances.Clear();
            // A dictionary allows Remove during its own enumeration, where adding a key would make
            // the next step throw.
            if (batch.IdleFrames > FramesBeforeRelease && batches.Remove(key))
                batch.Dispose();
        }

        var views = MeshView.Enabled;
        for (var i = 0; i < views.Count; i++)
        {
            foreach (var material in views[i].Materials)
            {
                if (material.Finish == Finish.OutlineMask)
                    continue;
                var key = (views[i].Mesh, material.Finish, material.IsAirborne);
                if (!batches.TryGetValue(key, out var batch))
                    batch = batches[key] = new Batch(gl, key.Mesh);
                batch.Instances.Add(new Instance(views[i], material));
                HasAirborne |= material.IsAirborne;
            }
        }
    }

    /// <param name="viewport">The stage, in pixels from the window's bottom left.</param>
    public void Draw(Camera camera, Area viewport, bool airborne)
    {
        // Skia leaves the context in whatever state suited it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ColorMask(true, true, true, false);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        // glClear obeys the depth mask, and the last pass of an earlier Draw left it off.
        gl.DepthMask(true);
        if (!airborne)
            gl.Clear(ClearBufferMask.DepthBufferBit);

        foreach (var finish in Passes)
        {
            var isSeeThrough = finish is Finish.Shadow or Finish.Glass;
            // See-through finishes are tested against depth but do not write it, so they cannot
            // hide one another.
            gl.DepthMask(!isSeeThrough);
            if (isSeeThrough)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
            // Outline fill draws only the back faces of a swollen mesh, so it shows around the
            // silhouette and not over it.
            gl.CullFace(finish == Finish.OutlineFill ? TriangleFace.Front : TriangleFace.Back);
            shader.Use(camera, finish);
            foreach (var (key, batch) in batches)
            {
                if (key.Finish != finish || key.IsAirborne != airborne || batch.Instances.Count == 0)
                    continue;
                batch.Draw();
                DrawCalls++;
            }
        }
        gl.BindVertexArray(0);
    }
}
