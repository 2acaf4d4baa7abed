namespace Tarnfield.Engine;

/// <summary>
/// A state of an <see cref="Animator"/>: a movement that takes some seconds. Its poser is given a pose at rest and the
/// phase, 0 to 1. A clip that doesn't loop goes on to <see cref="Next"/>, or else holds its last pose.
/// </summary>
public sealed record AnimationClip(string Name, float Seconds, Action<Pose, float> Poser)
{
    /// <summary>Whether it repeats until something else is played.</summary>
    public bool Loops { get; init; }

    /// <summary>The state that follows it.</summary>
    public string? Next { get; init; }

    /// <summary>Whether triggers wait for its end, so that none of its events is lost.</summary>
    public bool MustFinish { get; init; }

    /// <summary>The seconds over which it takes over from the pose before.</summary>
    public float FadeIn { get; init; } = 0.25f;

    /// <summary>If set, it runs by distance instead of time, one cycle to so many of the figure's units, and feet don't slide.</summary>
    public float Stride { get; init; }

    /// <summary>The events that it raises and their phases, in order.</summary>
    public IReadOnlyList<(float Phase, string Name)> Events { get; init; } = [];
}
