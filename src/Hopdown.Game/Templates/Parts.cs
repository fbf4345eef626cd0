namespace Hopdown.Game.Templates;

/// <summary>The pieces from which things on the board are put together.</summary>
internal static class Parts
{
    private static readonly Mesh Blob = new MeshBuilder()
        .Painted(point => Rgba.White.Faded(point.Length() < 0.9f ? 1 : 0), dyed: true)
        .Lathe(8, new(1, 0), new(0, 0))
        .Build();

    public static SceneObject Node(string name, Vector3 at = default, float scale = 1) =>
        new(name, new Transform { LocalPosition = at, LocalScale = new Vector3(scale) });

    /// <summary>An object that holds one component, and is named after it.</summary>
    public static SceneObject Alone(Component component) => Node(component.GetType().Name).With(component);

    public static MeshView Model(string name, Mesh mesh, Material material, Vector3 at = default, float scale = 1) =>
        Node(name, at, scale).Add(new MeshView(mesh, material));

    public static SceneObject Shadow(float radius, Vector3 at = default) =>
        Model("Shadow", Blob, Palette.Shadow, at, radius).Object;

    /// <summary>Shows a UI object at a place on the board.</summary>
    public static SceneObject Sign(Component content, Vector3 at) => Node("Sign", at).With(new Billboard()).With(content.Object);

    /// <summary>A number on a white token, which keeps it readable in any colour and over any crowd.</summary>
    public static Label Token(string text, float size) =>
        Kit.Panel(new Shape(Rgba.White, Theme.Mist, size * 0.55f), (0, 0), (size * 1.65f, size * 1.2f))
            .As(new Label { Text = text, Size = size });

    public static Label Counter(string text, float size, Rgba edge) =>
        Kit.Label(text, size, Rgba.White, (0, 0), (400, 200), edge);
}
