namespace Tarnfield.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made when first heard, so a silent host never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> render)
{
    /// <summary>Samples to the second, of every clip and of the mix.</summary>
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        float[] buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        render(buffer);
        return buffer;
    });

    private int preparing;

    /// <summary>What it is called in messages and tests.</summary>
    public string Name { get; } = name;

    /// <summary>Its length at normal pitch.</summary>
    public float Seconds { get; } = seconds;

    /// <summary>Its samples, from −1 to 1. The first caller waits while they are made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Has the samples made in the background, and says whether they are there yet.</summary>
    public bool Prepare()
    {
        if (samples.IsValueCreated) return true;
        if (Interlocked.Exchange(ref preparing, 1) == 0) ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        return false;
    }
}
