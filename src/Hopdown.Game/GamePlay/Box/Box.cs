namespace Hopdown.Game.GamePlay;

/// <summary>Where up to 32 people of one colour wait for a hole-out.</summary>
public sealed class Box : Component
{
    public const int MAX_SLOT = 32;
    private const int Columns = 4;
    private const float spacingX = 0.85f;
    private const float spacingY = 0.55f;

    public required MeshView boxRenderer;
    public required MeshView outlineRenderer;
    public required Label slotText;

    private readonly List<People> peopleList = [];
    private int slot = MAX_SLOT;

    public required Transform Model { get; init; }

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<People> PeopleList => peopleList;

    /// <summary>The colour of the first person; none for an empty box.</summary>
    public GameColor? Color => peopleList.Count > 0 ? peopleList[0].Color : null;

    protected override void OnCreate() => SetColor();

    public bool IsFull() => slot == 0;

    public bool AddPeople(People people)
    {
        if (IsFull())
            return false;
        peopleList.Add(people);
        SetColor();
        DecrementSlot();
        return true;
    }

    public void RemovePeople(People people)
    {
        if (peopleList.IndexOf(people) is >= 0 and var index)
            RemovePeopleAt(index);
    }

    public void RemovePeopleAt(int index)
    {
        peopleList.RemoveAt(index);
        IncrementSlot();
        SetColor();
    }

    public void DecrementSlot() => slotText.Show(slot = Math.Max(0, slot - 1));

    public void IncrementSlot() => slotText.Show(slot = Math.Min(MAX_SLOT, slot + 1));

    public void SetColor()
    {
        var palette = GameAsset.Instance;
        var index = (int?)Color ?? palette.boxColors.Count - 1;
        boxRenderer.Color = palette.boxColors[index];
        slotText.Color = outlineRenderer.Color = palette.boxOutlineColors[index];
    }

    /// <summary>
    /// Where the next person will stand. Asking holds the extra box back, which would shift the row under that person.
    /// </summary>
    public Vector3 GetPositionSpawn()
    {
        BoosterController.Instance.spawnDelayTimer = 1;
        var (row, column) = Math.DivRem(MAX_SLOT - slot, Columns);
        return Transform.Position + new Vector3(spacingX * (column - 1.5f), 0, (spacingY * (3.5f - row)) - 0.05f);
    }
}
