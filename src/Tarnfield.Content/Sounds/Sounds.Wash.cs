using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

public static partial class Sounds
{
    /// <summary>Water under pressure: overlapping bands of hiss that never all start together, so the loop has no seam.</summary>
    public static SoundClip SprayLoop { get; } = Loop(2, 0.3f, s => s.Repeat(40, (at, i) => s.Hiss(at + i % 3 * 0.017f, 0.16f, 2600 + i % 5 * 520, 0.6f, decay: 0.4f)));

    /// <summary>A bright rising sparkle for a car come clean.</summary>
    public static SoundClip CarClean { get; } = Once(1.2f, 0.45f, s => s.Run(0.07f, 0.5f, 0.35f, 84, 88, 91, 96, 100).Hiss(0, 0.5f, 5200, 0.3f, 8000, decay: 2));
}
