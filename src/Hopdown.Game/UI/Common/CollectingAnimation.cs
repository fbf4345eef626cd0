/*
 * Flies the children of holder to target and calls back once the last has landed. OnCreate records
 * where the icons stand and hides them; SetTarget may then change picture and goal, and Play
 * starts a run. Each run begins with ResetAnimation, so it can be repeated. Two flags, one for the
 * icons and one for the counter, must both be set before AnimationDoneRoutine ends the run.
 */
namespace Hopdown.Game.UI;

/// <summary>Icons pop up one after another and fly to a target, on real time, while a counter may count up.</summary>
public sealed class CollectingAnimation : Component
{
    /// <summary>Each of its children is one icon; there must be at least one.</summary>
    public required Transform holder;
    public required Transform target;
    public Ease ease = Ease.InBack;
    public float appearDelay = 0.15f;
    public float moveDuration = 1;
    public Label? totalText;

    private Vector3[] initPositions = [];
    private Quaternion[] initRotations = [];
    private List<Image> imageList = [];
    private bool aniScaleTextFinish;
    private bool aniCoinFinish;
    private float totalTime;
    private Action? onAnimationFinish;

    protected override void OnCreate()
    {
        imageList = [.. holder.Object.Children.Select(icon => icon.Get<Image>())];
        initPositions = [.. imageList.Select(icon => icon.Transform.Position)];
        initRotations = [.. imageList.Select(icon => icon.Transform.Rotation)];
        // Ends just after the last landing: 10 icons at the default 0.15 and 1 give 2.5, while the
        // last lands at 2.35.
        totalTime = (appearDelay * imageList.Count) + moveDuration;
        holder.Object.Active = false;
    }

    public void SetSprite(Picture? picture) => imageList.ForEach(icon => icon.Picture = picture);

    public void SetTarget(Image target, Label? totalText)
    {
        SetSprite(target.Picture);
        this.target = target.Transform;
        this.totalText = totalText;
    }

    public void Play(Action? onComplete)
    {
        aniScaleTextFinish = true;
        PlayAnimation(onComplete);
    }

    /// <summary>Completion follows the icons alone; the counter may run a moment longer.</summary>
    public void Play(int startValue, int reward, Action? onComplete)
    {
        Play(onComplete);
        if (totalText is not null)
            Run(UpdateTotalCoin(totalText, startValue, reward));
    }

    /// <summary>
    /// Play is the way in, because it sets aniScaleTextFinish; without that flag the completion
    /// would wait.
    /// </summary>
    public void PlayAnimation(Action? onComplete)
    {
        holder.Object.Active = true;
        onAnimationFinish = onComplete;
        ResetAnimation();
        var goal = target.Position;
        foreach (var (index, icon) in imageList.Select(image => image.Transform).Index())
        {
            icon.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(index * appearDelay).InRealTime();
            var pulse = icon.MoveTo(goal, moveDuration).Eased(ease).Delayed(index * appearDelay).InRealTime()
                .Then(icon.ScaleTo(1.2f, 0.05f).ThereAndBack(2).InRealTime());
            // The last icon starts last and all fly equally long, so its landing ends the flight.
            if (index < imageList.Count - 1)
                continue;
            pulse.OnComplete(() =>
            {
                aniCoinFinish = true;
                OnAnimationDone();
            });
        }
    }

    /// <summary>Also calls off a play that is still under way.</summary>
    public void ResetAnimation()
    {
        foreach (var (index, icon) in imageList.Select(image => image.Transform).Index())
        {
            // Old tweens must go first, or they would keep moving the icons. Scale zero hides each
            // icon until its own delay is over.
            icon.KillTweens();
            (icon.Position, icon.Rotation, icon.LocalScale) = (initPositions[index], initRotations[index], Vector3.Zero);
        }
    }

    private IEnumerator<Wait> UpdateTotalCoin(Label counter, int currentValue, int amount)
    {
        counter.Text = Utils.FormatNumberSpace(currentValue);
        // The first icon has no delay and lands after moveDuration, so the counter starts then and
        // runs for appearDelay times the number of icons.
        yield return Wait.RealSeconds(moveDuration);

        var (scale, speed, duration) = (0f, 15f, totalTime - moveDuration);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // The 1.0 makes this double arithmetic, as float would lose units above 16777216. From
            // 200 with 50 to add, half the time shows 225.
            counter.Text = Utils.FormatNumberSpace((int)(currentValue + (amount * Math.Min(1.0, elapsed / duration))));
            if (speed > 0 ? scale >= 1.05f : scale <= 0.95f)
                speed = -speed;
            // At 60 frames a second a step is 0.25, more than the range from 0.95 to 1.05, so the
            // scale jumps from one end to the other each frame.
            scale = Math.Clamp(scale + (Clock.Delta * speed), 0.95f, 1.05f);
            counter.Transform.LocalScale = new Vector3(scale);
            yield return Wait.Frame;
        }
        counter.Transform.LocalScale = Vector3.One;
        counter.Text = Utils.FormatNumberSpace(currentValue + amount);
        aniScaleTextFinish = true;
        OnAnimationDone();
    }

    private void OnAnimationDone()
    {
        if (!aniCoinFinish || !aniScaleTextFinish)
            return;
        Log.Info("Animation done1");
        Run(AnimationDoneRoutine());
    }

    private IEnumerator<Wait> AnimationDoneRoutine()
    {
        // Once these are cleared, the counter's later call to OnAnimationDone finds aniCoinFinish
        // false and does not finish the run again.
        aniScaleTextFinish = aniCoinFinish = false;
        yield return Wait.Frame;
        yield return Wait.Frame;
        Log.Info("Animation done");
        // The holder goes off after the callback, so a callback must not start a new play
        // directly.
        onAnimationFinish?.Invoke();
        holder.Object.Active = false;
    }
}
