namespace Hopdown.Engine.Tweens;

/// <summary>Tweens of position, scale and rotation. Each is owned by the object it moves.</summary>
public static class TransformTweens
{
    public static void KillTweens(this Transform t) => Tween.KillAllOf(t);

    public static Tween MoveTo(this Transform t, Vector3 to, float duration) =>
        Between(t, duration, () => t.Position, _ => to, v => t.Position = v);

    public static Tween MoveY(this Transform t, float y, float duration) =>
        Between(t, duration, () => t.Position, start => start with { Y = y }, v => t.Position = t.Position with { Y = v.Y });

    public static Tween MoveLocallyTo(this Transform t, Vector3 to, float duration) =>
        Between(t, duration, () => t.LocalPosition, _ => to, v => t.LocalPosition = v);

    public static Tween SlideTo(this UiRect rect, Vector2 to, float duration) => Slide(rect, duration, _ => to);

    public static Tween SlideY(this UiRect rect, float y, float duration) => Slide(rect, duration, start => start with { Y = y });

    public static Tween SlideBy(this UiRect rect, Vector2 step, float duration) => Slide(rect, duration, from => from + step);

    public static Tween ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Transform t, Vector3 to, float duration) =>
        Between(t, duration, () => t.LocalScale, _ => to, v => t.LocalScale = v);

    public static Tween ScaleY(this Transform t, float y, float duration) =>
        Between(t, duration, () => t.LocalScale, start => start with { Y = y }, v => t.LocalScale = v);

    /// <summary>Turns to angles in the world by the shortest way.</summary>
    public static Tween TurnTo(this Transform t, Vector3 angles, float duration) =>
        Turning(t, duration, () => t.Rotation, angles, q => t.Rotation = q);

    public static Tween TurnLocallyTo(this Transform t, Vector3 angles, float duration) =>
        Turning(t, duration, () => t.LocalRotation, angles, q => t.LocalRotation = q);

    /// <summary>Turns by the full angles given, so that 360 degrees is a whole turn and not none.</summary>
    public static Tween TurnLocallyBy(this Transform t, Vector3 angles, float duration) =>
        Between(t, duration, () => t.LocalAngles, from => from + angles, v => t.LocalAngles = v);

    /// <summary>One hop, whose arc rises <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Transform t, Vector3 to, float height, float duration) => new(t.Object, t, duration, () =>
    {
        var from = t.Position;
        return k => t.Position = Mix(from, to, k) + (Vector3.UnitY * (4 * height * k * (1 - k)));
    });

    /// <summary>Jolts to and fro, ever more weakly, and ends where it began.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    public static Tween Shake(this Transform t, float duration, float strength, int vibrato, float randomness) =>
        new(t.Object, t, duration, () =>
        {
            var jolts = Math.Max(2, (int)MathF.Ceiling(vibrato * duration));
            var stops = new Vector3[jolts + 2];
            Array.Fill(stops, t.LocalPosition);
            var heading = Chance.Between(0, 360);
            for (var i = 0; i < jolts; i++)
            {
                heading += 180 + Chance.Between(-randomness, randomness);
                var turn = Turn.FromAngles(0, Chance.Between(-randomness, randomness), heading);
                stops[i + 1] += Vector3.Transform(Vector3.UnitX, turn) * (strength * (jolts - i) / jolts);
            }
            return k =>
            {
                var place = k * (jolts + 1);
                var stop = Math.Min((int)place, jolts);
                t.LocalPosition = Mix(stops[stop], stops[stop + 1], place - stop);
            };
        });

    // Exact at both ends: a person's cell is read by truncating the position that a slide leaves.
    private static Vector3 Mix(Vector3 from, Vector3 to, float k) => k == 1 ? to : from + ((to - from) * k);

    private static Tween Slide(UiRect rect, float duration, Func<Vector2, Vector2> end) => Between(
        rect, duration, () => new(rect.Offset, 0), from => new(end(from.AsVector2()), 0), v => rect.Offset = v.AsVector2());

    private static Tween Between(
        Transform t, float duration, Func<Vector3> read, Func<Vector3, Vector3> end, Action<Vector3> write) =>
        new(t.Object, t, duration, () =>
        {
            var from = read();
            var to = end(from);
            return k => write(Mix(from, to, k));
        });

    private static Tween Turning(Transform t, float duration, Func<Quaternion> read, Vector3 angles, Action<Quaternion> write) =>
        new(t.Object, t, duration, () =>
        {
            var from = read();
            var to = Turn.FromAngles(angles);
            return k => write(Quaternion.Slerp(from, to, k));
        });
}
