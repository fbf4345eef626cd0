namespace Hopdown.Engine.Drawing;

/// <summary>The orthographic view of the board. Drawing and pointer rays both go through it.</summary>
public sealed class Camera : Listed<Camera>
{
    private const float Depth = 1000;

    public static Camera? Main => Enabled.Count > 0 ? Enabled[0] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 16;

    /// <summary>The vertical angle, in degrees, from which a fitting distance is turned into a size.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>How many units of the stage one world unit spans.</summary>
    public float Zoom => Stage.Height / (2 * Size);

    /// <summary>From the world to a cube of -1 to 1 that fills the stage.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            Matrix4x4.Invert(Transform.ToWorld, out var toView);
            return toView * Matrix4x4.CreateScale(2 * Zoom / Stage.Width, 2 * Zoom / Stage.Height, 1 / Depth);
        }
    }

    public Vector2 ToStage(Vector3 point) => (Vector3.Transform(point, ToClip).AsVector2() + Vector2.One) * Stage.Size / 2;

    public Ray RayThrough(Vector2 stagePoint) =>
        new(Vector3.Transform(new Vector3((stagePoint - (Stage.Size / 2)) / Zoom, 0), Transform.ToWorld), Transform.Forward);
}
