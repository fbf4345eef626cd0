namespace Hopdown.Game.Templates;

/// <summary>The floor, and the features that stand still on it.</summary>
internal static class BoardTemplates
{
    /// <summary>From the anchor of something that covers 2 x 2 cells to its middle.</summary>
    public static readonly Vector3 Middle = new(0.5f, 0, 0.5f);

    /// <summary>Seen from the camera, a wall this high round 2 x 2 cells frames their four people and hides nobody.</summary>
    public const float WallHeight = 0.42f;

    /// <summary>Where a lid lies: above every head, and drawn forward so that the camera sees it resting on that wall.</summary>
    public static readonly Vector3 OverHeads = new(0, 1.16f, -0.52f);

    private static readonly Rgba IceEdge = Rgba.Hex(0x17508A);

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

    // The dark edge and the white one within it show against any crowd, light blue too.
    private static readonly Mesh IceRim = new MeshBuilder()
        .Painted(Rgba.Hex(0x8FD2F5)).Frame(new(1.4f), 3, new(0.3f, 0), new(0.3f, WallHeight))
        .At(OverHeads).Painted(IceEdge).Frame(new(1.4f), 3, new(0.31f, 0), new(0.21f, 0))
        .Painted(Rgba.White).Frame(new(1.4f), 3, new(0.21f, 0), new(0.1f, 0))
        .Build();

    private static readonly Mesh PaneMesh = new MeshBuilder()
        .Painted(Rgba.Hex(0xC4ECFF, 0.16f)).Plate(new(1.4f), 0.12f, -0.03f)
        .Painted(Rgba.White.Faded(0.8f)).Stroke(-0.03f, 0.09f, new(-0.74f, 0.36f), new(-0.38f, 0.76f))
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
        var count = Parts.Counter("", 72, IceEdge);
        var cube = Parts.Model("Cube", IceRim, Palette.Matt, Middle);
        cube.Object.With(Pane(), Parts.Sign(count, OverHeads));
        return Parts.Node("Ice").With(cube.Object).Add(new BlockIce { countText = count, model = cube.Transform });
    });

    public static Template<Barrier> Barrier { get; } = new(() =>
    {
        var gate = Parts.Model("Gate", Gate, Palette.Toy, Middle).Object;
        return Parts.Node("Barrier").With(Parts.Model("Plate", GatePlate, Palette.Matt, Middle).Object, gate)
            .Add(new Barrier { model = gate });
    });

    /// <summary>The see-through lid over the four people in ice or in a glass spawner.</summary>
    public static SceneObject Pane() => Parts.Model("Pane", PaneMesh, Palette.Glass, OverHeads).Object;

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
