namespace Tarnfield.Game;

/// <summary>A market card that offers one to three products of a shelf for watching an advert.</summary>
public sealed class productPackManager : Component
{
    private const int LargestPack = 3;

    public Button SelectionBtn = null!;

    /// <summary>Covers the card until the shelf is bought.</summary>
    public SceneObject OverlayBtn = null!;
    public List<ProductInfoClass> allproductsOfthisCategory = [];

    /// <summary>A picture for each product of the largest pack.</summary>
    public List<Picture> AllRewardImages = [];

    /// <summary>The frame of each picture, which goes with it when the pack is smaller.</summary>
    public List<Widget> AllRewardFrames = [];

    private List<ProductInfoClass[]> cobmenations = [];
    private ProductInfoClass[] shown = [];
    private ProductInfoClass[] promised = [];

    private StoreManager store = null!;
    private HomeOptionsManager computerHome = null!;
    private GameManager hub = null!;

    /// <summary>Every way to choose so many of the items, each in the items' own order.</summary>
    public static IEnumerable<T[]> Combinations<T>(IReadOnlyList<T> items, int size, int from = 0) => size == 0
        ? [[]]
        : Enumerable.Range(from, items.Count - from)
            .SelectMany(first => Combinations(items, size - 1, first + 1).Select(rest => (T[])[items[first], .. rest]));

    public void RewardBtnEvent(Button btn)
    {
        if (btn.Interactable) Analytics_Mediator.Instance.SendEvent("C_Market_RVItemsPack_AdShown");
    }

    public void GiveProductAsAReward()
    {
        // Reopening the market below draws another pack.
        promised = shown;
        RewardedOffer.Ask(GiveRewardAfterAD);
        computerHome.marketBtn.Click();
    }

    protected override void OnCreate()
    {
        (store, computerHome, hub) = (StoreManager.Instance, HomeOptionsManager.Instance, GameManager.Instance);
    }

    protected override void OnEnable()
    {
        ShowRewardedOffer();
        OverlayBtn.Shown = !allproductsOfthisCategory[0].isShelfUnlock;
        SelectionBtn.Interactable = Progress.GuideShown;
    }

    protected override void OnStart()
    {
        int reward = hub.RewardAmount();
        int dearest = reward + reward * 3 / 2;
        cobmenations =
        [
            .. Enumerable.Range(1, LargestPack).Reverse()
                .SelectMany(size => Combinations(allproductsOfthisCategory, size))
                .Where(pack => pack.Sum(card => card.price) <= dearest),
        ];

        if (cobmenations.Count == 0) Owner.Hide();
        ShowRewardedOffer();
    }

    private void ShowRewardedOffer()
    {
        if (cobmenations.Count == 0) return;
        shown = Rng.Rules.Pick(cobmenations);
        for (int slot = 0; slot < AllRewardImages.Count; slot++)
        {
            AllRewardFrames[slot].Shown = slot < shown.Length;
            if (slot < shown.Length) AllRewardImages[slot].Sprite = shown[slot].productImage.Sprite;
        }
    }

    private void GiveRewardAfterAD()
    {
        List<int> ids = [.. promised.Select(card => card.productID)];
        foreach (int id in ids) store.StoreItems[id].quantity++;
        store.WriteStoreFile();

        store.CutSceneShelf.Show();
        store.restock.StartCutSceneWithAd(ids);
        Analytics_Mediator.Instance.SendEvent("C_Market_RVItemsPack_AdWatched");
    }
}
