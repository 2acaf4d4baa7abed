namespace Tarnfield.Engine;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A round puff with a soft edge: smoke, dust, spray.</summary>
    Soft,

    /// <summary>A square of paper that tumbles.</summary>
    Confetti,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,
}
