/*
 * Builds the hole people jump into, with the extras it can show: a count, a rainbow ring, a key
 * and a padlock. The meshes are made once and shared, while the template makes fresh nodes for
 * each hole and hands them to HoleInteractable. The extras start hidden. Ring is public because
 * the hole-outs beyond the board use the same mesh.
 */
namespace Hopdown.Game.Templates;

internal static class HoleTemplates
{
    private const int Round = 36;
    /// <summary>
    /// A hole covers 4 x 4 cells counted from its anchor, so its middle lies between cells 0 and 3,
    /// at 1.5.
    /// </summary>
    private static readonly Vector3 Centre = new(1.5f, 0, 1.5f);

    /// <summary>The ring and its pit. The pit is a dark lid just above the floor, under which a jumper vanishes.</summary>
    public static Mesh Ring { get; } = new MeshBuilder()
        .Lathe(Round, [new(1.84f, 0), .. MeshBuilder.Arc(new(1.54f, 0.3f), new(0.3f, 0.26f), 0, 170, 6)])
        .Painted(point => point.Y > 0.2f ? new Rgba(0.62f, 0.62f, 0.66f) : new Rgba(0.16f, 0.14f, 0.22f), dyed: true)
        .Lathe(Round, new(1.245f, 0.345f), new(1.16f, 0.06f))
        .Painted(point => Palette.Pit.Toward(Rgba.Hex(0x352C5E), Math.Max(0, point.Z * 0.7f)))
        .Lathe(Round, new(1.17f, 0.06f), new(0, 0.06f))
        .Build();

    /// <summary>
    /// The inner edge at 1.7 is tucked under the ring, whose outer edge is at 1.84, which leaves a
    /// band 0.14 wide in view.
    /// </summary>
    private static Mesh Collar { get; } = new MeshBuilder()
        .Painted(Rgba.Hex(0xA3ACE0)).Lathe(Round, new(1.98f, 0.02f), new(1.7f, 0.02f))
        .Build();

    /// <summary>
    /// Drawn round the same centre as the plain ring but with larger radii, 0.41 and 0.34 against
    /// 0.3 and 0.26, so it covers that ring without the ring having to be hidden. 48 sides give six
    /// to each of the eight colours.
    /// </summary>
    private static Mesh RainbowRing { get; } = new MeshBuilder()
        .Painted(Spectrum).Lathe(48, [new(1.95f, 0), .. MeshBuilder.Arc(new(1.54f, 0.3f), new(0.41f, 0.34f), 0, 185, 6)])
        .Build();

    /// <summary>
    /// A closed loop, a shaft and two teeth. The shaft starts at x = -0.295, within the thickness
    /// of the loop, so the pieces join without a gap.
    /// </summary>
    private static Mesh Key { get; } = new MeshBuilder()
        .At(-0.65f, 0, 0).Lathe(18, MeshBuilder.Arc(new(0.42f, 0), new(0.19f), -90, 270, 8))
        .At(0.48f, -0.14f, 0).Block(new(1.55f, 0.3f, 0.3f), 0.13f, 0.12f)
        .At(1.07f, -0.14f, -0.3f).Block(new(0.26f, 0.3f, 0.55f), 0.1f, 0.09f)
        .At(0.66f, -0.14f, -0.25f).Block(new(0.26f, 0.3f, 0.45f), 0.1f, 0.09f)
        .Build();

    // Built lying on its back, then stood up.
    private static Mesh Padlock { get; } = new MeshBuilder()
        .Painted(Palette.Slate).At(0, 0.5f, 0.05f, new(-90, 0, 0))
        .Lathe(20, MeshBuilder.Arc(new(0.52f, 0), new(0.16f), -90, 270, 8))
        .Painted(Palette.Steel).At(0, -0.2f, 0.28f, new(-90, 0, 0)).Block(new(1.8f, 0.56f, 1.4f), 0.32f, 0.14f)
        .Painted(Palette.Charcoal).At(0, -0.08f, -0.3f, new(-90, 0, 0)).Lathe(12, new(0.2f, 0), new(0, 0))
        .Flat(0, new(-0.07f, 0), new(0.07f, 0), new(0.14f, -0.5f), new(-0.14f, -0.5f))
        .Build();

    public static Template<HoleInteractable> Hole { get; } = new(() =>
    {
        var ring = Parts.Model("Model", Ring, Palette.Toy, Centre);
        var collar = Parts.Model("Outline", Collar, Palette.Matt);
        var rainbow = Parts.Model("Rainbow", RainbowRing, Palette.Toy).Also(new Rainbow()).Hidden();
        var count = Parts.Token("", 108).Hidden();
        // As children of the ring, these follow whatever is done to the Model. They need no Centre
        // of their own, whereas the key and the padlock stand beside the ring and do.
        ring.Object.With(collar.Object, rainbow.Object, Parts.Sign(count, new Vector3(0, 0.35f, 0)));

        var key = Parts.Model("Key", Key, Palette.Toy, Centre + new Vector3(0, 1.1f, -0.9f)).Hidden();
        // The outline is the key's own mesh in another finish, and hangs on the key so that both
        // show and move together.
        key.Object.With(new KeyInholeIn { Render = key })
            .With(Outlined(Key, new Material(Rgba.White, Finish: Finish.OutlineFill)));
        var padlock = Parts.Model("Lock", Padlock, Palette.Toy, Centre + new Vector3(0, 1.2f, -0.75f)).Also(new Lock()).Hidden();
        padlock.Transform.LocalAngles = new Vector3(40, 0, 0);

        // The collider takes in the full 4 x 4 cells, corners outside the ring included, and
        // reaches from the floor up to 0.2.
        return Parts.Node("Hole")
            .With(ring.Object, key.Object, padlock.Object)
            .With(new Collider { Centre = Centre + new Vector3(0, 0.1f, 0), Size = new Vector3(4, 0.2f, 4) })
            .Add(new HoleInteractable
            {
                Render = ring,
                Model = ring.Transform,
                Count = count,
                RainbowTransform = rainbow.Transform,
                OutlineModel = collar.Transform,
                Key = key.Transform,
                LockHole = padlock.Transform,
            });
    });

    private static SceneObject Outlined(Mesh mesh, Material outline) => Parts.Model("Outline", mesh, outline).Object;

    /// <summary>
    /// Blends neighbouring colours by the angle round the ring.
    /// </summary>
    private static Rgba Spectrum(Vector3 point)
    {
        // The colours are listed in the order wanted round the ring; the palette is looked up by
        // each one's value, so the order of the enum does not matter.
        GameColor[] order = [GameColor.Red, GameColor.Orange, GameColor.Yellow, GameColor.Green, GameColor.LightBlue,
            GameColor.DarkBlue, GameColor.Purple, GameColor.Pink];
        // The angle comes as -1 to 1 and is mapped to 0 to 8. Straight along +x it is 0, which
        // gives 4, pure light blue; along +z it is 0.5, which gives 6, purple. From 7 on, pink
        // blends into red, and a full 8 wraps to 0, so no seam shows.
        var place = (float.Atan2Pi(point.Z, point.X) + 1) / 2 * order.Length;
        return Palette.Puzzle[(int)order[(int)place % order.Length]]
            .Toward(Palette.Puzzle[(int)order[((int)place + 1) % order.Length]], place % 1);
    }
}
