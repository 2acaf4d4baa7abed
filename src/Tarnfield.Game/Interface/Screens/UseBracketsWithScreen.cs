namespace Tarnfield.Game;

/// <summary>Swaps a mark for the bracket that suits the window's shape, for as long as it is itself shown.</summary>
public sealed class UseBracketsWithScreen : Component
{
    /// <summary>For a squarish, an ordinary and a very wide window.</summary>
    public SceneObject[] Barackets = [];
    public SceneObject MarkIcon = null!;

    private SceneObject? currentBracket;

    protected override void OnEnable()
    {
        MarkIcon.Hide();
        currentBracket = Barackets[ScreenShape.IsTall ? 2 : ScreenShape.IsTabletOrOnItsEdge ? 0 : 1];
        currentBracket.Show();
    }

    protected override void OnFrame() => currentBracket?.Rotation = Owner.LocalRotation;

    protected override void OnDisable()
    {
        MarkIcon.Show();
        currentBracket?.Hide();
    }
}
