namespace Tarnfield.Game;

/// <summary>Lights a trail of footprints one after another. Reaching the last clears the trail.</summary>
public sealed class FeetsAnimation : Component
{
    public IReadOnlyList<SceneObject> feets = [];
    public float activationSpeed;

    private int feetsIndex;
    private float timer;

    protected override void OnEnable() => StartOver();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < activationSpeed) return;
        timer = 0;
        if (feetsIndex < feets.Count - 1) feets[feetsIndex++].Show();
        else StartOver();
    }

    private void StartOver()
    {
        (feetsIndex, timer) = (0, 0);
        foreach (SceneObject foot in feets) foot.Hide();
    }
}
