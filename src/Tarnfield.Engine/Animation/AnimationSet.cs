namespace Tarnfield.Engine;

/// <summary>
/// The states of a kind of figure and the ways between them; figures share it. The first clip is where they start. A
/// trigger that no transition names plays the clip of its own name.
/// </summary>
public sealed class AnimationSet(IReadOnlyList<AnimationClip> clips, params IReadOnlyList<Transition> transitions)
{
    private readonly Dictionary<string, AnimationClip> byName = clips.ToDictionary(clip => clip.Name);
    private readonly HashSet<string> namedTriggers = [.. transitions.Select(transition => transition.Trigger).OfType<string>()];

    /// <summary>Every state.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The state of a name, which must exist.</summary>
    public AnimationClip this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation called \"{name}\".", nameof(name));

    /// <summary>Whether a trigger means anything to it.</summary>
    public bool Knows(string trigger) => namedTriggers.Contains(trigger) || byName.ContainsKey(trigger);

    /// <summary>The state that a trigger, or the flags alone, lead to from another.</summary>
    internal AnimationClip? Follow(string? trigger, AnimationClip from, HashSet<string> flags)
    {
        if (trigger is not null && !namedTriggers.Contains(trigger)) return this[trigger];
        for (int i = 0; i < transitions.Count; i++)
        {
            Transition way = transitions[i];
            if (way.Trigger != trigger || (way.Flag is { } flag && flags.Contains(flag.Name) != flag.Value)) continue;
            if (way.From.Count == 0 || way.From.Contains(from.Name)) return this[way.To];
        }

        return null;
    }
}
