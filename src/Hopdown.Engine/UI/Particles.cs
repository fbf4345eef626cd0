/*
 * Draws a random launch velocity, spin and colour for each scrap once, in OnEnable, and stores no
 * positions. The indexer works out a scrap's place, size, angle and fading from its age alone, so
 * nothing has to be advanced between frames.
 */
namespace Hopdown.Engine.UI;

/// <summary>Paper scraps that burst from the object each time it is shown and flutter down, on real time.</summary>
public sealed class Particles : Widget
{
    private const float Drag = 2.2f;
    private const float FallSpeed = 330;
    private (Vector2 Velocity, float Spin, Rgba Color)[] scraps = [];
    private double shownAt;

    public required IReadOnlyList<Rgba> Colors { get; init; }

    public int Amount { get; init; } = 110;

    /// <summary>The fastest launch, in units per second.</summary>
    public float Speed { get; init; } = 3000;

    public float Lifetime { get; init; } = 4.5f;

    /// <summary>How many scraps are in the air.</summary>
    public int Count => Age < Lifetime ? scraps.Length : 0;

    private float Age => (float)(Clock.RealTime - shownAt);

    public (Vector2 Position, Vector2 Size, float Degrees, Rgba Color) this[int index]
    {
        get
        {
            var (velocity, spin, color) = scraps[index];
            // Distance covered per unit of launch speed under drag. It nears 1 / 2.2, about 0.45,
            // so a launch at 3000 carries less than 1364 units.
            var coasted = (1 - MathF.Exp(-Drag * Age)) / Drag;
            // The fall starts from rest and nears FallSpeed as the launch dies away.
            var sway = new Vector2(MathF.Sin((Age * spin / 2) + index) * 30, -FallSpeed * (Age - coasted));
            // The height swings between 4 and 20, which looks like tumbling.
            var size = new Vector2(30, 4 + (16 * MathF.Abs(MathF.Cos((Age * spin) + index))));
            return ((velocity * coasted) + sway, size, (Age * spin * 25) + (index * 37),
                color.Faded(MathF.Min(1, Lifetime - Age)));
        }
    }

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        scraps = new (Vector2, float, Rgba)[Amount];
        for (var i = 0; i < Amount; i++)
        {
            var (sin, cos) = MathF.SinCos(Chance.Between(-1.2f, 1.2f));
            // Launches fan out round straight up, at 0.22 to 1 times Speed before the sideways
            // part is narrowed.
            var velocity = new Vector2(sin * 0.55f, cos) * MathF.Sqrt(Chance.Between(0.05f, 1)) * Speed;
            scraps[i] = (velocity, Chance.Between(4, 10), Colors[i % Colors.Count]);
        }
    }
}
