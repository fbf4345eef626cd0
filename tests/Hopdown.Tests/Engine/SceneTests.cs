/*
 * Checks the scene engine without a window: the order of component hooks, waits and routines,
 * fault reports, tweens, rotations, the mapping of window pixels, and clicks. A test places
 * objects in the scene, lets its own headless host run frames, and compares what was noted in the
 * heard list or where a transform ended up. Time passes only through Step, Frame and RunFor, so
 * the results do not hang on the speed of the machine.
 */
namespace Hopdown.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { ContentFolder = "" });
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_run_in_tree_order_once_the_whole_tree_stands()
    {
        var sleeper = Probe("sleeper");
        // An inactive object hears no hook at all, yet it belongs to the tree and must go when the
        // top is destroyed.
        sleeper.Active = false;
        var top = Probe("top").With(Probe("child"), sleeper);
        Assert.Empty(heard);

        // Hanging the tree under null puts it in the scene without a parent. Create and enable
        // then run object by object, parent first, but start waits until the whole tree has been
        // enabled, and frame until the whole tree has started.
        top.HangUnder(null);
        host.Step();
        Assert.Equal(["top create", "top enable", "child create", "child enable", "top start", "child start", "top frame",
            "child frame"], heard);

        heard.Clear();
        // Destroy only marks the tree: it lives through one more frame, and then every disable
        // comes before the first destroy, so an object being destroyed finds its relatives already
        // switched off.
        top.Destroy();
        Assert.True(top.IsAlive);
        host.Step();
        Assert.False(sleeper.IsAlive);
        Assert.Equal(["top frame", "child frame", "top disable", "child disable", "top destroy", "child destroy"], heard);
    }

    [Fact]
    public void A_scene_change_ends_the_scenes_waits_but_not_those_of_lasting_objects()
    {
        World.DefineScene("Next", () => []);
        var (passing, lasting) = (Place(), Place());
        lasting.Object.KeepAcrossScenes();
        passing.After(0.1f, () => heard.Add("passing"));
        lasting.After(0.1f, () => heard.Add("lasting"));

        World.ChangeScene("Next");
        host.RunFor(1);
        Assert.Equal(["lasting"], heard);
    }

    [Fact]
    public void Real_time_runs_on_while_game_time_is_stopped_and_a_long_frame_counts_a_tenth()
    {
        var owner = Place();
        owner.After(0.5f, () => heard.Add("real"));
        owner.AfterGameTime(0.5f, () => heard.Add("game"));
        // One second at scale 0 is enough for the real wait and adds nothing to the game wait. The
        // frame of 5 seconds counts as 0.1, so the game wait stands at 0.1 of 0.5 and needs the
        // 0.4 that follow.
        Clock.Scale = 0;
        host.RunFor(1);
        Clock.Scale = 1;
        host.Frame(5);
        Assert.Equal(["real"], heard);

        host.RunFor(0.4f);
        Assert.Equal(["real", "game"], heard);
    }

    [Fact]
    public void A_routine_steps_at_once_and_does_not_resume_after_its_object_was_off()
    {
        var owner = Place();
        owner.Run(Steps());
        Assert.Equal(["first"], heard);

        // Switching the object off ends the routine for good; switching it on again does not pick
        // it up at its yield.
        owner.Object.Active = false;
        owner.Object.Active = true;
        host.RunFor(1);
        Assert.Equal(["first"], heard);

        IEnumerator<Wait> Steps()
        {
            heard.Add("first");
            yield return Wait.Frame;
            heard.Add("second");
        }
    }

    [Fact]
    public void An_exception_spares_the_rest_of_the_frame_and_fails_the_test()
    {
        // Both waits are due in the next step. Step lets the other one run before it throws, with
        // the FormatException inside, so a fault cannot slip past a test.
        Place().After(0, () => throw new FormatException("boom"));
        Place().After(0, () => heard.Add("still ran"));
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(host.Step).InnerException);
        Assert.Equal(["still ran"], heard);
    }

    [Fact]
    public void A_fault_in_every_frame_leaves_its_first_cause_in_the_log()
    {
        new SceneObject("broken").With(new Broken()).HangUnder(null);
        Assert.Throws<InvalidOperationException>(host.Step);
        Assert.Throws<InvalidOperationException>(() => host.RunFor(100));
        host.RunFor(100);

        // The same place with other words is another fault.
        Assert.Equal(["unreadable", "no data", "no data (10 times so far)", "no data (100 times so far)",
            "no data (1000 times so far)", "still no data", "still no data (10 times so far)",
            "still no data (100 times so far)", "still no data (1000 times so far)"], host.Device.Logged.Select(entry => entry.Text));
        // Only the first entry of each text carries its exception. Repeats are logged at the 10th,
        // 100th and 1000th time, so the 2000 misses with the first wording make four lines, and
        // the count starts again with the new wording.
        Assert.Equal([true, true, false, false, false, true, false, false, false],
            host.Device.Logged.Select(entry => entry.Exception is not null));
    }

    [Fact]
    public void Tweens_ease_chain_loop_and_the_later_one_writes_last()
    {
        // After 0.5 seconds: the default easing is at 0.75 halfway, and 0.75 of 8 is 6. The chain
        // spent 0.25 reaching 1 and is halfway from there to 3, at 2. The loop reached 4 at 0.4
        // and is a quarter of the way back, at 3. Both contested tweens have ended, and the later
        // one wrote -1 last.
        var (eased, chained, looped, contested) = (Place().Transform, Place().Transform, Place().Transform, Place().Transform);
        eased.MoveY(8, 1);
        chained.MoveY(1, 0.25f).Then(chained.MoveY(3, 0.5f).Eased(Ease.Linear));
        looped.MoveY(4, 0.4f).Eased(Ease.Linear).ThereAndBack(Tween.Forever);
        contested.MoveY(100, 0.5f);
        contested.MoveY(-1, 0.5f);

        host.RunFor(0.5f);
        Assert.Equal([6f, 2, 3, -1], new[] { eased, chained, looped, contested }.Select(t => MathF.Round(t.Position.Y, 3)));
    }

    [Fact]
    public void A_killed_tween_completes_nothing_and_takes_its_sequence_along()
    {
        var moved = Place().Transform;
        var first = moved.MoveY(1, 1).OnComplete(() => heard.Add("first"));
        first.Then(moved.MoveY(5, 1)).OnComplete(() => heard.Add("second"));
        host.RunFor(0.5f);
        // Killed halfway, the first tween leaves the height at 0.75. It neither jumps to its end
        // nor starts its follower, which would have moved on to 5.
        first.Kill();
        host.RunFor(3);
        Assert.Empty(heard);
        Assert.Equal(0.75f, moved.Position.Y, 3);
    }

    [Fact]
    public void Angles_turn_about_z_then_x_then_y_and_read_back()
    {
        // The arguments are the angles about x, y and z. Up turns onto z by the 90 about x, and
        // from there onto x by the 90 about y; with y first it would end on z.
        var turned = Turn.FromAngles(90, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, turned)) < 1e-5f);
        Assert.True(Vector3.Distance(new(20, -130, 45), Turn.ToAngles(Turn.FromAngles(20, -130, 45))) < 1e-3f);
    }

    /// <summary>
    /// The stage is 1080 by 1920 with y pointing up, while window pixels count down from the top.
    /// At 540 by 960 the factor is 2, so y 240 becomes (960 - 240) * 2 = 1440. At 540 by 1200 bars
    /// of 120 pixels remain above and below, so y 120 is the top edge, 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 240, 540, 1440)]
    [InlineData(1920, 1080, 960, 1080, 540, 0)]
    [InlineData(540, 1200, 0, 120, 0, 1920)]
    public void A_window_pixel_maps_onto_the_centred_stage(int width, int height, int x, int y, int stageX, int stageY) =>
        Assert.Equal(new Vector2(stageX, stageY), Stage.FromWindow(new(x, y), new(width, height)));

    [Fact]
    public void A_click_needs_press_and_release_on_the_topmost_button()
    {
        var (under, over) = (ButtonOn(order: 1, "under"), ButtonOn(order: 2, "over"));
        var middle = Stage.Size / 2;
        host.Tap(middle);

        // Releasing away from the button must not click it, though the press was on it.
        host.Press(middle);
        host.Release(Vector2.Zero);
        host.Step();
        // A button that is switched off for input still covers the one below, so this tap is heard
        // by neither. Only when its object is inactive does the tap get through to the lower
        // button.
        over.Interactable = false;
        host.Tap(middle);
        over.Object.Active = false;
        host.Tap(middle);
        Assert.Equal(["over", "under"], heard);
        Assert.True(under.IsEnabled);
    }

    /// <summary>
    /// Creates an object in the scene whose component does nothing, to own the waits, routines and
    /// tweens of a test.
    /// </summary>
    private static Idle Place() => new Template<Idle>(() => new SceneObject("idle").Add(new Idle())).Create();

    private Button ButtonOn(int order, string name)
    {
        var button = new SceneObject(name, new UiRect { Size = new Vector2(100) }).Add(new Button());
        button.Clicked.Add(() => heard.Add(name));
        UiLayer.New(name, order).With(button.Object).HangUnder(null);
        return button;
    }

    private SceneObject Probe(string name) => new SceneObject(name).With(new Listener(hook => heard.Add($"{name} {hook}")));

    private sealed class Idle : Component;

    /// <summary>Cannot read its data, and misses it in every frame after, in other words once it has waited a while.</summary>
    private sealed class Broken : Component
    {
        private string? data;
        private int misses;

        protected override void OnCreate() => data = Read();

        /// <summary>
        /// Data stays null because OnCreate threw, so each frame adds a miss and throws; from miss
        /// 2001 on the text is another one.
        /// </summary>
        protected override void OnFrame() =>
            _ = data ?? throw new InvalidOperationException(++misses <= 2000 ? "no data" : "still no data");

        private static string Read() => throw new FormatException("unreadable");
    }

    private sealed class Listener(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell("create");

        protected override void OnEnable() => tell("enable");

        protected override void OnStart() => tell("start");

        protected override void OnFrame() => tell("frame");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");
    }
}
