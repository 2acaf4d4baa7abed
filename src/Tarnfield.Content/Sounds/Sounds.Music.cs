using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

public static partial class Sounds
{
    // These two stay beside the music that is made from them as the class starts, since the order in which static fields of
    // different partial files start is not defined.

    /// <summary>A bar each: the bass note, then the chord.</summary>
    private static readonly int[][] Changes =
    [
        [41, 57, 60, 64], [40, 55, 59, 62], [38, 53, 57, 60], [36, 55, 59, 64], [41, 57, 60, 64], [45, 55, 60, 64], [38, 53, 57, 60], [43, 53, 59, 62],
    ];

    /// <summary>A bar each, in quavers.</summary>
    private static readonly int[][] Tune =
    [
        [76, Rest, 72, 69, Rest, 72, 76, Rest], [74, Rest, Rest, 71, 67, Rest, Rest, Rest], [72, Rest, 69, 65, Rest, 69, 72, 74], [76, Rest, Rest, Rest, Rest, Rest, 72, 74],
        [76, Rest, 79, 81, Rest, 79, 76, Rest], [72, Rest, Rest, 76, 69, Rest, Rest, Rest], [74, Rest, 72, 69, Rest, 72, 74, 77], [74, Rest, Rest, 71, Rest, Rest, Rest, Rest],
    ];

    /// <summary>Three easy choruses: the band alone, then with the tune, then with the tune on bells.</summary>
    public static SoundClip Music { get; } = Loop(MusicBars * 4 * EasyBeat, 0.8f, s => s.Repeat(MusicBars, (at, bar) =>
    {
        int[] chord = Changes[bar % Changes.Length];
        s.Tone(at, EasyBeat * 2.2f, Pitch(chord[0]), 0.9f, decay: 2.5f).Tone(at + EasyBeat * 2.58f, EasyBeat * 1.3f, Pitch(chord[0] + 7), 0.6f);
        foreach (int note in chord[1..]) s.Tone(at, EasyBeat * 1.8f, Pitch(note), 0.25f, decay: 2.5f).Tone(at + EasyBeat * 1.58f, EasyBeat * 2.2f, Pitch(note), 0.2f);

        for (int quaver = 0; quaver < 8; quaver++)
        {
            float swung = at + EasyBeat * (quaver / 2 + quaver % 2 * 0.58f);
            s.Hiss(swung, 0.07f, quaver % 4 == 2 ? 2400 : 6000, quaver % 4 == 2 ? 0.16f : 0.05f);
            int note = Tune[bar % Tune.Length][quaver];
            if (note == Rest || bar < 8) continue;
            if (bar < 16) s.Tone(swung, EasyBeat * 1.6f, Pitch(note), 0.42f, 0.2f);
            else s.Bell(swung, EasyBeat * 2, Pitch(note + 12), 0.28f);
        }
    }));

    public static SoundClip PartyMusic { get; } = Loop(32 * DanceBeat, 0.6f, s => s.Repeat(32, (at, beat) =>
    {
        int[] chord = Changes[beat / 4];
        s.Thud(at, 120, 1.4f).Hiss(at + DanceBeat / 2, 0.09f, 6000, 0.2f).Tone(at + DanceBeat / 2, DanceBeat / 2, Pitch(chord[0]), 0.8f, 0.6f);
        for (int step = 0; step < 4; step++) s.Tone(at + DanceBeat * step / 4, 0.16f, Pitch(chord[1 + (beat + step) % 3] + 12), 0.3f, 0.55f);
    }));
}
