namespace Tarnfield.Game;

/// <summary>Makes a character shine, to draw the player's eye.</summary>
public sealed class skinGlower : Component
{
    private static readonly Color Shine = new(1, 0.85f, 0.2f, 0.45f);

    public IReadOnlyList<MeshRenderer> all_Renders = [];

    public bool isGlowing { get; private set; }

    public void Add_Glowing() => SetGlowing(true);

    public void Remove_Glowing() => SetGlowing(false);

    private void SetGlowing(bool glowing)
    {
        isGlowing = glowing;
        foreach (MeshRenderer renderer in all_Renders) renderer.Glow = glowing ? Shine : default;
    }
}
