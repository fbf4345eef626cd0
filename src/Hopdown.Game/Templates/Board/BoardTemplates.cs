namespace Hopdown.Game.Templates;

/// <summary>The floor, and the features that stand still on it.</summary>
internal static class BoardTemplates
{
    /// <summary>From the anchor of something that covers 2 x 2 cells to its middle.</summary>
    public static readonly Vector3 Middle = new(0.5f, 0, 0.5f);

    // The viewer only ever sees a tile's top and its near side.
    private static readonly Mesh TileMesh = new MeshBuilder()
        .Flat(-Ground.RestHeight, new(-0.48f, -0.48f), new(0.48f, -0.48f), new(0.48f, 0.48f), new(-0.48f, 0.48f))
        .At(0, -Ground.RestHeight, -0.48f, new(-90, 0, 0))
        .Flat(0, new(-0.48f, 0), new(0.48f, 0), new(0.48f, -0.5f), new(-0.48f, -0.5f))
        .Build();

    private static readonly Mesh Stone = new MeshBuilder()
        .Painted(Palette.Slate).Block(new(1.94f, 0.5f, 1.94f), 0.3f, 0.2f)
        .Painted(Rgba.Hex(0x949CBC)).At(0, 0.48f, 0).Block(new(1.3f, 0.1f, 1.3f), 0.22f, 0.08f, steps: 2)
        .Build();

    private static readonly Mesh IceCube = new MeshBuilder()
        .Painted(Rgba.Hex(0x6FB9E8, 0.9f)).Frame(new(1.38f, 1.3f), 3, new(0.31f, 0), new(0.31f, 0.16f))
        .Painted(point => point.Y is > 0.5f and < 1.11f ? Rgba.Hex(0xF2FCFF, 0.85f) : Rgba.Hex(0x9FDCFF, 0.26f))
        .Block(new(1.98f, 1.12f, 1.9f), 0.3f, 0.16f)
        .Painted(Rgba.Hex(0x5AA8DE, 0.9f)).Frame(new(1.38f, 1.3f), 3, new(0.31f, 1.13f), new(0.25f, 1.13f))
        .Painted(Rgba.Hex(0xFFFFFF, 0.9f)).Stroke(1.14f, 0.12f, new(-0.74f, 0.25f), new(-0.3f, 0.72f))
        .Stroke(1.14f, 0.07f, new(0.45f, -0.68f), new(0.74f, -0.38f))
        .Build();

    private static readonly Mesh GatePlate = Striped(
        new MeshBuilder().Painted(Palette.Slate).Plate(new(1.66f), 0.15f, 0.012f).Painted(Rgba.Hex(0xCDD2E6))
            .Plate(new(1.6f), 0.04f, 0.018f),
        Rgba.Hex(0xA5ACC9), half: 0.82f, y: 0.024f);

    private static readonly Mesh Gate = Striped(
        new MeshBuilder().Painted(Palette.Charcoal).Block(new(1.84f, 0.85f, 1.84f), 0.16f, 0.1f, steps: 2),
        Rgba.White, half: 0.78f, y: 0.86f);

    public static Template<Ground> Tile { get; } = new(
        () => Parts.Model("Tile", TileMesh, Palette.Matt).Also(new Chequer()).Object.Add(new Ground()));

    public static Template<Obstacle> Obstacle { get; } = new(() =>
        Parts.Node("Obstacle").With(Parts.Model("Stone", Stone, Palette.Toy, Middle).Object).Add(new Obstacle()));

    public static Template<BlockIce> Ice { get; } = new(() =>
    {
        var count = Parts.Counter("", 72, Rgba.Hex(0x1F5A8C));
        var cube = Parts.Model("Cube", IceCube, Palette.Glass, Middle);
        cube.Object.With(Parts.Sign(count, new Vector3(0, 0.7f, -0.12f)));
        return Parts.Node("Ice").With(cube.Object).Add(new BlockIce { countText = count, model = cube.Transform });
    });

    public static Template<Barrier> Barrier { get; } = new(() =>
    {
        var gate = Parts.Model("Gate", Gate, Palette.Toy, Middle).Object;
        return Parts.Node("Barrier").With(Parts.Model("Plate", GatePlate, Palette.Matt, Middle).Object, gate)
            .Add(new Barrier { model = gate });
    });

    /// <summary>Lays slanting stripes over a square.</summary>
    private static Mesh Striped(MeshBuilder mesh, Rgba color, float half, float y)
    {
        mesh.Painted(color);
        for (var stripe = -3f; stripe < 3; stripe += 2)
        {
            var (from, to) = (Edge(stripe / 3), Edge((stripe + 1) / 3));
            mesh.Flat(y, from, to, new(to.Y, to.X), new(from.Y, from.X));
        }
        return mesh.Build();

        Vector2 Edge(float along) => (along < 0 ? new Vector2(-1, 1 + (2 * along)) : new Vector2((2 * along) - 1, 1)) * half;
    }

    /// <summary>Shades the floor in squares of 2 x 2 tiles, the size in which people move.</summary>
    private sealed class Chequer : Component
    {
        protected override void OnStart()
        {
            var (x, y) = Utils.WorldToGrid(Transform.Position);
            Object.Get<MeshView>().Color = Rgba.Hex(((x / 2) + (y / 2)) % 2 == 0 ? 0xF4F5FFu : 0xE4E8FCu);
        }
    }
}
