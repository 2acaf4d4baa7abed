using System.Runtime.CompilerServices;

namespace Tarnfield.Content;

/// <summary>Adds instruments to a clip's samples. Times are in seconds. In a loop, whatever runs past the end wraps round.</summary>
internal sealed class Synth(float[] samples, bool loops)
{
    private const float Rate = SoundClip.SampleRate;

    private readonly Dice dice = new(samples.Length);

    /// <summary>A clip that plays once. Its loudest sample is brought to <paramref name="peak"/>.</summary>
    public static SoundClip Once(float seconds, float peak, Action<Synth> play, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => new Synth(samples, loops: false).Render(play, peak));

    /// <summary>A clip whose end runs into its start.</summary>
    public static SoundClip Loop(float seconds, float peak, Action<Synth> play, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => new Synth(samples, loops: true).Render(play, peak));

    /// <summary>The frequency of a note; 69 is the A above middle C, and each step a semitone.</summary>
    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A struck note that dies away. Brightness is the share of each overtone in the one below; it may glide to another pitch.</summary>
    public Synth Tone(float at, float length, float hertz, float gain = 1, float brightness = 0.3f, float? glideTo = null, float decay = 4)
    {
        double phase = 0;
        return Add(at, length, gain, decay, t =>
        {
            phase = (phase + float.Lerp(hertz, glideTo ?? hertz, t) / Rate) % 1;
            float turn = (float)phase * MathF.Tau, overtone = brightness * (1 - t / 2);

            // The sum of all overtones, each weaker than the last, in closed form.
            return MathF.Sin(turn) * (1 - overtone * overtone) / (1 - 2 * overtone * MathF.Cos(turn) + overtone * overtone);
        });
    }

    /// <summary>A note with the out-of-tune overtones of struck metal.</summary>
    public Synth Bell(float at, float length, float hertz, float gain = 1) =>
        Tone(at, length, hertz, gain, 0).Tone(at, length * 0.6f, hertz * 2.76f, gain * 0.35f, 0).Tone(at, length * 0.3f, hertz * 5.4f, gain * 0.15f, 0);

    /// <summary>Noise around a frequency, which may glide.</summary>
    public Synth Hiss(float at, float length, float hertz, float gain = 1, float? glideTo = null, float decay = 5)
    {
        Resonator band = new();
        return Add(at, length, gain, decay, t => band.Next(dice.Range(-2f, 2f), float.Lerp(hertz, glideTo ?? hertz, t), damping: 0.9f));
    }

    /// <summary>Something heavy meeting something solid.</summary>
    public Synth Thud(float at, float hertz, float gain = 1) => Tone(at, 0.18f, hertz, gain, 0.1f, hertz / 2).Hiss(at, 0.06f, hertz * 7, gain * 0.5f);

    /// <summary>Notes one after another.</summary>
    public Synth Run(float gap, float length, float brightness, params ReadOnlySpan<int> notes)
    {
        for (int i = 0; i < notes.Length; i++) Tone(i * gap, length, Pitch(notes[i]), 1, brightness);
        return this;
    }

    /// <summary>The same thing at even intervals through the whole clip, given its time and its number.</summary>
    public Synth Repeat(int times, Action<float, int> play)
    {
        for (int i = 0; i < times; i++) play(samples.Length / Rate * i / times, i);
        return this;
    }

    /// <summary>A wordless syllable: a buzz through the two resonances of a random vowel.</summary>
    public Synth Syllable(float at, float length, float hertz, float glideTo)
    {
        (float low, float high) = (dice.Range(400f, 850f), dice.Range(1000f, 2100f));
        (Resonator throat, Resonator mouth) = (new(), new());
        float phase = 0;
        return Add(at, length, 1, 0, t =>
        {
            phase = (phase + float.Lerp(hertz, glideTo, t) / Rate) % 1;
            float buzz = phase * 2 - 1;
            return (throat.Next(buzz, low, 0.25f) + mouth.Next(buzz, high, 0.2f) * 0.5f) * float.SinPi(t);
        });
    }

    /// <summary>Adds a wave, given the share of its length gone by, under an envelope that starts and ends at silence.</summary>
    private Synth Add(float at, float length, float gain, float decay, Func<float, float> wave)
    {
        const float Attack = 0.004f * Rate, Release = 0.12f;
        int start = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || start + i < samples.Length); i++)
        {
            float t = (float)i / count;
            samples[(start + i) % samples.Length] += wave(t) * gain * Math.Min(1, i / Attack) * Math.Min(1, (1 - t) / Release) * MathF.Exp(-decay * t);
        }

        return this;
    }

    private void Render(Action<Synth> play, float peak)
    {
        const float FadeOut = 0.01f * Rate;
        play(this);
        float scale = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale * (loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / FadeOut));
    }

    /// <summary>A band-pass filter.</summary>
    private sealed class Resonator
    {
        private float low, band;

        public float Next(float input, float hertz, float damping)
        {
            float step = 2 * float.SinPi(hertz / Rate);
            low += step * band;
            return band += step * (input - low - damping * band);
        }
    }
}
