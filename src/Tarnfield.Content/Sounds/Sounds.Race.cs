/*
 * Describes the race's sounds as recipes that Synth plays into a clip's samples. The engine and
 * the nitro's rush are loops made of many short overlapping pulses, and the rest play once.
 */
using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

// The race: a throatier engine, the nitro's rush and its blow-off, the count-in, the finish and the garage's celebrations.
public static partial class Sounds
{
    /// <summary>
    /// Forty pulses a second start 25 ms apart and last 50 ms, so each overlaps the next and the
    /// engine never falls silent. The pitch steps through 70 to 78 Hz in fives, and 40 divides
    /// evenly by 5, so the pattern carries on unbroken across the loop's seam.
    /// </summary>
    public static SoundClip RaceEngine { get; } = Loop(1, 0.4f, s => s.Repeat(40, (at, i) => s.Tone(at, 0.05f, 70 + i % 5 * 2, 1, 0.7f).Hiss(at, 0.03f, 380, 0.5f)));
    public static SoundClip NitroLoop { get; } = Loop(1, 0.3f, s => s.Repeat(20, (at, i) => s.Hiss(at, 0.07f, 1800 + i % 3 * 200, 0.8f, decay: 1)));
    public static SoundClip NitroBlow { get; } = Once(0.5f, 0.4f, s => s.Hiss(0, 0.45f, 2600, 1, glideTo: 700, decay: 6));
    public static SoundClip NitroPop { get; } = Once(0.35f, 0.45f, s => s.Thud(0, 140).Hiss(0.02f, 0.3f, 1900, 0.7f, glideTo: 600));
    public static SoundClip CountBeep { get; } = Once(0.3f, 0.45f, s => s.Tone(0, 0.28f, 660, 1, 0.5f, decay: 3));
    /// <summary>
    /// The main tone is an octave above CountBeep's 660 Hz, so the start stands out from the count.
    /// </summary>
    public static SoundClip CountGo { get; } = Once(0.7f, 0.5f, s => s.Tone(0, 0.65f, 1320, 1, 0.5f, decay: 2).Tone(0, 0.65f, 990, 0.5f, 0.4f, decay: 2));
    public static SoundClip RaceWin { get; } = Once(1.6f, 0.55f, s => s.Run(0.12f, 0.5f, 0.5f, 72, 76, 79, 84, 88));
    public static SoundClip RaceLose { get; } = Once(1.3f, 0.5f, s => s.Run(0.2f, 0.6f, 0.4f, 67, 63, 60, 55));
    public static SoundClip RaceStart { get; } = Once(1, 0.5f, s => s.Tone(0, 0.9f, 90, 1, 0.7f, 240, 2).Hiss(0, 0.5f, 700, 0.5f));
    public static SoundClip Upgrade { get; } = Once(0.8f, 0.5f, s => s.Thud(0, 160).Run(0.08f, 0.3f, 0.4f, 79, 84, 91));
    public static SoundClip FullUpgrade { get; } = Once(2, 0.55f, s => s.Run(0.14f, 0.9f, 0.5f, 60, 64, 67, 72, 76, 79, 84));
    /// <summary>
    /// Bursts start every 0.6 s, each a rising hiss and then a bang 0.3 s in. The last starts at
    /// 2.4 s and its crackle would run to 3.3 s; a clip that plays once drops what passes its end,
    /// and the closing fade keeps the cut from clicking.
    /// </summary>
    public static SoundClip Fireworks { get; } = Once(3, 0.45f, s => s.Repeat(5, (at, i) =>
        s.Hiss(at, 0.25f, 600 + i * 150, 0.6f, glideTo: 2400).Thud(at + 0.3f, 90 + i * 10, 0.8f).Hiss(at + 0.3f, 0.6f, 3200, 0.5f, decay: 3)));
}
