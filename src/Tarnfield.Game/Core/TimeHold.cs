namespace Tarnfield.Game;

/// <summary>
/// Stops game time for as long as anyone holds it, so that closing one panel never restarts the game under another.
/// </summary>
public static class TimeHold
{
    private static readonly WorldLocal<HashSet<object>> Holders = new(() => []);

    public static bool IsHeld => Holders.Value.Count > 0;

    /// <summary>Stops time until this holder lets go. Taking it twice is the same as once.</summary>
    public static void Take(object holder)
    {
        Holders.Value.Add(holder);
        Time.Scale = 0;
    }

    /// <summary>Lets go, and restarts time if nobody else holds it. A running booster raises the speed again by itself.</summary>
    public static void Release(object holder)
    {
        if (Holders.Value.Remove(holder)) SetSpeed(1);
    }

    /// <summary>Sets the speed of the game, unless it is being held.</summary>
    public static void SetSpeed(float scale) => Time.Scale = IsHeld ? 0 : scale;
}
