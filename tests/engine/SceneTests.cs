/*
 * Checks the life of scene objects: the order of component hooks, searches, scene loading,
 * routines and transforms. Witness components write each hook they get into the shared calls list,
 * and the tests compare that list after running a number of frames. The loading tests add
 * components that sleep, so that a scene uses up its share of a frame and has to continue in the
 * next. Those tests call RestartLoadingWarm before they register their scene, because a restart
 * begins the engine anew.
 */
namespace Zephrad.Tests;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters here because several cases
/// depend on real elapsed time.
/// </summary>
[Collection(nameof(TimedAlone))]
public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_build_order_and_a_hidden_screen_is_created_at_its_first_showing()
    {
        // Hidden stands before shown in the tree but is off, so it gets no hook at all until it is
        // switched on. After that its frame comes before b's, by place in the tree and not by time
        // of waking.
        var hidden = new SceneObject("hidden", new Witness("a", calls)) { Active = false };
        new SceneObject("root", hidden, new SceneObject("shown", new Witness("b", calls))).Spawn();
        RunFrames();
        Assert.Equal(["b create", "b enable", "b first", "b frame"], calls);

        calls.Clear();
        hidden.Active = true;
        RunFrames();
        Assert.Equal(["a create", "a enable", "a first", "a frame", "b frame"], calls);
    }

    [Fact]
    public void A_component_that_skips_frames_is_left_out_until_it_wakes_and_then_runs_in_its_place()
    {
        // B is idle from the start and sits between the other two, so waking it must put it back
        // in the middle and not at the end.
        var (a, b, c) = (new Witness("a", calls), new Witness("b", calls) { Idle = true }, new Witness("c", calls));
        new SceneObject("root", new SceneObject("a", a), new SceneObject("b", b), new SceneObject("c", c)).Spawn();
        RunFrames(2);
        Assert.Equal(["a frame", "c frame", "a frame", "c frame"], calls.Where(call => call.EndsWith("frame")));

        calls.Clear();
        b.Idle = false;
        RunFrames();
        b.Idle = true;
        RunFrames();
        // The first three calls are the frame with b awake, the last two the frame after it went
        // idle again.
        Assert.Equal(["a frame", "b frame", "c frame", "a frame", "c frame"], calls);
    }

    [Fact]
    public void A_component_has_the_repeating_hooks_that_its_kind_or_a_kind_it_is_built_on_overrides_and_no_others()
    {
        // Runner overrides nothing itself and gets OnFrame from Walker, so a look at its own
        // methods alone would miss the hook. Follower has only the late hook and must not show up
        // in the ordinary frame.
        Spawn(new Runner("r", calls));
        Spawn(new Follower("f", calls));
        RunFrames(2);
        Assert.Equal(["r frame", "f late", "r frame", "f late"], calls);
    }

    [Fact]
    public void A_child_that_its_closing_parent_switches_off_stops_and_can_start_again()
    {
        var child = new SceneObject("child", new Witness("a", calls));
        // Tidy switches the child off from its own disable hook, while the parent is already
        // closing. The child is thus told twice to stop but may hear only one disable.
        var parent = new SceneObject("parent", new Tidy(child), child).Spawn();
        RunFrames();
        calls.Clear();

        parent.Active = false;
        RunFrames();
        // The assignment runs from right to left: the child is switched on under a parent that is
        // still off, and the parent's turn then enables it once.
        parent.Active = child.Active = true;
        Assert.Equal(["a disable", "a enable"], calls);
    }

    [Fact]
    public void A_destroyed_object_is_gone_for_searches_at_once_and_for_its_hooks_at_the_end_of_the_frame()
    {
        var witness = Spawn(new Witness("a", calls));
        witness.Object.Tag = "Player";
        calls.Clear();

        witness.Object.Destroy();
        // No frame has run yet, so the object is already lost to searches while its disable and
        // destroy hooks are still to come.
        Assert.False(witness.IsAlive());
        Assert.Null(Stage.FindWithTag("Player"));
        Assert.Null(Stage.Find<Witness>());
        Assert.Empty(calls);

        RunFrames();
        Assert.Equal(["a disable", "a destroy"], calls);
    }

    [Fact]
    public void A_search_by_tag_finds_the_first_match_that_is_on_in_the_stages_order()
    {
        static SceneObject Tagged(string name) => new(name) { Tag = "startPoint" };
        var switchedOff = Tagged("off");
        var nested = Tagged("nested");
        // The first match in the tree is switched off, so the search goes on into b and finds
        // nested before it reaches the later root.
        new SceneObject("a", switchedOff, new SceneObject("b", nested)).Spawn();
        Tagged("later").Spawn();
        switchedOff.Active = false;

        Assert.Same(nested, Stage.FindWithTag("startPoint"));
        Assert.Equal(["nested", "later"], Stage.FindAllWithTag("startPoint").Select(found => found.Name));
        Assert.Null(Stage.FindWithTag("terrain"));
    }

    [Fact]
    public void A_single_load_reports_progress_and_replaces_all_but_the_kept_objects()
    {
        var kept = new SceneObject("kept").Spawn();
        var dropped = new SceneObject("dropped").Spawn();
        kept.KeepAcrossScenes();
        // Build adds the tower and then yields a step with progress 0.5 and a task to wait for.
        // While that step is open, the tower exists in the loading scene but cannot be found on
        // the stage.
        Stage.Register("city", Build);

        var load = Stage.LoadAsync("city");
        RunFrames();
        Assert.Equal((0.5f, false, true), (load.Progress, load.IsDone, Stage.IsLoading));
        Assert.Null(Stage.Find("tower"));

        RunFrames();
        Assert.Equal((true, false), (load.IsDone, Stage.IsLoading));
        Assert.NotNull(Stage.Find("tower"));
        Assert.Equal((true, false), (kept.IsAlive(), dropped.IsAlive()));

        // Taking a scene out leaves nothing half alive to hide.
        Stage.UnloadAsync("city");
        Assert.False(Stage.IsLoading);

        static IEnumerable<LoadStep> Build(Scene scene)
        {
            scene.Add(new SceneObject("tower"));
            yield return new LoadStep(0.5f, Task.Delay(20));
        }
    }

    /// <summary>
    /// Without delay all four hooks fit in one frame. With 15 ms spent in a create hook, the first
    /// frame moves to the next one and the end of the load moves with it.
    /// </summary>
    [Theory, InlineData(0, new[] { "a create", "a enable", "a first", "a frame" }), InlineData(15, new[] { "a create", "a enable" })]
    public void A_scene_slow_to_come_to_life_leaves_its_first_frames_to_the_next_frame_and_shows_itself_a_frame_after_them(
        int lifeMs, string[] firstFrame)
    {
        RestartLoadingWarm(isRepeatable: false);
        Stage.Register("city", scene => scene.Add(new SceneObject("a", new Witness("a", calls), new Slow(lifeMs))));
        var load = Stage.LoadAsync("city", LoadMode.Additive);
        // Stops at the frame in which the scene comes to life, whichever of the first three that
        // is, so the snapshot below holds that frame's calls alone.
        for (int frame = 0; frame < 3 && calls.Count == 0; frame++)
            RunFrames();
        var (seen, isDone, isHalfAlive) = (calls.ToArray(), load.IsDone, Stage.IsSceneComingToLife);

        RunFrames();
        Assert.Equal(firstFrame, seen);
        Assert.False(isDone);
        Assert.Equal(!seen.Contains("a first"), isHalfAlive);
        Assert.Equal(["a create", "a enable", "a first", "a frame"], calls.Take(4));
        // The load is done one frame after the first frames: in the second frame here for the
        // quick scene, in the third for the slow one.
        Assert.Equal(firstFrame.Contains("a first"), load.IsDone);

        RunFrames();
        Assert.Equal((true, false), (load.IsDone, Stage.IsSceneComingToLife));
    }

    /// <summary>
    /// A window that prepares but has nothing left to do costs one frame. One that keeps saying it
    /// has more is waited for four frames and no longer, so it cannot hold the scene for good.
    /// </summary>
    [Theory, InlineData(false, 1), InlineData(true, 4)]
    public void A_window_that_prepares_a_scene_out_of_sight_holds_its_first_frames_a_frame_and_a_few_more_while_it_has_more(
        bool isPreparing, int framesHeld)
    {
        RestartLoadingWarm(isRepeatable: false);
        (Runtime.Graphics.PreparesSight, Runtime.Graphics.IsPreparingSight) = (true, isPreparing);
        Stage.Register("garage", scene => scene.Add(new SceneObject("a", new Witness("a", calls))));
        var load = Stage.LoadAsync("garage", LoadMode.Additive);
        for (int frame = 0; frame < 3 && !calls.Contains("a enable"); frame++)
            RunFrames();

        int held = 0;
        // The limit of 10 lets a scene that is never released fail the assert below instead of
        // looping forever.
        for (; held < 10 && !calls.Contains("a first"); held++)
        {
            Assert.True(Stage.IsSceneComingToLife);
            RunFrames();
        }

        Assert.Equal(framesHeld, held);
        RunFrames();
        Assert.True(load.IsDone);
        Assert.False(Stage.IsSceneComingToLife);
    }

    /// <summary>
    /// A repeatable run ignores how long the hooks take and does all 12 calls in one frame.
    /// Otherwise the 12 ms sleep ends the frame's share after a's create and enable, which gives 2.
    /// </summary>
    [Theory, InlineData(false, 2), InlineData(true, 12)]
    public void A_scene_slow_to_come_to_life_does_it_over_frames_in_build_order_and_has_its_first_frames_after_it_all(
        bool isRepeatable, int callsInFirstFrame)
    {
        RestartLoadingWarm(isRepeatable);
        Stage.Register("city", scene =>
        {
            // Z is off and must not appear among the calls, even though its object belongs to the
            // scene.
            var asleep = new SceneObject("asleep", new Witness("z", calls)) { Active = false };
            scene.Add(new SceneObject("a", new Witness("a", calls), new Slow(12), asleep, new SceneObject("b", new Witness("b", calls))));
            scene.Add(new SceneObject("c", new Witness("c", calls)));
        });
        Stage.LoadAsync("city", LoadMode.Additive);
        for (int frame = 0; frame < 3 && calls.Count == 0; frame++)
            RunFrames();
        var firstFrame = calls.ToArray();

        RunFrames();
        // The snapshot is the beginning of the same list, so this really compares its length with
        // the expected count.
        Assert.Equal(calls.Take(callsInFirstFrame), firstFrame);
        Assert.Equal([
            "a create", "a enable", "b create", "b enable", "c create", "c enable",
            "a first", "b first", "c first", "a frame", "b frame", "c frame",
        ], calls.Take(12));
    }

    [Fact]
    public void A_slow_first_frame_leaves_the_next_one_to_the_next_frame_and_no_repeating_hook_runs_before_the_last()
    {
        RestartLoadingWarm(isRepeatable: false);
        // The sleep is now in a first-frame hook, after a's own. Creating and enabling both
        // objects fits in one frame, but b's first frame has to wait, and a's repeating hook waits
        // for it.
        Stage.Register("city", scene =>
            scene.Add(new SceneObject("a", new Witness("a", calls), new SlowStart(12), new SceneObject("b", new Witness("b", calls)))));
        Stage.LoadAsync("city", LoadMode.Additive);
        for (int frame = 0; frame < 3 && calls.Count == 0; frame++)
            RunFrames();
        var firstFrame = calls.ToArray();

        RunFrames();
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a first"], firstFrame);
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a first", "b first", "a frame", "b frame"], calls.Take(8));
    }

    [Fact]
    public void What_a_first_frame_wakes_out_of_order_has_its_first_frames_in_build_order()
    {
        RestartLoadingWarm(isRepeatable: false);
        Stage.Register("city", scene =>
        {
            // The sleepers are children in the order x, y, z, but the waker gets them reversed.
            // Their first frames must follow the tree and not the order of waking.
            SceneObject[] asleep = [.. "xyz".Select(name => Asleep(name.ToString()))];
            scene.Add(new SceneObject("a", [new Witness("a", calls), new Waker([.. asleep.Reverse()]), .. asleep]));
        });
        Stage.LoadAsync("city", LoadMode.Additive);
        RunFrames(6);

        Assert.Equal(["x first", "y first", "z first"], calls.Where(call => call.EndsWith(" first") && call != "a first"));

        SceneObject Asleep(string name) => new(name, new Witness(name, calls)) { Active = false };
    }

    [Fact]
    public void Switching_off_stops_routines_but_not_delayed_calls_and_both_follow_the_time_scale()
    {
        var (on, off) = (Spawn(new Witness("on", [])), Spawn(new Witness("off", [])));
        foreach (var witness in new[] { on, off })
        {
            // The routine runs up to its first wait at once, which is why off has begun although
            // it is switched off before any frame.
            witness.StartRoutine(Report(witness.Name));
            witness.CallLater("call", () => calls.Add($"{witness.Name} called"), 1);
        }

        off.Object.Active = false;
        // At half speed the wait of one second takes twice as many frames: nothing is due after
        // 59, and both the routine and the calls come due on the 60th.
        Clock.TimeScale = 0.5f;
        RunFrames(59);
        Assert.Equal(["on began", "off began"], calls);

        RunFrames();
        // Off's routine never ends, but its delayed call still comes.
        Assert.Equal(["on began", "off began", "on ended", "on called", "off called"], calls);
        Assert.False(on.IsCallPending("call"));

        IEnumerator<Wait> Report(string name)
        {
            calls.Add($"{name} began");
            yield return Wait.Seconds(1);
            calls.Add($"{name} ended");
        }
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        Restart(stopsOnException: false);
        // Faulty is spawned first, so its exception comes before the witness has had its frame.
        Spawn(new Faulty());
        Spawn(new Witness("a", calls));
        RunFrames();

        Assert.Contains("a frame", calls);
        Assert.Contains("Faulty.OnFrame", Assert.Single(Logged));
    }

    [Fact]
    public void A_heading_grows_clockwise_and_a_child_keeps_its_place_when_it_changes_parent()
    {
        var child = new SceneObject("child") { LocalPosition = new(0, 0, 2) };
        var parent = new SceneObject("parent", child) { LocalPosition = new(10, 0, 0), EulerAngles = new(0, 90, 0) };
        // A heading of 90 turns the child's offset from +Z to +X, so 10 + 2 gives x = 12.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);

        parent.EulerAngles = new(20, 130, 40);
        var before = child.Position;
        child.SetParent(null);
        Assert.True(Vector3.Distance(before, child.Position) < 1e-4f);
        // The child has no turn of its own, so once it is free its angles are those the parent
        // had.
        Assert.True(Vector3.Distance(new(20, 130, 40), child.EulerAngles) < 1e-2f);
    }

    /// <summary>
    /// Starts again after a load of the same kind, so that a quick case times a coming to life and not the first compiling of its
    /// code, which on a busy machine can outlast the frame's share by itself.
    /// </summary>
    void RestartLoadingWarm(bool isRepeatable)
    {
        // The warm-up runs in the mode that spreads work over frames, so that path is compiled
        // too. The second restart then clears the warm-up scene and sets the mode the test asked
        // for.
        Restart(isRepeatable: false);
        // The witness gets a list of its own, so the warm-up leaves no trace in calls.
        Stage.Register("warm-up", scene => scene.Add(new SceneObject("w", new Witness("w", []), new SceneObject("v"))));
        Stage.LoadAsync("warm-up", LoadMode.Additive);
        RunFrames(3);
        Restart(isRepeatable: isRepeatable);
    }

    /// <summary>
    /// Several witnesses write into one list, which is what makes the order between components
    /// visible.
    /// </summary>
    sealed class Witness(string name, List<string> calls) : Component
    {
        public string Name => name;

        public bool Idle { set => SkipsFrames = value; }

        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    class Walker(string name, List<string> calls) : Component
    {
        protected override void OnFrame() => calls.Add($"{name} frame");
    }

    sealed class Runner(string name, List<string> calls) : Walker(name, calls);

    sealed class Follower(string name, List<string> calls) : Component
    {
        protected override void OnLateFrame() => calls.Add($"{name} late");
    }

    /// <summary>
    /// Blocks the thread for real time, because the share of a frame is measured by the clock and
    /// not by simulated time.
    /// </summary>
    sealed class Slow(int milliseconds) : Component
    {
        protected override void OnCreate() => Thread.Sleep(milliseconds);
    }

    sealed class SlowStart(int milliseconds) : Component
    {
        protected override void OnFirstFrame() => Thread.Sleep(milliseconds);
    }

    /// <summary>
    /// Switches its sleepers on in the order given, from within the scene's own first frames.
    /// </summary>
    sealed class Waker(SceneObject[] sleepers) : Component
    {
        protected override void OnFirstFrame()
        {
            foreach (var sleeper in sleepers)
                sleeper.Active = true;
        }
    }

    sealed class Tidy(SceneObject child) : Component
    {
        protected override void OnDisable() => child.Active = false;
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }
}
