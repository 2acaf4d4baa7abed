/*
 * Copies the hub's GlowShine to the part's renderers each late frame while glowing, so finished
 * parts pulse in step; CleaningProcess switches it on and off.
 */
namespace Tarnfield.Game;

/// <summary>The shine that marks a finished part, in the wash hall's shared pulse.</summary>
public sealed class GlowOptions : Component
{
    public List<MeshRenderer> all_Renders = [];

    private GameManager1 hub = null!;
    private bool glowing;

    public void Add_Glowing() => glowing = true;

    public void Remove_Glowing()
    {
        glowing = false;
        // Clearing the flag only stops the updates, so the last shine must be wiped here.
        foreach (MeshRenderer renderer in all_Renders) renderer.Glow = default;
    }

    protected override void OnCreate() => hub = GameManager1.Instance;

    protected override void OnLateFrame()
    {
        if (!glowing) return;
        Color shine = hub.GlowShine;
        foreach (MeshRenderer renderer in all_Renders) renderer.Glow = shine;
    }
}
