namespace Tarnfield.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>A number between the two.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>True with a probability of 0 to 1.</summary>
    public bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>One of the items, each as likely as the next.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
