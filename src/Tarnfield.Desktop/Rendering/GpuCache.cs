using System.Runtime.CompilerServices;

namespace Tarnfield.Desktop;

/// <summary>The graphics card's copies of the game's objects. A copy is made when first needed and freed once its original is gone.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> make) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    private readonly List<(WeakReference Original, TCopy Copy)> made = [];
    private int collectionsSeen;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (copies.TryGetValue(original, out TCopy? copy)) return copy;
            copies.Add(original, copy = make(original));
            made.Add((new WeakReference(original), copy));
            return copy;
        }
    }

    public void Sweep()
    {
        // Originals only go in a collection.
        if (collectionsSeen == GC.CollectionCount(0)) return;
        collectionsSeen = GC.CollectionCount(0);
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Original.IsAlive) continue;
            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach ((_, TCopy copy) in made) copy.Dispose();
    }
}
