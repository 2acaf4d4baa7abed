using SDL;
using static SDL.SDL3;

namespace Tarnfield.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Where there is no device, the game plays silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2, SampleRate = SoundClip.SampleRate;
    private const int SamplesPerTick = Channels * SampleRate / Time.TicksPerSecond;

    /// <summary>Sound queued beyond the length of a frame, in ticks. More would be heard as lag, less as gaps.</summary>
    private const int SpareTicks = 3;

    private readonly float[] samples = new float[(TickPacer.MostTicksPerFrame + SpareTicks) * SamplesPerTick];
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) Log.Warning($"There is no sound device, so the game plays silently ({SDL_GetError()}).");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the queue up to outlast another frame as long as this one.</summary>
    public void Feed(Mixer mixer, int ticksThisFrame)
    {
        if (stream is null) return;
        int missing = (ticksThisFrame + SpareTicks) * SamplesPerTick - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        missing = Math.Min(missing - missing % Channels, samples.Length);
        if (missing <= 0) return;

        mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* start = samples) SDL_PutAudioStreamData(stream, (nint)start, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
