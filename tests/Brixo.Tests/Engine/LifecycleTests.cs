/*
 * Pins the order in which the engine calls components, from waking to destruction, and the timing
 * of scenes, signals, input and time. Most tests attach a Probe, which writes "name.callback" into
 * the shared journal, and compare the whole journal, so a missing, extra or misplaced call fails
 * alike. StartScene already runs a first step, so its entries are there when it returns.
 * AssertJournal empties the journal after comparing, and each assertion therefore covers only what
 * happened since the last.
 */
namespace Brixo.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_order_before_anything_starts()
    {
        using var game = HeadlessGame.StartScene(scene =>
        {
            scene.Add(Probed("a")).AddChild(Probed("child"));
            scene.Add(Probed("hidden", active: false));
            scene.Add("off", new Probe("off", journal) { Enabled = false });
            // Adding objects while the scene is being built must wake nothing. Waking begins only
            // when the scene is complete.
            Assert.Empty(journal);
        });

        // The inactive object leaves no entry at all, while the disabled component on an active
        // object wakes but is neither enabled nor started. Each object wakes and is enabled before
        // its child, and every phase ends before the next begins.
        AssertJournal(
            "a.wake a.enable child.wake child.enable off.wake a.start child.start a.update child.update a.late child.late"
        );
    }

    [Fact]
    public void Activation_wakes_at_once_and_starts_later_only_once()
    {
        var thing = Probed("a", active: false);
        using var game = HeadlessGame.StartScene(scene => scene.Add(thing));

        thing.Active = true;
        AssertJournal("a.wake a.enable");
        game.Step();
        AssertJournal("a.start a.update a.late");
        // Switched off and on within one step, the object is disabled and enabled at once, but has
        // no second wake or start.
        thing.Active = false;
        thing.Active = true;
        game.Step();
        AssertJournal("a.disable a.enable a.update a.late");
    }

    [Fact]
    public void A_component_that_updates_less_often_does_so_in_its_place_among_the_others()
    {
        using var game = HeadlessGame.StartScene(scene =>
        {
            scene.Add(Probed("a"));
            scene.Add("rare", new Probe("rare", journal) { UpdatesEvery = 3 });
            scene.Add(Probed("b"));
        });
        // Stops just before a step number divisible by three, so the rare component is due in the
        // first of the three steps that follow, between a and b.
        while (Time.Step % 3 != 2)
            game.Step();
        journal.Clear();

        game.Step(3);

        Assert.Equal(
            "a rare b a b a b",
            string.Join(
                ' ',
                journal
                    .Where(entry => entry.EndsWith(".update", StringComparison.Ordinal))
                    .Select(entry => entry.Split('.')[0])
            )
        );
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_then_the_object_is_absent()
    {
        var thing = Probed("a");
        using var game = HeadlessGame.StartScene(scene => scene.Add(thing));
        // The singleton is set by hand, to show that it reads as null once its component is
        // destroyed.
        Singleton<Probe>.Instance = thing.Get<Probe>();
        journal.Clear();

        thing.Destroy();
        // Destroy only marks the object. It still exists here and gets one more update, and the
        // second of the two steps adds nothing to the journal.
        Assert.True(thing.Exists());
        game.Step(2);

        AssertJournal("a.update a.late a.disable a.destroy");
        Assert.False(thing.Exists());
        Assert.Null(Singleton<Probe>.Instance);
        Assert.Null(Stage.FindNamed("a", includeInactive: true));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_stops_no_other_component()
    {
        using var game = HeadlessGame.StartScene(scene =>
        {
            scene.Add("a", new Probe("a", journal) { ThrowsIn = "update" });
            scene.Add(Probed("b"));
        });

        Assert.Contains("b.update", journal);
        // Expecting the error also settles it, since one left unexpected would make Dispose throw.
        game.Log.ExpectError("a broke");
    }

    [Fact]
    public void An_error_that_nobody_expects_fails_the_test()
    {
        // There is no using here, because Dispose itself is what must throw.
        var game = HeadlessGame.StartScene(_ => Log.Error("boom"));

        Assert.Contains("boom", Assert.Throws<HeadlessGameException>(game.Dispose).Message);
    }

    [Fact]
    public void A_held_load_waits_and_then_ends_the_old_scene_before_the_new_one_wakes()
    {
        var keeper = new SceneObject("keeper");
        using var game = HeadlessGame.StartScene(scene => scene.Add(Probed("old")));
        Stage.Persist(keeper);
        Stage.Define("Next", scene => scene.Add(Probed("new")));

        var load = Stage.Load("Next");
        load.AllowActivation = false;
        game.Step(5);
        // While activation is held back, progress stops at 0.9 and the old scene stays active,
        // however many steps pass.
        Assert.Equal((0.9f, "Test"), (load.Progress, Stage.Active.Name));

        journal.Clear();
        load.AllowActivation = true;
        game.Step();
        // The old scene is taken down completely before the new one wakes, and the new one has its
        // first update within the same step.
        AssertJournal("old.disable old.destroy new.wake new.enable new.start new.update new.late");
        Assert.True(load.IsDone && keeper.IsActiveInScene);
    }

    [Fact]
    public void A_destroyed_object_that_is_put_back_does_not_hold_up_the_end_of_its_scene()
    {
        var thing = Probed("a");
        using var game = HeadlessGame.StartScene(scene => scene.Add(thing));
        thing.DestroyNow();
        // Detaching the destroyed object puts it back among the roots of the scene. Destroying it
        // again must take it out, or the roots would never empty, but must not repeat its
        // callbacks.
        thing.SetParent(null);
        journal.Clear();

        thing.DestroyNow();

        Assert.Empty(Stage.Active.Roots);
        Assert.Empty(journal);
    }

    /// <summary>
    /// At normal speed there are 50 fixed steps in a second, so a scale of 9 gives 9 × 50 = 450,
    /// and a scale of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(9, 450)]
    public void Fixed_steps_follow_game_time(float scale, int expectedInASecond)
    {
        using var game = HeadlessGame.StartScene(_ => { });
        var counter = Stage.Active.Add("Counter", new Counter(new Signal()));
        Time.Scale = scale;

        game.Run(1);

        Assert.Equal(expectedInASecond, counter.FixedSteps);
    }

    [Fact]
    public void A_signal_calls_the_listeners_that_it_had_when_raised_and_none_that_is_disabled()
    {
        var signal = new Signal();
        using var game = HeadlessGame.StartScene(_ => { });
        var counter = new Counter(signal);
        // Added before the counter, this listener runs first and disables it in the middle of the
        // first raise. The counter is still called, since it was listening when the raise began,
        // but the second raise passes it by.
        signal.Add(() => counter.Enabled = false);
        Stage.Active.Add("Counter", counter);

        signal.Raise();
        signal.Raise();

        Assert.Equal(1, counter.Raises);
    }

    [Fact]
    public void Machine_sleep_counts_as_leaving_at_the_moment_it_began()
    {
        using var game = HeadlessGame.StartScene(scene => scene.Add(Probed("a")));
        journal.Clear();

        game.PassTime(TimeSpan.FromHours(3));
        game.Step();
        game.Quit();

        // The absence starts at nine, when the sleep began, and not at twelve, when it was
        // noticed. Quitting then counts as leaving once more, before the component is disabled and
        // destroyed.
        AssertJournal("a.away@09 a.back@12 a.update a.late a.away@12 a.quit a.disable a.destroy");
    }

    [Fact]
    public void A_template_copy_is_placed_before_it_wakes_and_refers_to_its_own_parts()
    {
        var template = new Template<Bus>(() =>
        {
            var bus = new SceneObject("Bus");
            return bus.Add(new Bus(bus.AddChild(new SceneObject("Door") { LocalPosition = Vector3.UnitZ })));
        });
        using var game = HeadlessGame.StartScene(_ => { });

        var first = template.Spawn();
        var second = template.Spawn(new Vector3(10, 0, 0), Rotations.Yaw(90));

        Assert.Equal(Vector3.UnitZ, first.DoorOnWaking);
        // A yaw of 90 degrees turns the door's offset from (0, 0, 1) to (1, 0, 0), and adding the
        // position (10, 0, 0) gives (11, 0, 0). A copy placed only after waking would have
        // recorded (0, 0, 1).
        Assert.Equal(0, Vector3.Distance(new Vector3(11, 0, 0), second.DoorOnWaking), 0.001);
    }

    [Fact]
    public void World_placement_follows_the_parents_and_survives_a_change_of_parent()
    {
        var parent = new SceneObject { LocalRotation = Rotations.Euler(90, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.UnitY });
        // The parent's scale makes (0, 1, 0) into (0, 2, 0), and its rotation turns that to (2, 0,
        // 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.WorldMatrix.Translation), 0.001);

        parent.LocalPosition = Vector3.UnitY;
        // The old parent has moved up by one, so the child stands at (2, 1, 0) and must stay there
        // under a new parent that is turned differently.
        child.SetParent(new SceneObject { LocalRotation = Rotations.Euler(10, 20, 30) }, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.WorldMatrix.Translation), 0.001);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitY, child.Forward), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 20, 30), child.Parent!.Rotation.ToEuler()), 0.01);
    }

    [Fact]
    public void Clicks_shorter_than_a_step_are_all_seen()
    {
        using var game = HeadlessGame.StartScene(_ => { });
        for (var i = 0; i < 5; i++)
        {
            // All five clicks arrive before a single step has run. Each has its own X position, so
            // the list of releases shows both a lost click and a wrong order.
            game.Runtime.Input.Down(new Vector2(i));
            game.Runtime.Input.Up(new Vector2(i));
        }

        var releases = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            if (Input.Pointer.WentUp)
                releases.Add(Input.Pointer.Position.X);
        }

        Assert.Equal([0, 1, 2, 3, 4], releases);
    }

    [Fact]
    public void Children_and_listed_components_keep_their_order_through_leaving_and_moving()
    {
        SceneObject[] boxes =
        [
            .. "abcdef".Select(name => new SceneObject(name.ToString()) { Components = [new BoxCollider()] }),
        ];
        var parent = new SceneObject("parent");
        using var game = HeadlessGame.StartScene(scene => scene.Add(parent));
        parent.AddChildren(boxes);

        // Destroying b leaves a c d e f, moving e to the front gives e a c d f, and detaching c
        // leaves e a d f.
        boxes[1].DestroyNow();
        boxes[4].SiblingIndex = 0;
        boxes[2].SetParent(null);
        boxes[3].Active = false;
        boxes[3].Active = true;

        Assert.Equal("e a d f", string.Join(' ', parent.Children.Select(child => child.Name)));
        Assert.Equal([0, 1, 2, 3], parent.Children.Select(child => child.SiblingIndex));
        // Running follows the order of enabling and not that of the children: moving e changes
        // nothing, c still runs without its parent, and d goes to the end because it was switched
        // off and on.
        Assert.Equal("a c e f d", string.Join(' ', BoxCollider.Running.Select(box => box.Owner.Name)));
    }

    /// <summary>
    /// Makes an object with one probe of the same name, not yet in any scene.
    /// </summary>
    private SceneObject Probed(string name, bool active = true) =>
        new(name) { Active = active, Components = [new Probe(name, journal)] };

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }

    [Fact]
    public void A_game_that_is_never_drawn_lets_its_departed_posers_go()
    {
        using var game = HeadlessGame.StartScene(_ => { });
        var departed = new List<WeakReference>();
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < 50; i++)
            {
                var thing = new SceneObject("waddler");
                var poser = thing.Add(new Poser());
                thing.Add(new Probe("plain", journal));
                Stage.Active.Add(thing);
                // A weak reference does not keep the poser alive, so it tells whether something
                // else still does.
                departed.Add(new WeakReference(poser));
                thing.Destroy();
            }

            game.Step();
        }

        // The second collection frees what the finalizers of the first had still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Of 1000 posers, up to 64 may remain, so a small remainder is allowed but not one that
        // grows with every round.
        Assert.True(departed.Count(weak => weak.IsAlive) <= 64, "destroyed posers are still held");
    }

    private sealed class Poser : Component
    {
        public int Poses { get; private set; }

        /// <summary>
        /// Overriding OnFrame sets this component apart from the plain probe beside it: its
        /// callback belongs to drawing, which does not happen in this test.
        /// </summary>
        protected override void OnFrame() => Poses++;
    }

    private sealed class Counter(Signal signal) : Component
    {
        public int FixedSteps { get; private set; }

        public int Raises { get; private set; }

        /// <summary>
        /// The listener is tied to the component's enabled state, so disabling the counter is
        /// enough to silence it.
        /// </summary>
        protected override void OnEnable() => WhileEnabled(signal, () => Raises++);

        protected override void FixedStep() => FixedSteps++;
    }

    private sealed class Bus(SceneObject door) : Component
    {
        public Vector3 DoorOnWaking { get; private set; }

        /// <summary>
        /// Reads the door's place in the world during waking, so it shows whether the copy had been
        /// placed by then.
        /// </summary>
        protected override void Wake() => DoorOnWaking = door.Position;
    }
}
