/*
 * Holds an upright rectangle as its corner of least X and Y plus a size; its edges count as
 * inside.
 */
namespace Hopdown.Engine.UI;

public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Corner + (Size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;
}
