/*
 * Checks the life of objects and components: the order of their callbacks, loading, removal,
 * switching off, signals, parents and the separation of runs. Probes write their callbacks into a
 * shared list, which Calls returns as text and empties, so an assertion covers what happened since
 * the previous call. Scenes to load come from a small source that Provide registers, which has to
 * happen before the load.
 */
namespace Pomi.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_load_creates_all_then_enables_all_then_notifies_then_starts()
    {
        Provide(() =>
        {
            // When a is created, b must already be there: objects are all built before the first
            // create callback runs.
            new SceneObject("a").Add(new Probe(calls) { Does = callback => Assert.True(callback != "create" || Scene.Find("b").Exists()) });
            new SceneObject("b").Add(new Probe(calls));
            // An inactive object is built as well, but its probe must not appear anywhere in the
            // list of calls.
            new SceneObject("window", active: false).Add(new Probe(calls));
        });
        Scene.Loaded.Add(name => calls.Add($"loaded {name}"));

        Scene.Load("first");
        stage.Step();

        // Each phase runs through both objects before the next begins, and the loaded notice comes
        // between enable and start.
        Assert.Equal(
            "a create, b create, a enable, b enable, loaded first, a start, b start, "
            + "a physics, b physics, a frame, b frame, a late, b late",
            Calls());
    }

    [Fact]
    public void A_background_load_holds_until_allowed_and_only_kept_objects_outlive_it()
    {
        var prepared = 0;
        // Begins as true, so the false expected at the end also proves that the build has run.
        bool isBuiltInPreparation = true;
        // Counts only the runs during which the scene says that it is preparing; both preparations
        // must do so.
        void Prepare() => prepared += Scene.IsPreparing ? 1 : 0;
        Provide(() => isBuiltInPreparation = Scene.IsPreparing, Prepare, Prepare);
        var kept = new SceneObject("kept").Add(new Probe());
        var copy = new SceneObject("copy").Add(new Probe());
        var old = new SceneObject("old");
        // The first probe is kept and the second refused, so the copy goes with the old scene
        // while the first survives.
        Assert.Equal((true, false), (Single<Probe>.Keep(kept), Single<Probe>.Keep(copy)));

        var load = Scene.LoadInBackground("next");
        load.AllowActivation = false;
        stage.Step(10);
        // After ten frames the preparations are done and progress stands at Ready, but the old
        // scene lives on until activation is allowed.
        Assert.Equal((2, SceneLoad.Ready, true), (prepared, load.Progress, old.Exists()));

        load.AllowActivation = true;
        // One frame is enough to finish the load once it is allowed.
        stage.Step();
        Assert.Equal((true, "next", false, false), (load.IsDone, Scene.Name, old.Exists(), copy.Exists()));
        Assert.False(isBuiltInPreparation || Scene.IsPreparing);
        Assert.Same(kept, Single<Probe>.Known);
    }

    [Fact]
    public void A_spawn_is_created_at_once_and_a_removal_waits_for_the_end_of_the_frame()
    {
        var template = new Template<Probe>("a", made => made.Add(new Probe(calls)));
        var probe = template.Spawn(new Vector2(3, 4));
        Assert.Equal("a create, a enable", Calls());

        probe.Object.Remove();
        // A removed object still exists until the frame ends.
        Assert.True(probe.Exists());
        stage.Step();

        // It even starts and lives through its first frame before it is disabled and removed.
        Assert.Equal("a start, a physics, a frame, a late, a disable, a remove", Calls());
        Assert.False(probe.Exists());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void What_is_switched_off_is_not_called_not_found_and_not_started_twice()
    {
        var parent = new SceneObject("parent");
        var probe = parent.Child("a").Add(new Probe(calls));
        stage.Step();
        // Drops the calls of the first frame, start among them, so that a second start would stand
        // out.
        Calls();

        parent.SetActive(false);
        stage.Step();
        // Switching off the parent hides the child from searches by name and by type, unless
        // inactive ones are asked for.
        Assert.Equal((null, null, probe), (Scene.Find("a"), Scene.Find<Probe>(), Scene.Find<Probe>(includeInactive: true)));

        // Enable and disable are called at once on every switch, without waiting for a frame.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        stage.Step();
        Assert.Equal("a disable, a enable, a disable, a enable, a physics, a frame, a late", Calls());
    }

    [Fact]
    public void A_callback_or_listener_that_throws_is_logged_and_the_rest_go_on()
    {
        // The assertion throws when the frame callback comes, which serves as the faulty
        // component.
        new SceneObject("bad").Add(new Probe { Does = callback => Assert.NotEqual("frame", callback) });
        new SceneObject("good").Add(new Probe(calls));
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => calls.Add("heard"));

        stage.Engine.Step();
        signal.Raise();

        // The good probe gets its frame and late calls after the bad one has thrown, and the
        // second listener still hears the signal.
        Assert.EndsWith("good frame, good late, heard", Calls());
        Assert.Equal(2, stage.Log.Exceptions.Count);
        Assert.Throws<InvalidOperationException>(stage.Log.ThrowIfFaulted);
    }

    [Fact]
    public void A_subscription_is_never_doubled_and_ends_with_its_component()
    {
        var probe = new SceneObject("a").Add(new Probe(calls));
        var signal = new Signal<string>();
        signal.Add(probe.Greet);
        // Adding the same method of the same probe again has no effect: one raise greets once.
        signal.Add(probe.Greet);
        Calls();

        signal.Raise("once");
        probe.Object.Send("Greet", "by name");
        // A message for which the object has no method passes without a sound.
        probe.Object.Send("Unheard");
        Assert.Equal("a greets once, a greets by name", Calls());
        Assert.Same(probe, probe.Object.Get("Probe"));

        probe.RemoveComponent();
        stage.Step();
        // The probe never unsubscribed; its removal alone must end the subscription.
        signal.Raise("too late");
        Assert.DoesNotContain("too late", Calls());
    }

    [Fact]
    public void A_child_keeps_its_world_pose_through_any_change_of_parent_and_then_follows()
    {
        var (carrier, rider) = (new SceneObject("carrier").Transform, new SceneObject("rider").Transform);
        carrier.SetPose(new Vector2(5, 1), 30);
        // A mirrored, uneven scale together with a rotation is the hardest case for turning a
        // world pose into a local one and back.
        carrier.LocalScale = new Vector2(-2, 0.5f);
        rider.SetPose(new Vector2(1, 2), 10);

        for (var i = 0; i < 100; i++)
        {
            rider.SetParent(carrier);
            // Moved while the rider is attached, so each round must take the rider 1 further along
            // x: from 1 to 101 after 100 rounds.
            carrier.Position += Vector2.UnitX;
            rider.SetParent(null);
        }

        Assert.True(Vector2.Distance(new Vector2(101, 2), rider.Position) < 0.01f);
        Assert.Equal(10, rider.Rotation, 0.01f);
        // Compared exactly: the scale may not drift at all over the rounds.
        Assert.Equal(Vector2.One, rider.LocalScale);
    }

    [Fact]
    public void Nothing_of_one_run_leaks_into_the_next_and_a_seed_repeats_its_chance()
    {
        // Each run must find its list empty, and so count 1, and be the first to keep a probe.
        // Anything left over would make the second run differ from the first.
        static (int, float, bool) Run(int seed)
        {
            using var run = new Stage(seed);
            PerRun<List<int>>.Value.Add(1);
            return (PerRun<List<int>>.Value.Count, Chance.Value, Single<Probe>.Keep(new SceneObject("a").Add(new Probe())));
        }

        Assert.Equal(Run(7), Run(7));
        // Only the chance value can differ here, since the other two parts do not depend on the
        // seed.
        Assert.NotEqual(Run(7), Run(8));
    }

    /// <summary>
    /// Returns the calls so far, joined by commas, and forgets them.
    /// </summary>
    private string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private void Provide(Action build, params Action[] preparations) =>
        stage.Engine.Provide<ISceneSource>(new OneScene(build, preparations));

    /// <summary>
    /// Accepts any name and builds the same scene for it, so a test may load whatever name it
    /// likes.
    /// </summary>
    private sealed class OneScene(Action build, Action[] preparations) : ISceneSource
    {
        public bool Contains(string name) => true;

        public IReadOnlyList<Action> Preparations(string name) => preparations;

        public void Build(string name) => build();
    }
}
