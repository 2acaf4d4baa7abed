/*
 * Tests what runs over time on a component or object: routines, delayed calls, tweens, and also
 * lookups and templates. Routines are iterators that yield waits; the helpers at the end log a
 * word before and after each wait, so the call list shows how far each has come. The idler owns
 * the routines and delayed calls, and tests move time by whole ticks, 60 to the second, changing
 * Time.Scale to tell game time from real time.
 */
namespace Tarnfield.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly World world = new(new WorldOptions());
    private readonly Idler idler;

    public RoutineTests() => idler = world.Stage.Scene.Add(new SceneObject()).Attach(new Idler());

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Waits => ["frame", "condition that holds", "no game time", "no real time", "a finished routine"];

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_runs_at_once_to_its_first_wait_and_every_wait_takes_a_tick(string kind)
    {
        // A routine without steps has nothing to wait for, so it is over when handed to Wait.For
        // below.
        Routine finished = idler.Run([]);
        Wait wait = kind switch
        {
            "frame" => Wait.Frame,
            "condition that holds" => Wait.Until(() => true),
            "no game time" => Wait.Seconds(0),
            "no real time" => Wait.RealSeconds(0),
            _ => Wait.For(finished),
        };

        idler.Run(Steps(wait));
        // Run itself carries the routine to its first wait, before any tick.
        Assert.Equal(["before"], calls);

        // Even a wait that is already over costs one tick, so a loop of such waits cannot spin
        // within a single tick.
        Tick(1);
        Assert.Equal(["before", "after"], calls);
    }

    [Fact]
    public void A_routine_waits_for_another_and_can_be_stopped_by_its_handle_or_from_inside()
    {
        Routine inner = idler.Run(Steps(Wait.Seconds(1)));
        Routine outer = idler.Run(Waiting(inner));
        Routine stopped = idler.Run(Steps(Wait.Frame));
        stopped.Stop();
        Routine? self = null;
        // The routine needs its own handle, which exists only once Run has returned. It therefore
        // gets a function, and asks it only after its first wait.
        self = idler.Run(StoppingItself(() => self!));

        Tick(59);
        Assert.True(outer.IsRunning);
        // In the 60th tick the inner routine ends and the outer one goes on, without a tick
        // between them.
        Tick(1);

        // The second "before" is from the routine stopped by its handle, which never gets to its
        // "after".
        Assert.Equal(["before", "before", "stopping", "after", "outer done"], calls);
        Assert.False(self.IsRunning);
    }

    [Fact]
    public void A_condition_is_asked_once_a_tick_and_time_scale_zero_holds_game_time_only()
    {
        int asked = 0;
        Time.Scale = 0;
        idler.Run([Wait.Until(() => ++asked == 3)]);
        Routine game = idler.Run([Wait.Seconds(0.5f)]);
        Routine real = idler.Run([Wait.RealSeconds(0.5f)]);

        Tick(30);

        // The condition holds at the third asking and is not asked again in the other 27 ticks.
        Assert.Equal(3, asked);
        Assert.True(game.IsRunning);
        Assert.False(real.IsRunning);
    }

    [Fact]
    public void A_delayed_call_counts_game_time_repeats_and_can_be_cancelled()
    {
        idler.Every(0.5f, () => calls.Add("every"), firstAfter: 0.25f);
        DelayedCall once = idler.After(0.1f, () => calls.Add("once"));
        idler.After(2, () => calls.Add("late"));
        once.Stop();

        // 45 ticks are 0.75 s: the repeating call runs at 0.25 and 0.75 s.
        Tick(45);
        Assert.Equal(["every", "every"], calls);

        Time.Scale = 0;
        Tick(60);
        Assert.Equal(2, calls.Count);

        Time.Scale = 1;
        // Ends both the repeating call and the late one, which would otherwise come due within the
        // next 120 ticks.
        idler.CancelCalls();
        Tick(120);
        Assert.Equal(["every", "every"], calls);
    }

    [Fact]
    public void A_tween_in_real_time_runs_while_time_stands_still()
    {
        Time.Scale = 0;
        SceneObject real = world.Stage.Scene.Add(new SceneObject()), game = world.Stage.Scene.Add(new SceneObject());
        real.TweenScale(3, 1).InRealTime().Then(() => calls.Add("real done"));
        game.TweenScale(3, 1).Then(() => calls.Add("game done"));

        Tick(30);
        // Halfway through its second, the scale is halfway from 1 to 3.
        Assert.Equal(2, real.LocalScale.X, 0.05f);
        Assert.Equal(1, game.LocalScale.X);

        Tick(30);
        Assert.Equal(["real done"], calls);
    }

    [Fact]
    public void Pausing_holds_the_tweens_that_run_now_and_resuming_finishes_them()
    {
        SceneObject held = world.Stage.Scene.Add(new SceneObject());
        Tween tween = held.TweenScale(3, 1).Then(() => calls.Add("done"));
        Tick(30);
        Tween.PauseAll();
        // Started after PauseAll, so it is not held and finishes its 0.1 s while the first tween
        // stands still.
        Tween later = world.Stage.Scene.Add(new SceneObject()).TweenScale(3, 0.1f).Then(() => calls.Add("later"));

        Tick(60);
        Assert.Equal(2, held.LocalScale.X, 0.05f);
        Assert.Equal(["later"], calls);
        Assert.False(later.IsPaused);

        tween.IsPaused = false;
        // Half of the second was left when the tween was paused; 30 ticks cover it and one is to
        // spare.
        Tick(31);
        Assert.Equal(["later", "done"], calls);
    }

    [Fact]
    public void Lookups_see_active_living_objects_only_and_never_remember_absence()
    {
        SceneObject holder = world.Stage.Scene.Add(new SceneObject { new Marker() }.Hidden());
        // This failed lookup must not be cached, or the marker would stay unfound once its holder
        // is shown.
        Assert.Null(world.Find<Marker>());

        holder.Show();
        Marker found = Assert.IsType<Marker>(world.Find<Marker>());

        holder.Destroy();
        // Destroy only marks the object; it lives on until the next tick.
        Assert.True(holder.IsAlive());
        Tick(1);

        Assert.False(found.IsAlive());
        Assert.Null(world.Find<Marker>());
        Assert.Empty(world.All<Marker>());
    }

    [Fact]
    public void Instantiating_a_template_creates_and_enables_inside_the_call()
    {
        Template template = new("Copy", () => new SceneObject { new Witness(calls) });

        SceneObject copy = template.Instantiate();

        Assert.Equal(["create", "enable"], calls);
        Assert.Equal("Copy", copy.Name);
    }

    /// <summary>
    /// An iterator body does not run when the method is called, so "before" is logged only once Run
    /// starts stepping it.
    /// </summary>
    private IEnumerable<Wait> Steps(Wait wait)
    {
        calls.Add("before");
        yield return wait;
        calls.Add("after");
    }

    private IEnumerable<Wait> Waiting(Routine other)
    {
        yield return Wait.For(other);
        calls.Add("outer done");
    }

    private IEnumerable<Wait> StoppingItself(Func<Routine> self)
    {
        yield return Wait.Frame;
        calls.Add("stopping");
        self().Stop();
        yield return Wait.Frame;
        calls.Add("never");
    }

    private void Tick(int times)
    {
        for (int i = 0; i < times; i++) world.Tick();
    }

    private sealed class Idler : Component;

    private sealed class Marker : Component;

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");
    }
}
