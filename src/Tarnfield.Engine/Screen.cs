namespace Tarnfield.Engine;

/// <summary>The picture that the game is drawn into.</summary>
public static class Screen
{
    /// <summary>Width and height in pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
