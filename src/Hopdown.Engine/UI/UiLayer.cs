namespace Hopdown.Engine.UI;

/// <summary>The top of a UI tree that spans the stage. Higher orders are drawn later and pressed first.</summary>
public sealed class UiLayer : Component
{
    private static readonly List<UiLayer> Enabled = [];

    static UiLayer() => ProcessState.OnReset(Enabled.Clear);

    /// <summary>The layers on show, the lowest first.</summary>
    public static IReadOnlyList<UiLayer> Shown => Enabled;

    public int Order { get; private init; }

    public bool IsBehindBoard => Order < 0;

    public static SceneObject New(string name, int order) =>
        new SceneObject(name, new UiRect { Size = Stage.Size, Pivot = Vector2.Zero }).With(new UiLayer { Order = order });

    /// <summary>The topmost object at a point of the stage that takes presses.</summary>
    public static SceneObject? ReceiverAt(Vector2 point)
    {
        for (var i = Enabled.Count - 1; i >= 0; i--)
        {
            if (ReceiverAt(point, Enabled[i].Object) is { } receiver)
                return receiver;
        }
        return null;
    }

    protected override void OnEnable() => Enabled.Insert(Enabled.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    protected override void OnDisable() => Enabled.Remove(this);

    private static SceneObject? ReceiverAt(Vector2 point, SceneObject node)
    {
        if (!node.Active)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (ReceiverAt(point, node.Children[i]) is { } receiver)
                return receiver;
        }
        return node.Transform is UiRect { TakesPresses: true } rect && rect.Covers(point) ? node : null;
    }
}
