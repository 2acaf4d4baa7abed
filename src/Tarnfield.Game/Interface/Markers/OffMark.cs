namespace Tarnfield.Game;

/// <summary>Hides a mark for as long as it is itself shown.</summary>
public sealed class OffMark : Component
{
    public SceneObject Mark = null!;

    /// <summary>Keeps the mark hidden even when something else shows it.</summary>
    public bool UseUpdate;

    protected override void OnEnable() => Mark.Hide();

    protected override void OnFrame()
    {
        if (UseUpdate) Mark.Hide();
    }

    protected override void OnDisable() => Mark.Show();
}
