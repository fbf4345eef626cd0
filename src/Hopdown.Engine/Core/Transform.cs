/*
 * Stores a local position, rotation and scale, and derives the world matrix from them and the
 * parent chain on demand. Setters call MarkMoved, which flags this node and its descendants; the
 * next ToWorld read rebuilds the matrix and clears the flag. SceneObject.HangUnder marks it too,
 * since a new parent changes the result.
 */
namespace Hopdown.Engine.Core;

/// <summary>Where an object stands: +x right, +y up, +z away from the viewer.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    /// <summary>
    /// True from the start, so setters used before Object is set return from MarkMoved ahead of
    /// Object.Children.
    /// </summary>
    private bool moved = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent => Object?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => Turn.ToAngles(LocalRotation);
        set => LocalRotation = Turn.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, the value is
        // taken as local.
        set => LocalPosition = Parent is { } parent && Matrix4x4.Invert(parent.ToWorld, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        // The right factor turns first: the local rotation, then the parent's.
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles => Turn.ToAngles(Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Reads the virtual property, not the field, so an override of LocalPosition also
            // moves the matrix.
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                // A point goes through ToParent first, then the parent's matrix. Reading
                // parent.ToWorld freshens the ancestors as well, which upholds the rule that lets
                // MarkMoved stop early.
                toWorld = Parent is { } parent ? ToParent * parent.ToWorld : ToParent;
                moved = false;
            }
            return toWorld;
        }
    }

    /// <summary>Turns about the object's own vertical axis.</summary>
    public void Spin(float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Turn.FromAngles(0, degrees, 0));

    internal void MarkMoved()
    {
        // A stale parent never has a fresh child, so the walk can stop here.
        if (moved)
            return;
        moved = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.MarkMoved();
    }
}
