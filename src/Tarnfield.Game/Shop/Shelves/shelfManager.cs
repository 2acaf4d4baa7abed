namespace Tarnfield.Game;

/// <summary>Shows the shelves that the player has bought.</summary>
public sealed class shelfManager : Singleton<shelfManager>
{
    /// <summary>By category. Each hangs from the object that plays its arrival.</summary>
    public List<SceneObject> allShelf = [];

    public void ShowUnlockedShelf()
    {
        for (int n = 0; n < allShelf.Count; n++) allShelf[n].Shown = ((ShelfCategory)n).IsBought();
    }

    protected override void OnEnable() => ShowUnlockedShelf();
}
