/*
 * Compiles and links the program in the constructor; Use then selects it and sets the uniforms for
 * one camera and finish. The vertex stage swings, stretches, lifts and places each instance, and
 * the fragment stage lights it. The same program serves every finish: the shell and floor uniforms
 * are what set outlines and shadows apart from the rest.
 */
using Silk.NET.OpenGL;

namespace Hopdown.Desktop.Rendering;

/// <summary>The one program that the board is drawn with: jointed limbs, soft light, a highlight and a rim of shade.</summary>
internal sealed unsafe class BoardShader
{
    private const float OutlineWidth = 0.05f;

    /// <summary>
    /// toWorld takes locations 4 to 6, one for each column, so color starts at 7. Each column holds
    /// a row of the transform, which is why vectors stand on its left. dyeJointSwing.x sets how far
    /// color tints the paint: at 0.5, a channel of 0.2 multiplies the paint by 0.6. A shell above
    /// zero drops the paint for the plain color and points facing straight up.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec3 dyeJointSwing;
        layout(location = 4) in mat3x4 toWorld;
        layout(location = 7) in vec4 color;
        layout(location = 8) in vec3 swingStretchLift;
        layout(location = 9) in vec2 glossRim;
        uniform mat4 toClip;
        uniform float shell;
        uniform bool onFloor;
        out vec4 base;
        out vec3 facing;
        flat out vec2 surface;

        void main() {
            float angle = dyeJointSwing.z * swingStretchLift.x;
            mat2 swing = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
            vec2 joint = vec2(dyeJointSwing.y, 0.0);
            vec3 p = position + normal * shell;
            p.yz = swing * (p.yz - joint) + joint;
            p.y = p.y * (1.0 + swingStretchLift.y) + swingStretchLift.z;

            vec3 world = vec4(p, 1.0) * toWorld;
            if (onFloor) world.y = 0.035;
            gl_Position = toClip * vec4(world, 1.0);
            facing = shell > 0.0 ? vec3(0.0, 1.0, 0.0) : vec4(normal.x, swing * normal.yz, 0.0) * toWorld;
            base = shell > 0.0 ? color : paint * mix(vec4(1.0), color, dyeJointSwing.x);
            surface = glossRim;
        }
        """;

    /// <summary>
    /// Light runs from about 0.21 facing away from toLight, through 0.64 side on, to a cap of 1.05.
    /// A normal pointing straight up gives 0.64 + 0.43 * 0.84, about 1.0, so outlines keep their
    /// colour apart from the rim. The step drops the highlight where n.y is above 0.999, as on flat
    /// tops and outlines.
    /// </summary>
    internal const string FragmentSource = """
        #version 330 core
        in vec4 base;
        in vec3 facing;
        flat in vec2 surface;
        uniform vec3 toViewer;
        out vec4 pixel;
        const vec3 toLight = vec3(-0.30, 0.84, -0.45);
        const vec3 glint = vec3(-0.28, 0.93, -0.24);

        void main() {
            vec3 n = normalize(facing);
            float light = min(0.64 + 0.43 * dot(n, toLight), 1.05);
            light *= 1.0 - surface.y * (1.0 - smoothstep(0.12, 0.72, dot(n, toViewer)));

            // Shade deepens a colour instead of greying it.
            vec3 lit = base.rgb * light * mix(base.rgb * 0.5 + 0.5, vec3(1.0), min(light, 1.0));
            float shine = surface.x * smoothstep(0.93, 0.995, dot(n, glint)) * step(n.y, 0.999);
            pixel = vec4(mix(lit, vec3(1.0), shine), base.a);
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly (int ToClip, int Shell, int OnFloor, int ToViewer) uniforms;

    public BoardShader(GL gl)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        // Attach does not check compilation, so a shader that failed to compile is caught here, as
        // a failed link.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new CannotRunException(
                $"This computer's OpenGL driver cannot draw the board ({gl.GetProgramInfoLog(program).Trim()}).");
        uniforms = (Find("toClip"), Find("shell"), Find("onFloor"), Find("toViewer"));

        int Find(string name) => gl.GetUniformLocation(program, name);
    }

    public void Use(Camera camera, Finish finish)
    {
        var toClip = camera.ToClip;
        gl.UseProgram(program);
        gl.UniformMatrix4(uniforms.ToClip, 1, false, (float*)&toClip);
        gl.Uniform1(uniforms.Shell, finish == Finish.OutlineFill ? OutlineWidth : 0);
        gl.Uniform1(uniforms.OnFloor, finish == Finish.Shadow ? 1 : 0);
        // The reverse of the view direction, one value for the whole board, so the rim ignores
        // perspective.
        gl.Uniform3(uniforms.ToViewer, -camera.Transform.Forward);
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // OpenGL only marks the shader for deletion while it is attached, so the program can still
        // link it.
        gl.DeleteShader(shader);
    }
}
