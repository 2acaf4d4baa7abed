/*
 * Makes wordless speech out of Synth syllables: a looping murmur of a crowd, and short utterances
 * by sex and mood. VoiceLines calls Utterance for each pairing as the class starts, and Voices
 * only looks the result up.
 */
using static Tarnfield.Content.Synth;

namespace Tarnfield.Content;

public static partial class Sounds
{
    /// <summary>A few people talking over each other.</summary>
    public static SoundClip Chatter { get; } = Loop(6, 0.35f, s => s.Repeat(34, (at, i) =>
    {
        // Each run of seven slots takes one of three base pitches, and its seventh slot is left
        // silent as a breath. Slot 8 gives 125 * (0.9 + 0.2 + 0.12), about 152 Hz.
        float hertz = ManHertz * (0.9f + i / 7 % 3 * 0.2f + i % 3 * 0.06f);
        if (i % 7 < 6) s.Syllable(at, 0.2f, hertz, hertz * (i % 2 == 0 ? 1.12f : 0.9f));
    }));

    /// <summary>The wordless things that a customer says in one mood.</summary>
    public static SoundClip[] Voices(bool female, Mood mood) => VoiceLines[(female, mood)];

    private static SoundClip Utterance(bool female, Mood mood, int syllables)
    {
        (float length, float height, float slope) = mood switch
        {
            Mood.Happy => (0.17f, 1.2f, 1.18f),
            Mood.Sad => (0.36f, 1.1f, 0.86f),
            Mood.Angry => (0.14f, 1.4f, 0.78f),
            _ => (0.26f, 0.95f, 1.04f),
        };
        float hertz = (female ? WomanHertz : ManHertz) * height;
        // Each syllable glides to the pitch where the next begins: a sad man goes from 137.5 Hz to
        // about 118 and then 102. The name is passed in because the default would call every clip
        // Utterance.
        return Once(length * syllables, 0.5f, s => s.Repeat(syllables, (at, i) =>
            s.Syllable(at, length * 0.95f, hertz * MathF.Pow(slope, i), hertz * MathF.Pow(slope, i + 1))), $"{(female ? "Woman" : "Man")}{mood}{syllables}");
    }
}
