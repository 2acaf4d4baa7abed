namespace Tarnfield.Game;

/// <summary>The shapes of window that a screen may be arranged differently for.</summary>
internal static class ScreenShape
{
    private const float TallFrom = 2;
    private const float TabletEdge = 1.5f;

    /// <summary>At least twice as wide as high, like a tall phone on its side.</summary>
    public static bool IsTall => Screen.Aspect >= TallFrom;

    public static bool IsTablet => Screen.Aspect < TabletEdge;

    public static bool IsTabletOrOnItsEdge => Screen.Aspect <= TabletEdge;
}
