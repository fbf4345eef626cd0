namespace Hopdown.Game.GamePlay;

/// <summary>A gate of 2 x 2 cells that flips after every tap that sends people, a limited number of times.</summary>
public sealed class Barrier : Entity
{
    private const float Raised = 1;
    private const float Lowered = 0.01f;

    /// <summary>Raised. Paths go by this flag at once, while the model is still moving.</summary>
    public bool isActive;
    public int countUsing;
    public required SceneObject model;

    public override void Init() =>
        model.Transform.LocalScale = model.Transform.LocalScale with { Y = isActive ? Raised : Lowered };

    public void ToggleBarrier()
    {
        if (countUsing <= 0)
            return;
        isActive = !isActive;
        CallBarrier();
        countUsing--;
    }

    public void CallBarrier()
    {
        if (isActive)
            barrierUp();
        else
            barrierDown();
    }

    public void barrierUp() => MoveGate(Raised);

    public void barrierDown() => MoveGate(Lowered);

    public BarrierInfor GetInfo() => new() { countUsing = countUsing, isActive = isActive, position = Transform.LocalPosition };

    private void MoveGate(float height)
    {
        // Two flips in one frame find the gate at its goal, with a tween about to carry it off.
        if (MathF.Abs(model.Transform.LocalScale.Y - height) < 0.01f)
            model.Transform.KillTweens();
        else
            model.Transform.ScaleY(height, 0.5f);
    }
}
