namespace Tarnfield.Game;

/// <summary>The curve of whatever moves to and fro.</summary>
internal static class Swing
{
    /// <summary>0 after an even number of strokes and 1 after an odd one.</summary>
    public static float At(float strokes) => (1 - MathF.Cos(strokes * MathF.PI)) / 2;
}
