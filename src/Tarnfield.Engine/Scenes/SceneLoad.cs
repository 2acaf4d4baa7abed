namespace Tarnfield.Engine;

/// <summary>A scene that is being built.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which building is over and only the change itself is left.</summary>
    public const float Built = 0.9f;

    private readonly Action[] steps;
    private readonly bool gradually;
    private int stepsDone;

    internal SceneLoad(SceneEntry entry, bool gradually)
    {
        this.gradually = gradually;
        Plan = entry.Begin();
        Plan.Root.Name = entry.Name;
        steps = [.. Plan.Steps()];
    }

    /// <summary>From 0 to <see cref="Built"/> while building, then 1.</summary>
    public float Progress => IsDone ? 1 : Built * stepsDone / Math.Max(1, steps.Length);

    /// <summary>Whether the new scene is in play.</summary>
    public bool IsDone { get; internal set; }

    internal ScenePlan Plan { get; }

    /// <summary>Builds this tick's share, and says whether the scene is ready. A gradual load shows its full bar for a tick.</summary>
    internal bool Advance()
    {
        while (stepsDone < steps.Length)
        {
            steps[stepsDone++]();
            if (gradually) return false;
        }

        return true;
    }
}
