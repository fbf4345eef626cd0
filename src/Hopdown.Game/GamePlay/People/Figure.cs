namespace Hopdown.Game.GamePlay;

/// <summary>A person's proportions, from the feet up: what the model is built to, and what a pointer can hit.</summary>
public static class Figure
{
    public static readonly Vector3 HeadCentre = new(0, 1.02f, 0);
    public static readonly Vector3 HeadRadii = new(0.3f, 0.27f, 0.26f);
    public static readonly Vector3 BodyCentre = new(0, 0.52f, -0.02f);
    public static readonly Vector3 BodyRadii = new(0.235f, 0.3f, 0.19f);

    /// <summary>The body with its arms and legs.</summary>
    private static readonly Vector3 Reach = new(0.44f, 0.52f, 0.22f);

    public static bool Contains(Vector3 point) =>
        ((point - HeadCentre) / HeadRadii).Length() <= 1 || ((point - BodyCentre) / Reach).Length() <= 1;
}
