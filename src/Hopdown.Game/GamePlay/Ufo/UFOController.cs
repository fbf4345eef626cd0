namespace Hopdown.Game.GamePlay;

/// <summary>Keeps the small carriers that hover where people are put down. People bound for one place share one.</summary>
public sealed partial class UFOController : SingletonBehaviour<UFOController>
{
    public const string PoolName = "UFOTemplate";

    private readonly List<UFOInstance> ufoToBoxList = [];
    private readonly List<UFOInstance> ufoToHoleOutList = [];

    public enum UFOWaveType
    {
        ToHoleOut = 0,
        ToBox = 1,
    }

    public void StartUFO(Vector3 position, int count, UFOWaveType waveType)
    {
        if (count <= 0)
            return;
        if (CarrierAt(position, waveType) is { } carrier)
        {
            carrier.peopleCount += count;
            return;
        }
        var ufoObject = ObjectPooler.Instance.SpawnFromPool(PoolName, position, Quaternion.Identity);
        CarriersOf(waveType).Add(new UFOInstance { ufoObject = ufoObject, position = position, peopleCount = count });
    }

    public void OnPeopleDone(Vector3 position, UFOWaveType waveType)
    {
        if (CarrierAt(position, waveType) is not { } carrier || --carrier.peopleCount > 0)
            return;
        CarriersOf(waveType).Remove(carrier);
        After(0.3f, () => ObjectPooler.Instance.ReturnToPool(carrier.ufoObject));
    }

    /// <summary>
    /// Shares a group of one colour among the hole-outs of that colour, wherever they stand in their rows, nearest
    /// first, and reserves the places. Those for whom there is no place are in no entry.
    /// </summary>
    public OrderedDictionary<HoleOut, List<People>>? AssignPeopleToHoleOuts(IReadOnlyList<People> group)
    {
        if (group.Count == 0)
            return null;
        var holeOuts = MapManager.Instance.HoleOutHolder.holeOutList
            .SelectMany(row => row.list)
            .Where(holeOut => holeOut.Color == group[0].Color && holeOut.Slot > 0)
            .OrderBy(holeOut => holeOut.Transform.Position.Z);

        var assignment = new OrderedDictionary<HoleOut, List<People>>();
        var assigned = 0;
        foreach (var holeOut in holeOuts.TakeWhile(_ => assigned < group.Count))
        {
            var share = assignment[holeOut] = [.. group.Skip(assigned).Take(holeOut.Slot)];
            holeOut.DecrementSlot(share.Count);
            assigned += share.Count;
        }
        return assignment;
    }

    private List<UFOInstance> CarriersOf(UFOWaveType waveType) => waveType == UFOWaveType.ToBox ? ufoToBoxList : ufoToHoleOutList;

    private UFOInstance? CarrierAt(Vector3 position, UFOWaveType waveType) =>
        CarriersOf(waveType).Find(carrier => Vector3.Distance(carrier.position, position) < 0.1f);

    private sealed class UFOInstance
    {
        public SceneObject? ufoObject;
        public Vector3 position;

        /// <summary>People announced and not yet handed over.</summary>
        public int peopleCount;
    }
}
