/*
 * Creates the level's boxes in Init, centres them behind the board, and finds a box for a colour
 * through GetBox or GetBoxEmpty. The order of boxList decides both the place of a box and which
 * match is found first. AddBox appends one more, and ResetLayout then slides the row back to
 * centre.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>The row of boxes behind the board.</summary>
public sealed class BoxHolder : Component
{
    private const float size = 3.3f;
    private const float spacing = 0.5f;

    public required Template<Box> template;

    private readonly List<Box> boxList = [];

    /// <summary>Left to right.</summary>
    public IReadOnlyList<Box> BoxList => boxList;

    public void Init(MapInfo mapInfo)
    {
        for (var i = 0; i < mapInfo.boxCount; i++)
            boxList.Add(template.Create(Transform));
        SetPosition(mapInfo.mapWidth, mapInfo.mapHeight);
        ResetLayout();
    }

    public void SetPosition(int mapWidth, int mapHeight) =>
        Transform.Position = new Vector3((mapWidth * 0.5f) - 0.5f, 0, mapHeight + 3);

    public void ResetLayout(bool playAni = false)
    {
        foreach (var (index, box) in boxList.Index())
        {
            var place = new Vector3(GetBoxPosition(boxList.Count, index), 0, 0);
            if (playAni)
                box.Transform.MoveLocallyTo(place, 0.6f);
            else
                box.Transform.LocalPosition = place;
        }
    }

    /// <summary>
    /// Spreads the row evenly about 0 with a step of 3.8: four boxes stand at -5.7, -1.9, 1.9 and
    /// 5.7.
    /// </summary>
    public float GetBoxPosition(int count, int index) => (size + spacing) * (index - ((count - 1) / 2f));

    /// <summary>
    /// Passes over full boxes, so one colour can spread over several. An empty box has no colour
    /// and never matches; null means that none fits.
    /// </summary>
    public Box? GetBox(GameColor color) => boxList.Find(box => box.Color == color && !box.IsFull());

    public Box? GetBoxEmpty() => boxList.Find(box => box.Color is null);

    public void AddBox()
    {
        if (BoosterController.Instance.hasUsedExtraSlotBooster)
            return;
        var box = template.Create(Transform);
        // Count does not include the new box yet. With four boxes this gives 7.6, already its
        // final place in a row of five, so only the others have to slide.
        box.Transform.LocalPosition = new Vector3((size + spacing) * boxList.Count / 2, 0, 0);
        box.Model.LocalScale = new Vector3(0.4f);
        box.Model.ScaleTo(1, 0.4f).Delayed(0.3f).Eased(Ease.OutBack);
        boxList.Add(box);
        ResetLayout(playAni: true);
    }
}
