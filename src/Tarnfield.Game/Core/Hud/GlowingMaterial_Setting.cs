namespace Tarnfield.Game;

/// <summary>Lays a pulsing shine over an object's models, to draw the player's eye.</summary>
public sealed class GlowingMaterial_Setting : Component
{
    private const float Strength = 0.35f;
    private const float Swing = 0.2f;
    private const float RadiansPerSecond = 5;
    private static readonly Color Shine = Color.Hex(0xFFE066);

    /// <summary>What glows. Left empty, it is every model on and below the object.</summary>
    public List<MeshRenderer> all_Renders = [];

    /// <summary>Only the first model glows; the others appear and vanish with the glow.</summary>
    public bool ActiveObjects;

    public bool addglowInStart;
    public bool isProduct;

    public bool IsGlowing { get; private set; }

    public void Add_Glowing() => SetGlowing(true);

    public void Remove_Glowing() => SetGlowing(false);

    protected override void OnEnable()
    {
        if (addglowInStart) Add_Glowing();
    }

    protected override void OnStart() => addglowInStart |= isProduct && !Progress.GuideShown;

    protected override void OnFrame()
    {
        if (IsGlowing) Paint(Shine.WithAlpha(Strength + Swing * MathF.Sin(Time.RealNow * RadiansPerSecond)));
    }

    protected override void OnDisable() => Remove_Glowing();

    private void SetGlowing(bool glowing)
    {
        if (glowing && all_Renders.Count == 0) all_Renders = Owner.GetAllInChildren<MeshRenderer>(includeHidden: true);
        IsGlowing = glowing;
        for (int i = 1; ActiveObjects && i < all_Renders.Count; i++) all_Renders[i].Owner.Shown = glowing;
        Paint(glowing ? Shine.WithAlpha(Strength) : Color.Clear);
    }

    private void Paint(Color glow)
    {
        for (int i = 0; i < all_Renders.Count && (i == 0 || !ActiveObjects); i++) all_Renders[i].Glow = glow;
    }
}
