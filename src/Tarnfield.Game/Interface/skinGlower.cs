namespace Tarnfield.Game;

/// <summary>Makes a character shine with the pulse that every highlight shares, to draw the player's eye.</summary>
public sealed class skinGlower : Component
{
    public IReadOnlyList<MeshRenderer> all_Renders = [];

    /// <summary>The shared pulse, on the player's camera.</summary>
    private OutlineAnimation? outAnim;

    public bool isGlowing { get; private set; }

    /// <summary>Does nothing without a pulse to follow, or once the character already shines.</summary>
    public void Add_Glowing()
    {
        if (outAnim is null || all_Renders.Count == 0 || isGlowing) return;
        isGlowing = true;
        Paint(outAnim.Glow);
    }

    public void Remove_Glowing()
    {
        if (outAnim is null || all_Renders.Count == 0) return;
        isGlowing = false;
        Paint(default);
    }

    protected override void OnEnable() => outAnim = GameManager.Optional?.MainCamera.Get<OutlineAnimation>();

    protected override void OnFrame()
    {
        if (isGlowing && outAnim is not null) Paint(outAnim.Glow);
    }

    private void Paint(Color glow)
    {
        foreach (MeshRenderer renderer in all_Renders) renderer.Glow = glow;
    }
}
