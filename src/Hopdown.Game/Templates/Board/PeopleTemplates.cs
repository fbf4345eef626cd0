/*
 * Builds the people, the cloak that can cover one, and the puff of dust. The meshes and the clips
 * are made once and shared, while each template call makes its own nodes and its own player or
 * component to drive them. Person hands its parts to People, and Puff hands its cloud to the
 * component that spreads it.
 */
namespace Hopdown.Game.Templates;

internal static class PeopleTemplates
{
    /// <summary>
    /// Body and cloak use the same clips, so a cover can move at the same rates as a person.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(People.IdleClip, Rate: 0.45f, Swing: 0.05f, Stretch: 0.035f, Bounce: 0),
        new(People.MoveClip, Rate: 3.4f, Swing: 0.95f, Stretch: 0, Bounce: 0.14f),
    ];

    private static readonly Mesh Body = BuildBody();
    private static readonly Mesh Cloak = BuildCloak();
    private static readonly Mesh Cloud = BuildCloud();

    public static Template<People> Person { get; } = new(() =>
    {
        // Each person needs a player of its own, given both to the view that draws the figure and
        // to People, so that changing one person's clip leaves the others alone.
        var player = new ClipPlayer(Clips);
        var figure = Parts.Node("Figure").Add(new MeshView(Body, Palette.Figure) { Animation = player });
        var holder = Parts.Node("Model", new Vector3(0, 0, -0.14f)).With(figure.Object, Parts.Shadow(0.5f));
        return Parts.Node("Person").With(holder)
            .Add(new People { Render = figure, Model = figure.Object, ModelHolder = holder.Transform, meshAnimator = player });
    });

    public static Template Cover { get; } = new("Cover", () =>
        Parts.Node("Cover").With(new MeshView(Cloak, Palette.Figure) { Animation = new ClipPlayer(Clips) }));

    /// <summary>
    /// The level scene keeps a pool of these, so the Puff component starts its spread on being
    /// enabled rather than on being made.
    /// </summary>
    public static Template Puff { get; } = new("smoke", () =>
    {
        var cloud = Parts.Model("Cloud", Cloud, Palette.Glass);
        return Parts.Node("Puff").With(cloud.Object).With(new Puff { cloud = cloud });
    });

    // Kept near 270 triangles: a software renderer's time goes by their number.
    private static Mesh BuildBody()
    {
        var mesh = new MeshBuilder()
            .At(Figure.HeadCentre, new Vector3(35, 0, 0)).Ball(Figure.HeadRadii, 10, 6)
            .Dyed(0.93f).At(Figure.BodyCentre).Ball(Figure.BodyRadii, 8, 4);
        // One pass for each side, mirrored by the sign: an arm, a leg and an eye.
        foreach (var side in (int[])[-1, 1])
        {
            // The builder keeps its settings from call to call. Dyed here ends the paint left by
            // the eye of the pass before, and Jointed(0, 0) frees the eye from the leg's joint.
            // Arm and leg on one side get opposite signs, so they swing against each other, and so
            // do the two arms.
            mesh.Dyed().Jointed(0.6f, side).At(side * 0.3f, 0.47f, -0.04f, new Vector3(0, 0, side * 40))
                .Ball(new(0.1f, 0.2f, 0.1f), 5, 3)
                .Dyed(0.86f).Jointed(0.32f, -side).At(side * 0.135f, 0.14f, -0.05f).Ball(new(0.12f, 0.19f, 0.12f), 5, 3)
                .Painted(Palette.Pit).Jointed(0, 0)
                .At(Figure.HeadCentre + new Vector3(side * 0.105f, 0.135f, -0.168f), new Vector3(-52, -side * 25, 0))
                .Lathe(6, new(0.056f, 0), new(0, 0.025f));
        }
        return mesh.Build();
    }

    private static Mesh BuildCloak()
    {
        // The upper part of a question mark: from the left over the top to the lower right, then
        // down the stem. The second, separate stroke further down is its dot.
        var hook = MeshBuilder.Arc(new(0, 0.085f), new(0.095f), 185, -55, 6);
        return new MeshBuilder()
            .Painted(Rgba.Hex(0xA3A9C0)).Lathe(9, new(0.4f, 0.02f), new(0.33f, 0.25f), new(0.15f, 0.66f))
            .Painted(Rgba.Hex(0xC6CBDD)).At(0, 0.74f, -0.04f, new Vector3(12, 0, 0))
            .Lathe(10, new(0.12f, -0.22f), new(0.33f, -0.12f), new(0.35f, 0.04f), new(0.2f, 0.22f), new(0, 0.42f))
            .Painted(Palette.Charcoal).At(0, 0.98f, -0.27f, new Vector3(-42, 0, 0)).Lathe(10, new(0.25f, 0), new(0, 0))
            .Painted(Rgba.White).Stroke(0.02f, 0.075f, [.. hook, new(0, -0.035f), new(0, -0.085f)])
            .Stroke(0.02f, 0.085f, new(0, -0.125f), new(0, -0.205f))
            .Build();
    }

    private static Mesh BuildCloud()
    {
        var mesh = new MeshBuilder();
        // Five balls, 72 degrees apart; going on to 360 would double the first.
        foreach (var spot in MeshBuilder.Arc(Vector2.Zero, new(0.38f), 0, 288, 4))
            mesh.At(spot.X, 0, spot.Y).Ball(new(0.22f), 6, 4);
        return mesh.Build();
    }
}
