namespace Tarnfield.Game;

/// <summary>Tells the player why a product can't be ordered yet.</summary>
public sealed class LockedItemAlert : Component
{
    public Label message = null!;

    /// <summary>Leads to the shelves that are for sale.</summary>
    public SceneObject actionButton = null!;

    public void ShowLevelLock() => Show("Reach a higher level to unlock this product.", canAct: false);

    public void ShowMissingShelf(ShelfCategory shelf) =>
        Show($"You need to place a new shelf in the shop. Before buying and selling {shelf}", canAct: true);

    private void Show(string text, bool canAct)
    {
        message.Text = text;
        actionButton.Shown = canAct;
        Owner.Show();
    }
}
