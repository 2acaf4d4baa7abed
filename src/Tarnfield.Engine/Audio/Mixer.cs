namespace Tarnfield.Engine;

/// <summary>
/// Sums a world's sounds. What counts as playing follows the ticks alone, so the game runs the same with a sound device
/// as without one.
/// </summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;

    /// <summary>A clip asked for again within this many seconds is not stacked on itself.</summary>
    private const float ShortestRepeat = 0.06f;

    /// <summary>Above this level the sum is bent rather than clipped.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];

    /// <summary>Scales everything heard.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>The clips that are sounding now.</summary>
    public IEnumerable<SoundClip> Playing => voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip);

    /// <summary>Fills a buffer with the next samples, left and right by turns. Call it on the game's thread, between ticks.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        SceneObject? ears = SoundListener.Ears;
        foreach (Voice voice in voices) voice.AddTo(stereo, ears, MasterVolume);
        foreach (ref float sample in stereo) sample = Soften(sample);
    }

    internal void Advance()
    {
        foreach (Voice voice in voices) voice.Advance();
        voices.RemoveAll(static voice => voice.IsSpent);
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOwnClip)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source != source || !voice.IsPlaying) continue;
            if (voice.Clip == clip && (voice.Loops || voice.Age < ShortestRepeat)) return;
            if (isOwnClip && voice.IsOwnClip) voice.Stop();
        }

        if (isOwnClip || voices.Count < MaxVoices) voices.Add(new Voice(source, clip, volume, isOwnClip));
    }

    internal void Stop(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source) voice.Stop();
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source && voice.IsPlaying) return true;
        }

        return false;
    }

    private static float Soften(float sample) =>
        MathF.Abs(sample) - Knee is var over and > 0 ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample) : sample;
}
