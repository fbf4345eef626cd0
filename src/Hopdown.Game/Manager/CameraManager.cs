/*
 * Works out how far above the board the camera must stand for the board to fit the screen, then
 * sets its position and view size; the pitch is set on creation.
 */
namespace Hopdown.Game.Manager;

/// <summary>Fits the view to the board.</summary>
public sealed class CameraManager : SingletonBehaviour<CameraManager>
{
    private const float Tan30 = 0.57735026f;

    /// <summary>The downward pitch, in degrees.</summary>
    public required float camAngle;
    public required Camera cameraOverlay;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Rotation = Turn.FromAngles(camAngle, 0, 0);
    }

    public void SetPositionFromMapSize(Vector2 mapSize) => SetPositionFromMapSize(mapSize.X, mapSize.Y, 20);

    public void SetPositionFromMapSize(float mapWidth, float mapHeight, float orthoMin) =>
        Fit(mapWidth, mapHeight, orthoMin, Stage.Size);

    public void Fit(float mapWidth, float mapHeight, float orthoMin, Vector2 screen)
    {
        var tanH = screen.X / screen.Y * Tan30;
        var ratio = screen.Y / screen.X;
        var isSquare = MathF.Abs(mapHeight - mapWidth) <= 1e-6f * MathF.Max(mapHeight, mapWidth);
        var depth = (isSquare ? mapHeight + 1.3f : mapHeight) + 1;
        var half = MathF.Max(depth, mapWidth) * 0.5f;
        // The narrower side of the screen decides. At 1080 x 2160, a 10 x 10 board has a depth of
        // 12.3 and a half of 6.15, so the distance is 6.15 / 0.289 = 21.3, times 1 for a ratio of
        // 2.
        var dist = MathF.Max(half / Tan30, half / tanH) * ratio switch
        {
            < 1.6f => 1.3f,
            > 2.0f => 0.9f,
            _ => 1,
        };

        var tanV = MathF.Tan(float.DegreesToRadians(cameraOverlay.FieldOfView * 0.5f));
        Log.Info($"aspect ratio: {ratio}, view height: {(dist + dist) * tanV}");
        var size = MathF.Max(dist * tanV, orthoMin);
        // Standing back by this much makes the line of sight meet the board's centre: 0 at a pitch
        // of 90 degrees, 0.577 of the distance at 60.
        var pullBack = dist * MathF.Tan(float.DegreesToRadians(90 - camAngle));
        Transform.Position = new Vector3(
            (mapWidth - 1) * 0.5f, dist, ((mapHeight - 1) * 0.5f) - pullBack + ((ratio - 1) * 0.1f * size));
        cameraOverlay.Size = size;
    }
}
