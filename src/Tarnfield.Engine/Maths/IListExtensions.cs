namespace Tarnfield.Engine;

/// <summary>Helpers for lists.</summary>
public static class IListExtensions
{
    /// <summary>Puts a list in a random order, by the rules' dice.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int other = Rng.Rules.Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
