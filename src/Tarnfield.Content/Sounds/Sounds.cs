/*
 * Holds the interface's and rewards' sounds, along with the tempos and voice pitches that the
 * music and speech are worked from. Each property gives Once or Loop a length, a peak and a
 * recipe, and the clip takes the property's name, so renaming the property renames the clip. Gains
 * inside a recipe only balance its layers against each other, because the finished clip is scaled
 * until its loudest sample reaches the peak.
 */
using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

/// <summary>Every sound of the game. These are the interface's and the rewards'.</summary>
public static partial class Sounds
{
    // The music and the voices.
    private const int Rest = 0, MusicBars = 24;
    /// <summary>
    /// Seconds in a beat, at 88 and 124 beats a minute: about 0.68 and 0.48. The music's length and
    /// note times are multiples of these, so a new tempo keeps them in step.
    /// </summary>
    private const float EasyBeat = 60f / 88, DanceBeat = 60f / 124;
    private const float ManHertz = 125, WomanHertz = 225;

    /// <summary>
    /// Two voices by four moods give eight entries, each with a two-syllable and a three-syllable
    /// line. A new Mood gets an entry by itself, with Utterance's default tone until it has a case
    /// there. Utterance reads only constants, so it can run while the static fields are still being
    /// set.
    /// </summary>
    private static readonly Dictionary<(bool Female, Mood Mood), SoundClip[]> VoiceLines =
        (from female in new[] { false, true } from mood in Enum.GetValues<Mood>() select (female, mood))
        .ToDictionary(voice => voice, voice => new[] { Utterance(voice.female, voice.mood, 2), Utterance(voice.female, voice.mood, 3) });

    public static SoundClip ButtonClick { get; } = Once(0.09f, 0.4f, s => s.Tone(0, 0.08f, 760, glideTo: 520).Hiss(0, 0.02f, 3200, 0.4f));
    public static SoundClip Select { get; } = Once(0.16f, 0.4f, s => s.Run(0.04f, 0.11f, 0.2f, 76, 83));
    public static SoundClip Pop { get; } = Once(0.12f, 0.45f, s => s.Tone(0, 0.11f, 320, brightness: 0.1f, glideTo: 980));
    public static SoundClip Error { get; } = Once(0.36f, 0.45f, s => s.Run(0.14f, 0.2f, 0.6f, 52, 49));
    public static SoundClip Tick { get; } = Once(0.42f, 0.45f, s => s.Run(0.08f, 0.32f, 0.25f, 79, 86));
    public static SoundClip Cross { get; } = Once(0.32f, 0.45f, s => s.Tone(0, 0.3f, 240, brightness: 0.65f, glideTo: 130));
    public static SoundClip Alert { get; } = Once(0.6f, 0.45f, s => s.Run(0.12f, 0.22f, 0.45f, 74, 70, 74, 70));
    public static SoundClip Purchase { get; } = Once(0.8f, 0.5f, s => s.Thud(0, 190).Hiss(0.05f, 0.12f, 4200, 0.5f).Bell(0.14f, 0.65f, Pitch(93)));
    public static SoundClip CashAdd { get; } = Once(0.6f, 0.45f, s => s.Bell(0, 0.2f, Pitch(88)).Bell(0.07f, 0.2f, Pitch(91)).Bell(0.14f, 0.45f, Pitch(96)));
    public static SoundClip CashCut { get; } = Once(0.45f, 0.4f, s => s.Hiss(0, 0.15f, 3000, 0.5f).Bell(0, 0.2f, Pitch(86)).Bell(0.1f, 0.33f, Pitch(79)));
    public static SoundClip CashCount { get; } = Once(0.8f, 0.35f, s => s.Repeat(11, (at, i) => s.Bell(at, 0.07f, Pitch(89 + i % 3 * 2))));
    public static SoundClip GoldChime { get; } = Once(1.1f, 0.45f, s => s.Bell(0, 0.8f, Pitch(84)).Bell(0.1f, 0.8f, Pitch(91)).Bell(0.2f, 0.88f, Pitch(100)));
    /// <summary>
    /// The run's six notes start 0.11 s apart, the last at 0.55 s, so the bell at 0.66 s arrives as
    /// the seventh in time. Change the gap and the bell must move with it.
    /// </summary>
    public static SoundClip LevelUp { get; } = Once(1.6f, 0.6f, s => s.Run(0.11f, 0.9f, 0.5f, 60, 64, 67, 72, 76, 79).Bell(0.66f, 0.9f, Pitch(84)));
    public static SoundClip AchievementReady { get; } = Once(1.3f, 0.55f, s => s.Run(0.09f, 0.5f, 0.4f, 72, 76, 79).Bell(0.3f, 0.95f, Pitch(91)).Bell(0.38f, 0.9f, Pitch(96)));
    public static SoundClip RpLoss { get; } = Once(0.9f, 0.45f, s => s.Run(0.18f, 0.5f, 0.45f, 63, 62, 58));
    public static SoundClip ComputerStart { get; } = Once(1.6f, 0.4f, s => s.Run(0.16f, 1.1f, 0.15f, 65, 72, 77, 79));
    /// <summary>
    /// The small shift by i % 3 makes the taps uneven, so they sound typed and not mechanical.
    /// </summary>
    public static SoundClip TypingLoop { get; } = Loop(1, 0.3f, s => s.Repeat(11, (at, i) => s.Hiss(at + i % 3 * 0.012f, 0.035f, 1800 + i % 4 * 450)));
    public static SoundClip BoosterStart { get; } = Once(0.8f, 0.5f, s => s.Tone(0, 0.75f, 180, 1, 0.5f, 1100, decay: 1).Hiss(0, 0.75f, 500, 1, 5000, decay: 1));
    public static SoundClip BoosterEnd { get; } = Once(0.8f, 0.45f, s => s.Tone(0, 0.75f, 900, 1, 0.5f, 140, decay: 2).Hiss(0, 0.7f, 4000, 0.7f, 400));
    public static SoundClip BoosterLoop { get; } = Loop(1, 0.15f, s => s.Repeat(8, (at, i) => s.Tone(at, 0.2f, Pitch(72 + i % 2 * 7))));
    public static SoundClip CurtainOpen { get; } = Once(1.2f, 0.4f, s => s.Thud(0, 110).Hiss(0.05f, 1.1f, 300, 2, 1300, decay: 1));
    /// <summary>
    /// The thud comes at 1.08 s, as the sweep of the curtain dies away at 1.1 s.
    /// </summary>
    public static SoundClip CurtainClose { get; } = Once(1.3f, 0.4f, s => s.Hiss(0, 1.1f, 1300, 2, 300, decay: 0.5f).Thud(1.08f, 95));
}
