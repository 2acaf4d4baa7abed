using System.Globalization;

namespace Tarnfield.Engine;

/// <summary>Small sums that games keep needing.</summary>
public static class Maths
{
    /// <summary>Keeps a value between 0 and 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies from one number to another, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Moves towards a number by at most a step.</summary>
    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>Moves towards a point by at most a step.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) is var distance && distance > step ? Vector3.Lerp(from, to, step / distance) : to;

    /// <summary>The same vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>A number as the player reads it: at most seven significant digits, so that 1.2 × 200 reads 240.</summary>
    public static string ToText(this float value) =>
        (double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) + 0)
        .ToString("0.#######", CultureInfo.InvariantCulture);
}
