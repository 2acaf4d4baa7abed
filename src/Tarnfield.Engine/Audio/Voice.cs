namespace Tarnfield.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOwnClip)
{
    /// <summary>The device runs a little apart from the ticks, so a voice is kept this many seconds after its end.</summary>
    private const float Grace = 0.25f;

    /// <summary>The share of a change in loudness made each sample: quick, but without a click.</summary>
    private const float Smoothing = 0.004f;

    private const float FullVolumeWithin = 14;
    private const float PanWidth = 0.7f;

    private readonly float startVolume = source.Volume * volume;
    private float sinceEnd;
    private double cursor;
    private Vector2? gain;
    private bool stopped;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool IsOwnClip => isOwnClip;

    public bool Loops => isOwnClip && source.Loop;

    /// <summary>Seconds of the clip gone by.</summary>
    public float Age { get; private set; }

    public bool IsPlaying => !stopped && (Loops || Age < clip.Seconds);

    public bool IsSpent => sinceEnd > Grace;

    public void Stop() => stopped = true;

    public void Advance()
    {
        Age += Time.RealDelta * source.Pitch;
        if (!IsPlaying) sinceEnd += Time.RealDelta;
    }

    public void AddTo(Span<float> stereo, SceneObject? ears, float master)
    {
        if (!clip.Prepare()) return;

        float[] samples = clip.Samples;
        Vector2 target = stopped ? Vector2.Zero : Placement(ears) * master * (isOwnClip ? source.Volume : startVolume);
        Vector2 now = gain ?? (Loops ? Vector2.Zero : target);
        (bool loops, float pitch) = (Loops, source.Pitch);
        for (int i = 0; i < stereo.Length && cursor < samples.Length; i += 2)
        {
            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[index], next, (float)(cursor - index));
            now += (target - now) * Smoothing;
            stereo[i] += sample * now.X;
            stereo[i + 1] += sample * now.Y;

            cursor += pitch;
            if (loops && cursor >= samples.Length) cursor -= samples.Length;
        }

        gain = now;
    }

    /// <summary>The loudness in the left and the right ear.</summary>
    private Vector2 Placement(SceneObject? ears)
    {
        if (!source.Spatial || ears is null) return Vector2.One;

        Vector3 offset = source.Owner.Position - ears.Position;
        float nearness = 1 - Maths.InverseLerp(Math.Min(FullVolumeWithin, source.Range / 2), source.Range, offset.Length());
        float pan = Vector3.Dot(offset.Unit(), ears.Right) * PanWidth;
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * nearness * nearness;
    }
}
