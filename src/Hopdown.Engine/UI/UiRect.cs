namespace Hopdown.Engine.UI;

/// <summary>The transform of a UI object: a rectangle tied to its parent's by anchors.</summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors, as fractions of the parent's rectangle. Set apart, they stretch this one with it.</summary>
    public Vector2 AnchorFrom { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorTo { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the rectangle is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The size, over and above the span between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>A press on this rectangle stops here, whether or not anything answers it.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>The rectangle about its own pivot.</summary>
    public Area Bounds
    {
        get
        {
            var size = (ParentBounds.Size * (AnchorTo - AnchorFrom)) + Size;
            return new Area(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, 0);
        set => Offset = value.AsVector2() - AnchorPoint;
    }

    private Area ParentBounds => Parent is UiRect parent ? parent.Bounds : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Corner + (parent.Size * Vector2.Lerp(AnchorFrom, AnchorTo, Pivot));
        }
    }

    public bool Covers(Vector2 stagePoint) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(stagePoint, toLocal));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        MarkMoved();
    }
}
