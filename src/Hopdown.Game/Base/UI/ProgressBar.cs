/*
 * Shows a ratio as an image's fill, which is also where the value is kept.
 */
namespace Hopdown.Game.Base;

public sealed class ProgressBar : Component
{
    public required Image handle;

    public void SetPercent(float percent) => handle.Fill = percent;

    public float GetCurrentPercent() => handle.Fill;

    /// <summary>
    /// A zero maximum gives an empty bar instead of a division by zero; 3 of 4 gives 0.75.
    /// </summary>
    public void CaculateProgress(float value, float maxValue) => SetPercent(maxValue == 0 ? 0 : value / maxValue);
}
