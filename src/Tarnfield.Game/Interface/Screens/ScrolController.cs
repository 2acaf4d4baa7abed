namespace Tarnfield.Game;

/// <summary>Two tabs over one long list: each jumps to its half, and the one whose half is in view is lit.</summary>
public sealed class ScrolController : Component
{
    public ScrollView Sr = null!;
    public SceneObject HighLighterBtn1 = null!;
    public SceneObject HighLighterBtn2 = null!;
    public float SecondHalfStartAt = 0.5f;

    public void OnChangeValue() => Light(Sr.Progress);

    public void jumpToStartScrol() => Light(Sr.Progress = 0);

    public void jumpToHalfScrol() => Light(Sr.Progress = SecondHalfStartAt);

    protected override void OnEnable() => Listen(Sr.OnScrolled, OnChangeValue);

    private void Light(float progress)
    {
        HighLighterBtn1.Shown = progress < SecondHalfStartAt;
        HighLighterBtn2.Shown = !HighLighterBtn1.Shown;
    }
}
