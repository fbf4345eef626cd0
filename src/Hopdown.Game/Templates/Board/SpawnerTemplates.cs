/*
 * Builds the closed spawner and the glass one, both of which cover 2 x 2 cells and show the waves
 * left as a number beside an arrow. Arrow finishes the mesh in either case, drawing with whatever
 * place and colour the builder was left with. The glass spawner borrows its wall height, pane and
 * lid position from BoardTemplates, so it changes along with the ice.
 */
namespace Hopdown.Game.Templates;

/// <summary>Both spawners are built facing +z, and turned to their side.</summary>
internal static class SpawnerTemplates
{
    private static readonly Rgba Casing = Rgba.Hex(0x474C8A);

    /// <summary>
    /// The last At and Painted are there for the arrow: it lies at 0.62, just above the casing's
    /// top at 0.6, and runs from z = 0.3 to 0.84, short of the edge at 0.96.
    /// </summary>
    private static readonly Mesh Machine = Arrow(
        new MeshBuilder()
            .Painted(Casing).Block(new(1.92f, 0.6f, 1.92f), 0.42f, 0.18f)
            .Painted(Palette.Pit).At(0, 0, 0.72f).Block(new(1.1f, 0.4f, 0.52f), 0.08f, 0.06f, steps: 1)
            .At(0, 0.62f, 0.3f).Painted(Rgba.White),
        width: 0.56f, length: 0.54f);

    /// <summary>
    /// The outer wall stands 0.35 outside a core of 1.3, and 1.3 + 2 x 0.35 = 2 fills the two cells
    /// exactly.
    /// </summary>
    private static readonly Mesh Stand = new MeshBuilder()
        .Painted(Rgba.Hex(0xA9B1E6)).Plate(new(1.5f), 0.2f, 0.04f)
        .Painted(Casing)
        .Frame(new(1.3f), 3,
        [
            new(0.35f, 0), .. MeshBuilder.Arc(new(0.25f, BoardTemplates.WallHeight), new(0.1f, 0.05f), 0, 180, 4), new(0.15f, 0),
        ])
        .Build();

    /// <summary>Dark ground for the number and the arrow, between the four people under the glass.</summary>
    private static readonly Mesh Dial = Arrow(
        new MeshBuilder()
            .Painted(Theme.Deep).Lathe(16, new(0.48f, -0.01f), new(0, -0.01f))
            .Flat(-0.01f, new(-0.52f, 0.34f), new(0.52f, 0.34f), new(0, 1.12f))
            .At(0, 0, 0.46f).Painted(Rgba.White),
        width: 0.32f, length: 0.48f);

    public static Template<PeopleSpawner> Normal { get; } = new(() =>
    {
        var machine = Parts.Model("Visual", Machine, Palette.Toy, BoardTemplates.Middle);
        var waves = Parts.Counter("", 88, Palette.Pit);
        // The number sits behind the arrow at the same height, and turns with the machine because
        // it is the machine's child.
        machine.Object.With(Parts.Sign(waves, new Vector3(0, 0.62f, -0.26f)));
        return Parts.Node("Spawner").With(machine.Object, Parts.Node("SpawnPoint", BoardTemplates.Middle))
            .Add(new PeopleSpawner { Render = machine, visual = machine.Transform, spawnText = waves });
    });

    /// <summary>
    /// The visual is the dial alone, where the normal spawner has its whole machine, so turning it
    /// leaves the wall and the pane still.
    /// </summary>
    public static Template<PeopleSpawner> Glass { get; } = new(() =>
    {
        var stand = Parts.Model("Stand", Stand, Palette.Toy, BoardTemplates.Middle);
        var dial = Parts.Model("Visual", Dial, Palette.Matt, BoardTemplates.OverHeads);
        var waves = Parts.Counter("", 72, Palette.Pit);
        dial.Object.With(Parts.Sign(waves, new Vector3(0, 0, -0.04f)));
        // The pane and the dial hang on the stand, so their positions count from the middle of the
        // four cells and not from the anchor.
        stand.Object.With(BoardTemplates.Pane(), dial.Object);
        return Parts.Node("GlassSpawner").With(stand.Object)
            .Add(new TransparentSpawner { Render = stand, visual = dial.Transform, spawnText = waves });
    });

    /// <summary>
    /// The base is twice the width, and the tip points to +z, the way both spawners face. It builds
    /// the mesh, so anything else must be added to the builder beforehand.
    /// </summary>
    private static Mesh Arrow(MeshBuilder mesh, float width, float length) =>
        mesh.Flat(0, new(-width, 0), new(width, 0), new(0, length)).Build();
}
