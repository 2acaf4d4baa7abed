namespace Tarnfield.Game;

/// <summary>
/// Lets one guide at a time darken the screen, so that two veils never fight over which hole is the way on: a guide that wants
/// the screen waits until the one that holds it lets go, or until that one's scene has ended.
/// </summary>
public static class FocusHold
{
    private static readonly WorldLocal<Component?> Holder = new();

    /// <summary>Takes the screen for this guide unless another holds it, and says whether it is this guide's now.</summary>
    public static bool Take(Component guide)
    {
        ref Component? holder = ref Holder.Value;
        if (!holder.IsAlive()) holder = guide;
        return holder == guide;
    }

    /// <summary>Whether another guide holds the screen.</summary>
    public static bool IsHeldByAnother(Component guide) => Holder.Value is { } holder && holder.IsAlive() && holder != guide;

    /// <summary>Lets go of the screen, if this guide held it.</summary>
    public static void Release(Component guide)
    {
        ref Component? holder = ref Holder.Value;
        if (holder == guide) holder = null;
    }
}
