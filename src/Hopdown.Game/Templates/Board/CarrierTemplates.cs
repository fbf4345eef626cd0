/*
 * Builds the two saucers that carry people, from one set of meshes made once. Saucer puts hull,
 * wing and dome under a tilted model and lays the shadow beside it; Small and Big differ in size,
 * and Small also grows into view.
 */
namespace Hopdown.Game.Templates;

internal static class CarrierTemplates
{
    /// <summary>
    /// These differ from the palette's own materials in the airborne flag alone.
    /// </summary>
    private static readonly Material Metal = Palette.Toy with { IsAirborne = true };
    private static readonly Material Glass = Palette.Glass with { IsAirborne = true };

    private static readonly Mesh Hull = new MeshBuilder()
        .Painted(point => point.Y < -0.14f ? Palette.Tray : Rgba.White)
        .Lathe(24, [.. MeshBuilder.Arc(new(0.82f, -0.2f), new(0.2f, 0.19f), -90, 60, 4), new(0.6f, 0.06f)])
        .Painted(Palette.Tray).Lathe(24, new(0.62f, 0.04f), new(0.58f, 0.1f), new(0.52f, 0.04f), new(0, 0.04f))
        .Build();

    private static readonly Mesh Dome = new MeshBuilder()
        .Painted(Rgba.Hex(0x8FCBFF, 0.55f)).Lathe(20, MeshBuilder.Arc(new(0, 0.06f), new(0.56f, 0.66f), 0, 90, 5))
        .Build();

    private static readonly Mesh Wing = BuildWing();

    /// <summary>
    /// The name comes from UFOController, so that the pool made in the level scene and the
    /// controller agree on it.
    /// </summary>
    public static Template Small { get; } = new(
        UFOController.PoolName, () => Saucer(1.1f).With(new UIAppearScale { duration = 0.18f }));

    /// <summary>Large enough for its load to be seen under the dome.</summary>
    public static Template Big { get; } = new("BigUFO", () => Saucer(2.7f));

    private static SceneObject Saucer(float size)
    {
        var model = Parts.Node("Model", new Vector3(0, -0.12f * size, 0), size).With(
            Parts.Model("Hull", Hull, Metal).Object,
            Parts.Model(UFO.WingName, Wing, Metal).Object,
            Parts.Model("Dome", Dome, Glass).Object);

        // Leaning away shows its outline from the side; from straight above it is only a plate.
        model.Transform.LocalAngles = new Vector3(26, 0, 0);
        // The shadow stays outside the model, so the lean does not tilt it. The model's scale does
        // not reach it either, which is why it takes the size itself.
        return Parts.Node("Saucer").With(new UFO()).With(model, Parts.Shadow(size));
    }

    private static Mesh BuildWing()
    {
        var mesh = new MeshBuilder();
        // Six lamps, 60 degrees apart. The arc ends at 300 because 360 would put a second one on
        // the first.
        foreach (var (index, way) in MeshBuilder.Arc(Vector2.Zero, Vector2.One, 0, 300, 5).Index())
        {
            mesh.Painted(Palette.Tray).At(way.X * 0.78f, 0.01f, way.Y * 0.78f).Ball(new(0.075f, 0.05f, 0.075f), 6, 3);
            // Indexes 0, 2 and 4 give three feet at 0, 120 and 240 degrees, each turned so that
            // its long side points outward.
            if (index % 2 == 0)
                mesh.Painted(Palette.Charcoal).At(way.X * 1.1f, -0.14f, way.Y * 1.12f, new(0, -60 * index, 0))
                    .Ball(new(0.3f, 0.06f, 0.2f), 8, 4);
        }
        return mesh.Build();
    }
}
