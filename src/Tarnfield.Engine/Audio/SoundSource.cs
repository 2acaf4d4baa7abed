namespace Tarnfield.Engine;

/// <summary>Plays sounds from its object, in real time. They stop when it is disabled, hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. Its own clip follows a change at once; a clip played once keeps the volume it began with.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it fades and pans with its place against the listener.</summary>
    public bool Spatial { get; set; }

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    public float Range { get; set; } = 120;

    /// <summary>Whether it plays its clip each time it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether anything that it played is still sounding.</summary>
    public bool IsPlaying => Audio.Mixer.IsPlaying(this);

    /// <summary>Plays its clip from the start, in place of any earlier playing of it. A loop that is running just goes on.</summary>
    public void Play()
    {
        if (Clip is not null && IsLive) Audio.Mixer.Start(this, Clip, volume: 1, isOwnClip: true);
    }

    /// <summary>Plays a clip once, over whatever else it is playing, at its present volume times <paramref name="volume"/>.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsLive) Audio.Mixer.Start(this, clip, volume, isOwnClip: false);
    }

    /// <summary>Stops everything that it is playing.</summary>
    public void Stop() => Audio.Mixer.Stop(this);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Stop();
}
