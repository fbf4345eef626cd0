namespace Hopdown.Game.GamePlay;

/// <summary>A person's proportions, from the feet up: what the model is built to, and what a pointer can hit.</summary>
public static class Figure
{
    public static readonly Vector3 HeadCentre = new(0, 0.86f, -0.02f);
    public static readonly Vector3 HeadRadii = new(0.29f, 0.23f, 0.23f);
    public static readonly Vector3 BodyCentre = new(0, 0.44f, -0.03f);
    public static readonly Vector3 BodyRadii = new(0.235f, 0.26f, 0.17f);

    /// <summary>The body with its arms and legs.</summary>
    private static readonly Vector3 Reach = new(0.44f, 0.46f, 0.2f);

    public static bool Contains(Vector3 point) =>
        ((point - HeadCentre) / HeadRadii).Length() <= 1 || ((point - BodyCentre) / Reach).Length() <= 1;
}
