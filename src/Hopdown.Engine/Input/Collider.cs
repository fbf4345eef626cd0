namespace Hopdown.Engine.Input;

/// <summary>A box, square to the world's axes, that takes presses on the board and stops rays.</summary>
public sealed class Collider : Listed<Collider>
{
    /// <summary>From the object's position to the middle of the box.</summary>
    public Vector3 Centre { get; init; }

    public required Vector3 Size { get; init; }

    public string Tag { get; init; } = "";

    /// <summary>The nearest collider along a ray.</summary>
    public static Collider? Cast(Ray ray, float reach = float.MaxValue)
    {
        Collider? nearest = null;
        foreach (var collider in Enabled)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance <= reach)
                (nearest, reach) = (collider, distance);
        }
        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        var middle = Transform.Position + Centre - ray.Origin;
        var a = (middle - (Size / 2)) / ray.Direction;
        var b = (middle + (Size / 2)) / ray.Direction;
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
