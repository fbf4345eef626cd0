/*
 * Builds the tray, shade and lane meshes once, in OnStart, and hangs their models under itself.
 * The sizes come from MapManager, so the map and its hole-out holder must be in place before this
 * starts, and later changes to them are not followed.
 */
namespace Hopdown.Game.Templates;

/// <summary>The tray that the board lies in and the lanes of the hole-out rows, cut to the size of the level.</summary>
internal sealed class Table : Component
{
    private const float LaneLength = 200;

    protected override void OnStart()
    {
        var map = MapManager.Instance;
        var size = new Vector2(map.MapInfo.mapWidth, map.MapInfo.mapHeight);
        var rows = map.MapInfo.holeOuts.Count;
        // Cells have their centres at 0, 1, 2 and so on, so a level of 7 by 9 has its middle at
        // (3, 0, 4).
        var middle = new Vector3(size.X - 1, 0, size.Y - 1) / 2;
        var tray = new MeshBuilder()
            .Painted(Rgba.Hex(0x8C97DE)).Plate(size + new Vector2(0.3f), 0.1f, -0.5f)
            .Painted(Palette.Tray)
            .Frame(size, 5,
                [new(0.5f, -0.8f), .. MeshBuilder.Arc(new(0.27f, 0.04f), new(0.23f, 0.16f), 0, 180, 6), new(0.04f, -0.5f)])
            .Build();
        // The profile point at -0.01 is below 0 and gets alpha 0, the other gets 0.35. Levelling
        // the two would lose the fade.
        var shade = new MeshBuilder()
            .Painted(point => Rgba.Hex(0x3A4096, point.Y < 0 ? 0 : 0.35f)).Frame(size, 5, new(1, -0.01f), new(0.3f, 0))
            .Build();
        // One mesh serves all the rows. Shifted by half its length, it starts at the model's place
        // instead of being centred there.
        var lane = new MeshBuilder()
            .Painted(Rgba.Hex(0x8594E8)).At(0, 0, LaneLength / 2).Plate(new(0, LaneLength), 1.7f, -0.04f, steps: 8)
            .Painted(Rgba.Hex(0xC3CDFC)).Plate(new(0, LaneLength), 1.77f, -0.1f, steps: 8)
            .Build();

        this.Holding(
            Parts.Model("Tray", tray, Palette.Toy, middle),
            Parts.Model("Shade", shade, Palette.Matt with { Finish = Finish.Glass }, middle + new Vector3(0, -1.1f, 0)));
        for (var row = 0; row < rows; row++)
        {
            var front = map.HoleOutHolder.Transform.Position + new Vector3(HoleOutHolder.RowPosition(rows, row), 0, 0.1f);
            this.Holding(Parts.Model("Lane", lane, Palette.Matt, front));
        }
    }
}
