namespace Tarnfield.Engine;

/// <summary>The current world's sound.</summary>
public static class Audio
{
    /// <summary>Scales everything heard; 0 is silence.</summary>
    public static float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    internal static Mixer Mixer => World.Current.Mixer;
}
