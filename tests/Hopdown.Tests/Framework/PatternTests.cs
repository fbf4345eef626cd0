/*
 * Checks the shared building blocks of the game: the observer bus, managers that exist once,
 * object pools and the small conversions in Utils. xUnit makes a new instance of the class for
 * each test, so each one gets its own TestGame, which Dispose closes afterwards. The tests compare
 * the game's whole log or error list, so one unexpected message fails them.
 */
namespace Hopdown.Tests.Framework;

public sealed class PatternTests : IDisposable
{
    private const ObserverKey Key = ObserverKey.ON_END_GAME;
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bus_calls_the_latest_first_and_copes_with_handlers_that_change_the_list()
    {
        var (bus, heard) = (Observer.Instance, "");
        // A is registered twice on purpose: the one removal in Meddler must leave the other
        // registration in place.
        foreach (var handler in (Action<object?>[])[A, A, B, Meddler, C])
            bus.AddObserver(Key, handler);

        // C runs first, then Meddler, which removes itself, B, C and one A, and adds a new
        // handler. The remaining A still runs, B does not, and the new handler waits for the next
        // call: "cMa", then "da".
        bus.Notify(Key);
        Assert.Equal("cMa", heard);
        heard = "";
        bus.Notify(Key);
        Assert.Equal("da", heard);

        void A(object? payload) => heard += "a";
        void B(object? payload) => heard += "b";
        void C(object? payload) => heard += "c";
        void Meddler(object? payload)
        {
            heard += "M";
            foreach (var handler in (Action<object?>[])[Meddler, A, B, C])
                bus.RemoveObserver(Key, handler);
            bus.AddObserver(Key, _ => heard += "d");
        }
    }

    [Fact]
    public void A_second_manager_removes_itself_and_a_scenes_manager_goes_with_its_scene()
    {
        // Both objects of the scene carry a pooler. The one on object "0" must survive.
        World.DefineScene("Twins", () =>
            [.. Enumerable.Range(0, 2).Select(i => new SceneObject($"{i}").With(new ObjectPooler { pools = [] }))]);
        World.DefineScene("Empty", () => []);
        World.ChangeScene("Twins");
        game.Host.RunFor(0.1f);
        Assert.Same(ObjectPooler.Instance, Assert.Single(World.All<ObjectPooler>()));
        Assert.Equal("0", ObjectPooler.Instance.Object.Name);

        World.ChangeScene("Empty");
        game.Host.Step();
        Assert.Null(ObjectPooler.InstanceOrNone);
        Assert.Null(GameAsset.InstanceOrNone);
        // The only error is about GameAsset, so asking for the missing pooler logged nothing.
        Assert.Equal(["No instance of GameAsset found in Resources folder!"], game.Errors);
    }

    [Fact]
    public void Pools_hand_out_first_in_first_out_and_grow_only_if_they_may()
    {
        var pooler = new SceneObject("Pools").Add(new ObjectPooler
        {
            pools =
            [
                new() { template = new("grows", () => new("")), size = 1, level = 5 },
                new() { template = new("fixed", () => new("")), size = 1, expandable = false },
            ],
        });
        pooler.Object.HangUnder(null);

        // The pool starts with one object, so the second call makes it grow.
        var (first, second) = (Take("grows"), Take("grows"));
        pooler.ReturnToPool(second);
        pooler.ReturnToPool(first);
        Assert.False(first!.Active);
        // The second object was returned first, so it must come out first. A stack would give the
        // reverse order.
        Assert.Equal([second, first], [Take("grows"), Take("grows")]);

        Assert.NotNull(Take("fixed"));
        Assert.Null(Take("fixed"));
        // The fixed pool sets no level and is cleared here. The two messages tell an empty pool
        // from one that no longer exists.
        pooler.ClearPoolsOfPreviousLevels(3);
        Assert.Null(Take("fixed"));
        Assert.Equal(["Pool 'fixed' is empty and not expandable.", "Pool with name 'fixed' doesn't exist."], game.Logged);

        SceneObject? Take(string name) => pooler.SpawnFromPool(name, Vector3.One, Quaternion.Identity);
    }

    [Fact]
    public void Positions_become_cells_and_numbers_become_text()
    {
        // The cell comes from x and z, cut towards zero: 3.99 gives 3, and -0.5 gives 0 where
        // rounding down would give -1. The height of 7 plays no part.
        Assert.Equal(
            [new(3, 0), new(0, 0)], new Vector3[] { new(3.99f, 7, 0.5f), new(-0.5f, 0, -0.5f) }.Select(Utils.WorldToGrid));
        // Halves go to the even neighbour, so 2.5 becomes 2 and -1.5 becomes -2.
        Assert.Equal(new Cell(2, -2), Utils.RoundToInt(new Vector3(2.5f, 0, -1.5f)));
        Assert.Equal(
            ["999", "1\u00A0234\u00A0567", "-1\u00A0500"], new[] { 999, 1234567, -1500 }.Select(Utils.FormatNumberSpace));
        // Seconds are rounded up, so 61.2 counts as 62 and shows 01:02. Minutes run on past 59 and
        // are not turned into hours.
        Assert.Equal(["00:01", "01:02", "100:00"], new[] { 0.2f, 61.2f, 6000 }.Select(Utils.ConvertSecondsToMinutesString));
    }
}
