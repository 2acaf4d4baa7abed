/*
 * Checks emission, falling, pausing and expiry of particles by ticking a bare world.
 */
namespace Tarnfield.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void Particles_fall_hold_still_in_a_pause_and_outlive_a_stop()
    {
        using World world = new(new WorldOptions());
        ParticleEmitter emitter = new() { Rate = 30, BurstCount = 5, Lifetime = 2, Speed = 0, Gravity = 10 };
        world.Stage.Scene.Add(new SceneObject { emitter });

        Tick(world, 60);
        emitter.Stop();
        Time.Scale = 0;
        Tick(world, 200);
        // One second gives 30 particles plus the burst of 5; the first has fallen ½ · 10 · 1². The
        // 200 paused ticks must neither age nor move them.
        Assert.InRange(emitter.Count, 34, 35);
        Assert.Equal(-5, emitter[0].Position.Y, tolerance: 0.01f);

        Time.Scale = 1;
        Tick(world, 121);
        Assert.Equal(0, emitter.Count);
    }

    private static void Tick(World world, int count)
    {
        for (int i = 0; i < count; i++) world.Tick();
    }
}
