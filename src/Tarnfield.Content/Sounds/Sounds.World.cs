/*
 * Describes the station's sounds, from nozzle, pump and engines to footsteps and the phone, as
 * recipes for Synth. Loops are built from pulses that outlast the gap between them, and whatever
 * passes the end wraps round to the start.
 */
using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

public static partial class Sounds
{
    public static SoundClip NozzlePickup { get; } = Once(0.35f, 0.5f, s => s.Thud(0, 260).Bell(0.05f, 0.14f, 1150, 0.4f).Hiss(0.08f, 0.25f, 900, 0.5f, 2200));
    public static SoundClip NozzleSetBack { get; } = Once(0.35f, 0.55f, s => s.Bell(0, 0.1f, 930, 0.4f).Thud(0.07f, 170).Thud(0.15f, 220, 0.4f));
    public static SoundClip TapHold { get; } = Once(0.2f, 0.4f, s => s.Thud(0, 300).Hiss(0.02f, 0.16f, 2600, 0.4f));
    public static SoundClip Needle { get; } = Once(0.3f, 0.35f, s => s.Tone(0, 0.28f, 620, brightness: 0.15f, glideTo: 1240));
    public static SoundClip MeterTick { get; } = Once(0.05f, 0.2f, s => s.Hiss(0, 0.02f, 2400).Tone(0, 0.04f, 1500, 0.5f));
    /// <summary>
    /// Pulses come every 83 ms and the tones last 250 ms, so about three sound at once and blend
    /// into a hum.
    /// </summary>
    public static SoundClip PumpLoop { get; } = Loop(2, 0.35f, s => s.Repeat(24, (at, i) => s.Tone(at, 0.25f, 96, 0.4f, 0.5f, decay: 1).Hiss(at, 0.3f, 850 + i % 5 * 110, decay: 1)));
    public static SoundClip EngineLoop { get; } = Loop(1, 0.4f, s => s.Repeat(30, (at, i) => s.Tone(at, 0.07f, 88 + i % 4 * 3, 1, 0.55f).Hiss(at, 0.05f, 420, 0.6f)));
    public static SoundClip TruckLoop { get; } = Loop(1, 0.5f, s => s.Repeat(18, (at, i) => s.Tone(at, 0.11f, 58 + i % 3 * 4, 1, 0.7f).Hiss(at, 0.05f, 950, 0.5f)));
    /// <summary>
    /// Two tones a major third apart; the low decay holds them almost level for the whole length.
    /// </summary>
    public static SoundClip Horn { get; } = Once(0.6f, 0.55f, s => s.Tone(0, 0.58f, 392, 1, 0.7f, decay: 0.2f).Tone(0, 0.58f, 494, 1, 0.7f, decay: 0.2f));
    public static SoundClip PumpBell { get; } = Once(0.9f, 0.4f, s => s.Bell(0, 0.6f, 1320).Bell(0.22f, 0.66f, 1320));
    public static SoundClip CounterBell { get; } = Once(1.2f, 0.4f, s => s.Bell(0, 1.18f, 1980));
    public static SoundClip ScannerBeep { get; } = Once(0.15f, 0.35f, s => s.Tone(0, 0.14f, 1860, brightness: 0.12f, decay: 0.6f));
    public static SoundClip ConveyorLoop { get; } = Loop(1, 0.2f, s => s.Repeat(10, (at, _) => s.Tone(at, 0.3f, 120, 0.4f, 0.4f, decay: 0.5f).Hiss(at, 0.2f, 380)));
    public static SoundClip ProductLands { get; } = Once(0.2f, 0.4f, s => s.Thud(0, 380));
    public static SoundClip ShelfLands { get; } = Once(0.55f, 0.65f, s => s.Thud(0, 105).Thud(0.2f, 125, 0.5f).Thud(0.33f, 140, 0.25f));
    public static SoundClip TrashPick { get; } = Once(0.3f, 0.4f, s => s.Repeat(7, (at, i) => s.Hiss(at, 0.04f, 2200 + i % 3 * 1300)));
    /// <summary>
    /// The swing's hiss ends at 0.12 s, just as the thud lands. With a decay of 0 it stays strong
    /// right up to the blow.
    /// </summary>
    public static SoundClip Punch { get; } = Once(0.35f, 0.75f, s => s.Hiss(0, 0.12f, 600, 0.5f, 2400, decay: 0).Thud(0.12f, 130, 2));
    public static SoundClip GangsterArrives { get; } = Once(2, 0.55f, s => s.Run(0.3f, 1.05f, 0.65f, 40, 43, 46, 39));
    public static SoundClip Jump { get; } = Once(0.2f, 0.2f, s => s.Hiss(0, 0.18f, 600, glideTo: 1500));
    public static SoundClip Land { get; } = Once(0.25f, 0.35f, s => s.Thud(0, 115).Hiss(0.03f, 0.12f, 1100, 0.5f));
    /// <summary>
    /// Each 0.7 s turn rises and then falls. The fall starts at 0.34 s, 40 ms before the rise ends,
    /// so no gap is heard between them.
    /// </summary>
    public static SoundClip Siren { get; } = Once(1.4f, 0.35f, s => s.Repeat(2, (at, _) => s.Tone(at, 0.38f, 620, 1, 0.4f, 1150, 0).Tone(at + 0.34f, 0.35f, 1150, 1, 0.4f, 620, 0)));
    /// <summary>
    /// The remainders shuffle the pitches in a fixed order, so the warble seems to wander but is
    /// the same each time. Pulse 1 starts at 500 + 2 * 170 = 840 Hz and glides to 1400 - 3 * 150 =
    /// 950 Hz.
    /// </summary>
    public static SoundClip AlienWarble { get; } = Loop(3, 0.3f, s => s.Repeat(14, (at, i) => s.Tone(at, 0.4f, 500 + i * 7 % 5 * 170, 1, 0.2f, 1400 - i * 3 % 7 * 150, 2)));

    public static SoundClip PhoneRing { get; } = Loop(3, 0.45f, s => s.Repeat(60, (at, i) =>
    {
        // Slots are 50 ms long. Slots 0 to 7 and 12 to 19 ring, giving two bursts of 0.4 s with
        // 0.2 s between them, and the limit of 24 leaves the rest of the 3 s quiet.
        if (i % 12 < 8 && i < 24) s.Bell(at, 0.16f, i % 2 == 0 ? 1240 : 1480);
    }));

    /// <summary>
    /// Four variants, each a little longer and higher than the last, so that steps need not sound
    /// identical. Each is given its own name because the default would call all four Footsteps.
    /// </summary>
    public static SoundClip[] Footsteps { get; } =
    [
        .. Enumerable.Range(0, 4).Select(i => Once(0.2f + i * 0.01f, 0.25f, s => s.Thud(0, 120 + i * 14, 0.6f).Hiss(0.025f, 0.09f, 1300 + i * 220, 0.5f), $"Footstep{i}")),
    ];
}
