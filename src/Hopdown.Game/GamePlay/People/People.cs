namespace Hopdown.Game.GamePlay;

/// <summary>One person: where it stands, how it looks, and what freezes it.</summary>
public sealed partial class People : EntityColor
{
    public const string IdleClip = "Idle";
    public const string MoveClip = "Move";

    public ClipPlayer? meshAnimator;

    private readonly float moveSpeed = 10;
    private (Cell Cell, Tween Tween)? slide;

    public required Transform ModelHolder { get; init; }

    public required SceneObject Model { get; init; }

    /// <summary>The cells still to walk, the hole's first and the next step last.</summary>
    public List<Vector3> MovePaths { get; } = [];

    public List<PeopleComponent> Components { get; } = [];

    /// <summary>With anything in this list the person cannot be sent, and blocks its cell.</summary>
    public List<IObstacle> Obstacles { get; } = [];

    /// <summary>The person's cell. One who slides out of a spawner is on the new cell from the start.</summary>
    public Cell Position => slide?.Cell ?? Anchor;

    public override void Init()
    {
        SetColor();
        Model.Active = true;
        Components.ForEach(component => component.Init());
    }

    public override void SetColor() => Render.Material = GameAsset.Instance.peopleMaterials[(int)Color];

    public void AddOutline() =>
        Render.Materials = [Render.Material, GameAsset.Instance.peopleOutlineFill, GameAsset.Instance.peopleOutlineMask];

    public void RemoveOutline() => Render.Materials = [Render.Material];

    public Tween MoveTo(Vector3 targetPos, float duration, Action? onComplete) =>
        Transform.MoveTo(targetPos, duration).OnComplete(onComplete);

    public void SlideOnto(Cell cell) => slide = (cell, MoveTo(cell.Point, 0.1f, EndSlide));

    /// <summary>Puts a sliding person on its cell at once.</summary>
    public void EndSlide()
    {
        if (slide is not var (cell, tween))
            return;
        tween.Kill();
        Transform.LocalPosition = cell.Point;
        slide = null;
    }

    public PeopleInfo GetInfo() =>
        new() { color = Color, position = Transform.LocalPosition, components = ComponentUtils.GetSubDataInfos(Components) };
}
