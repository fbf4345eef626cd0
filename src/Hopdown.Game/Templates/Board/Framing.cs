namespace Hopdown.Game.Templates;

/// <summary>
/// Slides the camera up or down so that the board clears the booster bar and the front two hole-outs clear the
/// header. Most of any room to spare goes to the rows.
/// </summary>
internal sealed class Framing : Component
{
    private const float ShareBelowBoard = 0.3f;

    protected override void OnStart()
    {
        var camera = Object.Get<Camera>();
        var secondHoleOutsFarEdge = MapManager.Instance.HoleOutHolder.Transform.Position
            + new Vector3(0, 0.4f, (1.5f * HoleOuts.holeSize) + HoleOuts.holeSpacing);
        var top = camera.ToStage(secondHoleOutsFarEdge).Y;
        var bottom = camera.ToStage(new Vector3(0, -0.8f, -1)).Y;
        var spare = MathF.Max(0, Stage.Height - Theme.HeaderHeight - Theme.BarHeight - (top - bottom));
        Transform.LocalPosition += Vector3.UnitY * (bottom - Theme.BarHeight - (spare * ShareBelowBoard)) / camera.Zoom;
    }
}
