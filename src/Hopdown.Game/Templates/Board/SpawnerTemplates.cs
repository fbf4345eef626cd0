namespace Hopdown.Game.Templates;

/// <summary>Both spawners are built facing +z, and turned to their side.</summary>
internal static class SpawnerTemplates
{
    private static readonly Rgba Casing = Rgba.Hex(0x474C8A);

    private static readonly Mesh Machine = Arrow(
        new MeshBuilder()
            .Painted(Casing).Block(new(1.92f, 0.6f, 1.92f), 0.42f, 0.18f)
            .Painted(Palette.Pit).At(0, 0, 0.72f).Block(new(1.1f, 0.4f, 0.52f), 0.08f, 0.06f, steps: 1)
            .At(0, 0.62f, 0.3f).Painted(Rgba.White),
        width: 0.56f);

    private static readonly Mesh Stand = Arrow(
        new MeshBuilder()
            .Painted(Rgba.Hex(0xAEB6E4)).Plate(new(1.5f), 0.2f, 0.015f)
            .Painted(Casing).Frame(new(1.5f), 3, Tube(0.1f)).Frame(new(1.5f), 3, Tube(1.35f))
            .At(0, 1.46f, 0.62f).Flat(-0.01f, new(-0.62f, -0.08f), new(0.62f, -0.08f), new(0, 0.68f))
            .Painted(Rgba.White),
        width: 0.44f);

    private static readonly Mesh Panes = new MeshBuilder().Painted(Rgba.Hex(0xE6EBFF, 0.26f)).Block(new(1.9f, 1.35f, 1.9f), 0.2f, 0.05f).Build();

    public static Template<PeopleSpawner> Normal { get; } = new(() =>
    {
        var machine = Parts.Model("Visual", Machine, Palette.Toy, BoardTemplates.Middle);
        var waves = Parts.Counter("", 88, Palette.Pit);
        machine.Object.With(Parts.Sign(waves, new Vector3(0, 0.62f, -0.26f)));
        return Parts.Node("Spawner").With(machine.Object, Parts.Node("SpawnPoint", BoardTemplates.Middle))
            .Add(new PeopleSpawner { Render = machine, visual = machine.Transform, spawnText = waves });
    });

    public static Template<PeopleSpawner> Glass { get; } = new(() =>
    {
        var stand = Parts.Model("Visual", Stand, Palette.Toy, BoardTemplates.Middle);
        var waves = Parts.Counter("", 72, Palette.Pit);
        stand.Object.With(Parts.Model("Panes", Panes, Palette.Glass).Object);
        return Parts.Node("GlassSpawner").With(stand.Object, Parts.Sign(waves, new Vector3(0.5f, 0.3f, -0.35f)))
            .Add(new TransparentSpawner { Render = stand, visual = stand.Transform, spawnText = waves });
    });

    private static Vector2[] Tube(float y) => MeshBuilder.Arc(new(0.16f, y), new(0.075f), -90, 270, 5);

    private static Mesh Arrow(MeshBuilder mesh, float width) => mesh.Flat(0, new(-width, 0), new(width, 0), new(0, 0.54f)).Build();
}
