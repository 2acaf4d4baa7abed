namespace Tarnfield.Engine;

/// <summary>
/// A static variable with one value for each <see cref="World"/>, so that a game inherits nothing from the one before it.
/// </summary>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = WorldSlots.Claim();

    /// <summary>The current world's value.</summary>
    public ref T Value
    {
        get
        {
            World world = World.Current;
            if (world.GetLocal(slot) is not Cell cell)
            {
                cell = new Cell { Value = initial is null ? default! : initial() };
                world.SetLocal(slot, cell);
            }

            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public T Value = default!;
    }
}

file static class WorldSlots
{
    private static int count;

    public static int Claim() => Interlocked.Increment(ref count) - 1;
}
