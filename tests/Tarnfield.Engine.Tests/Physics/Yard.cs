/*
 * Gives physics tests a world to fill and a way to run it. Put and Box add objects to the scene,
 * and Tick advances the world. Faults that the world reports gather in a list, which Tick checks
 * only after its last tick.
 */
namespace Tarnfield.Engine.Tests;

/// <summary>A world with a very wide floor at height 0, in which a fault in a callback fails the test.</summary>
public abstract class Yard : IDisposable
{
    private readonly List<Exception> faults = [];

    protected Yard()
    {
        World = new World(new WorldOptions { Faulted = faults.Add });
        // Centred at -1 and 2 high, so its top is at 0.
        Box(new(0, -1, 0), new(4000, 2, 4000)).Name = "floor";
    }

    protected World World { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but was {actual}.");

    protected SceneObject Put(Vector3 position, params ReadOnlySpan<Component> components) =>
        World.Stage.Scene.Add(new SceneObject().At(position).With(components));

    protected SceneObject Box(Vector3 center, Vector3 size, bool trigger = false) =>
        Put(center, new BoxCollider(size) { IsTrigger = trigger });

    /// <summary>
    /// The callback runs ahead of each world tick. What it throws itself, such as a failed
    /// assertion, leaves the loop at once; reported faults are thrown together at the end.
    /// </summary>
    protected void Tick(int ticks = 1, Action? before = null)
    {
        for (int i = 0; i < ticks; i++)
        {
            before?.Invoke();
            World.Tick();
        }

        if (faults.Count > 0) throw new AggregateException(faults);
    }
}
