namespace Tarnfield.Game;

/// <summary>One product's place on its shelf: shows as many units as are in stock, as far as there is room.</summary>
public sealed class ShelfFacing : Component
{
    public int productID;
    public List<SceneObject> units = [];

    protected override void OnFrame()
    {
        // A delivery is in stock before it is seen to arrive.
        StoreManager store = StoreManager.Instance;
        if (store.CutSceneShelf.Shown) return;
        for (int i = 0; i < units.Count; i++) units[i].Shown = i < store.StoreItems[productID].quantity;
    }
}
