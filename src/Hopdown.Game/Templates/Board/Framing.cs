namespace Hopdown.Game.Templates;

/// <summary>
/// Slides the camera so that the board stands just clear of the booster bar, which leaves the most room for the rows.
/// A row cut off in a gap would seem to end there, so the board is raised until the header cuts through a hole-out.
/// </summary>
internal sealed class Framing : Component
{
    private const float Pitch = HoleOuts.holeSize + HoleOuts.holeSpacing;

    // Between these two depths, a hole-out is plainly there and plainly cut.
    private const float LeastShown = 0.25f * HoleOuts.holeSize;
    private const float MostShown = 0.7f * HoleOuts.holeSize;

    protected override void OnStart()
    {
        var camera = Object.Get<Camera>();
        var ontoBar = Theme.BarHeight - camera.ToStage(new Vector3(0, -0.8f, -1)).Y;
        var stagePerDepth = camera.ToStage(Vector3.UnitZ).Y - camera.ToStage(Vector3.Zero).Y;

        // Counting from the third hole-out keeps the front two in full view.
        var third = MapManager.Instance.HoleOutHolder.Transform.Position + (Vector3.UnitZ * 2 * Pitch);
        var toHeader = (Stage.Height - Theme.HeaderEdge - ontoBar - camera.ToStage(third).Y) / stagePerDepth;
        var excess = MathF.Max(0, toHeader + (HoleOuts.holeSize / 2) - MostShown) % Pitch;
        var nextOneShows = MostShown + excess >= Pitch + LeastShown;
        var raise = ontoBar + (nextOneShows ? 0 : excess * stagePerDepth);
        Transform.LocalPosition -= Vector3.UnitY * raise / camera.Zoom;
    }
}
