/*
 * Pins down the order in which a world calls its components, and what hiding, destroying, changing
 * scene, losing focus and closing do to them. Witness components write each callback into a shared
 * list, which a test clears once its setup is done and then compares as a whole, so a missing,
 * extra or misplaced call fails it. Time passes only through Tick, at 60 ticks to the second.
 */
namespace Tarnfield.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly List<Exception> faults = [];
    private readonly World world;

    public LifeCycleTests() => world = new World(new WorldOptions { Scenes = [new("Next", () => new NextScene(calls))], Faulted = faults.Add });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Create_and_enable_run_on_showing_and_start_once_before_the_first_frame()
    {
        // The object is hidden when it joins the scene, which holds back even its create calls
        // until Show.
        SceneObject thing = world.Stage.Scene.Add(new SceneObject { new Witness("a", calls), new Witness("b", calls) { Enabled = false } }.Hidden());
        Assert.Empty(calls);

        thing.Show();
        // A disabled component is still created with its object, but gets no enable, and later no
        // start or frame.
        Assert.Equal(["a create", "a enable", "b create"], calls);

        calls.Clear();
        Tick(1);
        thing.Hide();
        thing.Show();
        Tick(1);
        // The second showing enables again but neither creates nor starts again.
        Assert.Equal(["a start", "a frame", "a disable", "a enable", "a frame"], calls);
    }

    [Fact]
    public void A_scene_change_waits_for_the_tick_and_ends_the_old_scene_before_the_new_begins()
    {
        SceneObject old = Put(new Witness("old", calls)).Owner, kept = Put(new Idler()).Owner;
        kept.KeepAcrossScenes();
        Tick(1);
        calls.Clear();

        Scenes.Load("Next");
        Assert.False(old.IsDestroyed);
        Tick(1);

        // The old scene still gets its frame in the tick that replaces it. The new components come
        // up in the plan's creation order, each created and enabled before the next one is
        // created.
        Assert.Equal(["old frame", "old disable", "old destroy", "first create", "first enable", "second create", "second enable"], calls);
        Assert.True(old.IsDestroyed);
        Assert.True(kept.IsActive);
    }

    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(0, true, 60)]
    public void A_wait_of_a_second_follows_its_clock(float scale, bool real, int ticks)
    {
        Time.Scale = scale;
        Routine routine = Put(new Idler()).Run([real ? Wait.RealSeconds(1) : Wait.Seconds(1)]);
        // Stopping one tick short shows that the wait ends exactly on its tick: 60 at scale 1, 30
        // at scale 2, and 60 in real time even at scale 0.
        Tick(ticks - 1);
        Assert.True(routine.IsRunning);
        Tick(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_and_destroying_ends_everything()
    {
        Idler idler = Put(new Idler());
        Routine routine = idler.Run([Wait.Seconds(9)]);
        idler.After(0.1f, () => calls.Add("hidden"));
        idler.After(1, () => calls.Add("destroyed"));
        idler.Owner.TweenScale(2, 1).Then(() => calls.Add("tween"));

        // Disabling the component alone leaves its routine running; hiding its owner ends it.
        idler.Enabled = false;
        Assert.True(routine.IsRunning);
        idler.Owner.Hide();
        Assert.False(routine.IsRunning);
        // Ten ticks are about 0.17 s, enough for the call due at 0.1 s but not for the call and
        // tween due at 1 s. Those would fall within the 90 ticks that follow the destruction.
        Tick(10);
        idler.Owner.Destroy();
        Tick(90);
        Assert.Equal(["hidden"], calls);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_rest_go_on()
    {
        Idler idler = Put(new Idler());
        // Both the throwing call and the tween of no length come due in the same tick, so the
        // tween's callback shows that the fault did not cut the tick short.
        idler.After(0, () => throw new InvalidOperationException());
        idler.Owner.TweenScale(2, 0).Then(() => calls.Add("done"));
        Tick(1);
        Assert.Single(faults);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void An_instant_click_is_held_for_one_tick()
    {
        // Press and release both arrive before a tick. The press is seen in the first and the
        // release put off to the second, so that code polling once a tick misses neither.
        world.Input.PostKey(Key.MouseLeft, down: true);
        world.Input.PostKey(Key.MouseLeft, down: false);
        Tick(1);
        Assert.True(world.Input.WasPressed(Key.MouseLeft));
        Tick(1);
        Assert.True(world.Input.WasReleased(Key.MouseLeft));
    }

    [Fact]
    public void Losing_focus_releases_held_keys_and_minimising_is_heard_even_by_a_disabled_component()
    {
        Put(new Witness("w", calls) { Enabled = false });
        world.Input.PostKey(Key.W, down: true);
        Tick(1);
        calls.Clear();

        // No key-up is posted: the loss of focus alone has to release W.
        world.SetFocus(false);
        world.SetPaused(true);
        Tick(1);

        Assert.True(world.Input.WasReleased(Key.W));
        Assert.Equal(["w focus False", "w paused True"], calls);
    }

    [Fact]
    public void Closing_the_game_says_so_and_then_ends_every_object_kept_or_not()
    {
        Put(new Witness("scene", calls));
        Put(new Witness("kept", calls)).Owner.KeepAcrossScenes();
        Tick(1);
        calls.Clear();

        // The quit calls reach both objects before either is torn down, and the kept object goes
        // last. Dispose of this class disposes the world a second time, which must do no harm.
        world.Dispose();

        Assert.Equal(["scene quit", "kept quit", "scene disable", "scene destroy", "kept disable", "kept destroy"], calls);
    }

    /// <summary>
    /// Attaches to an object already in the scene, so create and enable are logged before a test
    /// clears the list.
    /// </summary>
    private T Put<T>(T component) where T : Component => world.Stage.Scene.Add(new SceneObject()).Attach(component);

    private void Tick(int times)
    {
        for (int i = 0; i < times; i++) world.Tick();
    }

    private sealed class Idler : Component;

    private class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnAppFocus(bool focused) => calls.Add($"{name} focus {focused}");

        protected override void OnAppPause(bool paused) => calls.Add($"{name} paused {paused}");

        protected override void OnAppQuit() => calls.Add($"{name} quit");
    }

    /// <summary>
    /// A type of its own, because a creation order names types and not instances.
    /// </summary>
    private sealed class EarlyWitness(List<string> calls) : Witness("first", calls);

    private sealed class NextScene(List<string> calls) : ScenePlan
    {
        protected override IReadOnlyList<Type> CreationOrder => [typeof(EarlyWitness)];

        /// <summary>
        /// Lists the early component second, so only the creation order can bring it up first.
        /// </summary>
        public override IEnumerable<Action> Steps() => [() => Add(new SceneObject { new Witness("second", calls), new EarlyWitness(calls) })];
    }
}
