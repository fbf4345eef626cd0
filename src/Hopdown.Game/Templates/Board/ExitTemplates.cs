/*
 * Builds the box and the hole-out, each as a model node that carries its renderers and the sign
 * with its free places. The signs start with the full number, and Box and HoleOut receive the text
 * and the model so that they can change them.
 */
namespace Hopdown.Game.Templates;

/// <summary>What stands beyond the board: boxes and hole-outs.</summary>
internal static class ExitTemplates
{
    private static readonly Vector2 BoxCore = new(2.6f, 4);

    private static readonly Mesh BoxFloor = new MeshBuilder().Plate(BoxCore, 0.3f, 0).Build();

    /// <summary>
    /// The profile climbs the outer wall at 0.42, goes over a rounded top that peaks at 0.19, and
    /// drops down the inner wall at 0.24.
    /// </summary>
    private static readonly Mesh BoxRim = new MeshBuilder()
        .Frame(BoxCore, 4, [new(0.42f, -0.2f), .. MeshBuilder.Arc(new(0.33f, 0.1f), new(0.09f), 0, 180, 4), new(0.24f, 0)])
        .Build();

    public static Template<Box> Box { get; } = new(() =>
    {
        var floor = Parts.Model("Floor", BoxFloor, Palette.Matt);
        var rim = Parts.Model("Rim", BoxRim, Palette.Toy);
        var free = Parts.Token($"{GamePlay.Box.MAX_SLOT}", 88);
        var model = Parts.Node("Model").With(floor.Object, rim.Object, Parts.Sign(free, new Vector3(0, 0, -1.6f)));
        return Parts.Node("Box").With(model)
            .Add(new Box { Model = model.Transform, boxRenderer = floor, outlineRenderer = rim, slotText = free });
    });

    public static Template<HoleOut> HoleOut { get; } = new(() =>
    {
        // 3.68 is twice the ring's outer radius of 1.84, so the scaled ring is exactly holeSize
        // wide. A change to that radius must be made here too.
        var ring = Parts.Model("Ring", HoleTemplates.Ring, Palette.Toy, scale: HoleOuts.holeSize / 3.68f);
        var free = Parts.Counter($"{GamePlay.HoleOut.Places}", 112, Palette.Pit);
        var model = Parts.Node("Model").With(ring.Object, Parts.Sign(free, new Vector3(0, 0.35f, 0)));
        return Parts.Node("HoleOut").With(model).Add(new HoleOut { Render = ring, model = model.Transform, slotText = free });
    });
}
