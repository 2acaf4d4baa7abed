/*
 * Works out whether an object can be seen, how faded it is and whether it takes input, by
 * recursing up to the outermost canvas and then folding in the state of the levels on the way back
 * down.
 */
namespace Tarnfield.Engine;

/// <summary>What an object inherits from the groups, scales and canvases above it.</summary>
internal readonly record struct Presence(bool Exists, float Alpha, bool Interactable, bool BlocksPointer)
{
    private const float Negligible = 1e-3f;

    public static Presence Whole => new(true, 1, true, true);

    public bool IsVisible => Exists && Alpha > Negligible;

    public static Presence Of(SceneObject node)
    {
        if (!node.IsActive) return default;
        if (node is Canvas { IsOutermost: true }) return Whole.Within(node);
        return node.Parent is null ? default : Of(node.Parent).Within(node);
    }

    /// <summary>The presence of a child of whatever has this one.</summary>
    public Presence Within(SceneObject child)
    {
        bool flat = Math.Abs(child.LocalScale.X) < Negligible || Math.Abs(child.LocalScale.Y) < Negligible;
        if (!Exists || !child.Shown || flat || child is Canvas { Enabled: false }) return default;

        Presence own = this;
        if (child.Get<Group>() is { Enabled: true } group)
        {
            // This comes after the test above, so a group that ignores its parents drops their
            // fading and input limits but can't bring back what they hide.
            if (group.IgnoreParents) own = Whole;
            own = new Presence(true, own.Alpha * group.Alpha, own.Interactable && group.Interactable, own.BlocksPointer && group.BlocksPointer);
        }

        return child is Widget { IsLeaving: true } ? own with { Interactable = false } : own;
    }
}
