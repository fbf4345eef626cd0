namespace Hopdown.Game.GamePlay;

/// <summary>A hole of 4 x 4 cells. Pressing it is the player's one move.</summary>
public sealed class HoleInteractable : EntityColor
{
    public const int Side = 4;

    /// <summary>Whether a press is published. A hole that cannot be entered only bounces.</summary>
    public bool canEnter = true;

    public event Action<People>? onPeopleMoveToHole;

    public required Transform Model { get; init; }

    public required Label Count { get; init; }

    public required Transform RainbowTransform { get; init; }

    public required Transform OutlineModel { get; init; }

    public required Transform Key { get; init; }

    public required Transform LockHole { get; init; }

    public List<HoleComponent> Components { get; set; } = [];

    /// <summary>What makes this a counted hole, if it is one.</summary>
    public CloseHole? Counter => ComponentUtils.GetComponent<CloseHole, HoleComponent>(Components);

    /// <summary>The hole has left the board. Nothing may disturb its shrinking, which ends in its removal.</summary>
    public bool IsClosed { get; private set; }

    protected override void OnPress()
    {
        if (GameManager.Instance.GameState != GameState.Playing || !MapManager.Instance.IsComplete || IsClosed)
            return;
        Model.Pop(peak: 1.14f, settle: 0.12f);
        VibrationController.Instance.Vibrate();
        if (canEnter)
            Observer.Instance.Notify(ObserverKey.ON_CLICK_HOLE, this);
    }

    public override void Init()
    {
        SetColor();
        Components.ForEach(component => component.Init());
    }

    public void OnPeopleMoveToHole(People people)
    {
        onPeopleMoveToHole?.Invoke(people);
        PlayPopAnimation();
    }

    public void PlayPopAnimation()
    {
        if (!IsClosed)
            Model.Pop();
    }

    public void ShowRainbowHole()
    {
        OutlineModel.Object.Active = false;
        RainbowTransform.Object.Active = true;
        Run(HideRainbowHoleAfterDelay());
    }

    public IEnumerator<Wait> HideRainbowHoleAfterDelay()
    {
        yield return Wait.Seconds(1.1f);
        if (IsClosed)
            yield break;
        Model.KillTweens();
        var shrinking = Model.ScaleTo(0.5f, 0.3f).Eased(Ease.InQuad);

        yield return Wait.Seconds(0.3f);
        if (IsClosed)
            yield break;

        // Tweens run after routines, so its last step would come after the reset and leave the hole at half size.
        shrinking.Kill();
        Model.LocalScale = Vector3.One;
        RainbowTransform.Object.Active = false;
        OutlineModel.Object.Active = true;
        OutlineModel.KillTweens();
        OutlineModel.LocalScale = Vector3.One;
    }

    public void ShrinkAway()
    {
        IsClosed = true;
        Model.KillTweens();
        Model.ScaleTo(1.2f, 0.1f).Eased(Ease.OutBack).Then(Model.ScaleTo(0, 0.4f).Eased(Ease.InBack)).OnComplete(Object.Destroy);
    }

    public HoleInfo GetInfo() => new()
    {
        components = ComponentUtils.GetSubDataInfos(Components),
        canEnter = canEnter,
        color = Color,
        position = Transform.LocalPosition,
    };
}
