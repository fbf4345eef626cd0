/*
 * Holds three floats and converts implicitly to and from Vector3, component by component, so level
 * data and scene code can exchange positions without a cast.
 */
namespace Hopdown.Game.Datas;

/// <summary>A position in a level file.</summary>
public struct Vec3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(Vec3 v) => new(v.x, v.y, v.z);

    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);
}
