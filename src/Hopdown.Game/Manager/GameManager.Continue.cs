namespace Hopdown.Game.Manager;

// Making room after a loss. People for whom no hole-out has a place stay where they are, and still count there.
public sealed partial class GameManager
{
    public void CountinuePlay()
    {
        Clock.Scale = 1;
        GameState = GameState.Playing;
        isEndGame = false;

        foreach (var (color, group) in groupedOverflowPeople.ToArray())
        {
            SendToAnyHoleOut(group, person =>
            {
                group.Remove(person);
                person.Transform.LocalAngles = Vector3.Zero;
            });
            if (group.Count == 0)
                groupedOverflowPeople.Remove(color);
        }
        ReleaseTopCrowdedHoles();

        // Hole-outs that left while the level was lost unloaded nothing, and nothing else would make up for it.
        UnloadBoxesAndTestForWin();
    }

    /// <summary>Empties the two fullest boxes.</summary>
    public void ReleaseTopCrowdedHoles()
    {
        foreach (var box in BoxHolder.BoxList.OrderByDescending(box => box.PeopleList.Count).Take(2).ToArray())
            SendToAnyHoleOut(box.PeopleList, box.RemovePeople);
    }

    private static void SendToAnyHoleOut(IReadOnlyList<People> group, Action<People> release)
    {
        var assignments = UFOController.Instance.AssignPeopleToHoleOuts(group);
        foreach (var (holeOut, people) in assignments ?? [])
        {
            foreach (var person in people)
            {
                person.Object.HangInPlaceUnder(null);
                release(person);
                person.MovePeopleFromBoxToHoleOut(holeOut);
            }
        }
    }
}
