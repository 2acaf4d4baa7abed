/*
 * Sells one shelf for gold and keeps the card's look in step with ownership and the lessons.
 * Initializing runs shortly after each enabling and decides whether the card can be tapped. A tap
 * goes to BuyShelf, which pays through Purchase or shows the low-gold alert, and then ends a
 * running snacks lesson. Ownership is kept in a preference and not in the card, so Initializing
 * can be run again whenever something changes.
 */
namespace Tarnfield.Game;

/// <summary>The market's card that sells one shelf for gold.</summary>
public sealed class PurchaseShelf : Component
{
    private const float SettleSeconds = 0.1f;

    public Button SelectionButton = null!;
    public int RequireGoldForthisShelf;
    public ShelfCategory myName;
    public SceneObject PurchaseText = null!;
    public SceneObject BuyNow = null!;
    public SceneObject? HandTut;
    public Label price = null!;

    /// <summary>Raised once the shelf is paid for.</summary>
    public readonly Signal bought = new();

    private GameManager game = null!;
    private EconomyManager economy = null!;
    private shelfManager shelves = null!;
    private StoreManager store = null!;
    private GameAchievementsManager? achievements;

    protected override void OnCreate()
    {
        game = GameManager.Instance;
        economy = EconomyManager.Instance;
        shelves = shelfManager.Instance;
        store = StoreManager.Instance;
        achievements = GameAchievementsManager.Optional;
        price.Text = RequireGoldForthisShelf.ToString();
    }

    // The snacks lesson begins just after it has opened this page.
    protected override void OnEnable() => After(SettleSeconds, Initializing);

    private void Initializing()
    {
        // The only shelf that may be chosen now, or null if no lesson restricts the choice. The
        // tutorial's Beverages come before Snacks when both conditions hold.
        ShelfCategory? guided = !Progress.TutorialDone && !Progress.GuideShown ? ShelfCategory.Beverages
            : SnacksLesson.IsRunning ? ShelfCategory.Snacks
            : null;
        bool forSale = !myName.IsBought();

        SelectionButton.Interactable = forSale && (guided is null || guided == myName);
        HandTut?.Shown = forSale && guided == myName;
        PurchaseText.Shown = !forSale;
        BuyNow.Shown = forSale;
        // Initializing runs many times on the same button; without this the listeners would pile
        // up and one tap would pay more than once.
        SelectionButton.OnClick.RemoveAllListeners();
        if (forSale) SelectionButton.OnClick.AddListener(BuyShelf);
    }

    private void BuyShelf()
    {
        if (GoldStore.Value >= RequireGoldForthisShelf) Purchase();
        else game.ShowLowGoldAlert(GameManager.LowAlertType.ShelfLG);

        CompletingShelfTutorial();
    }

    private void Purchase()
    {
        economy.UpdateGold(-RequireGoldForthisShelf, true);
        Prefs.SetFlag(myName.Key(), true);
        Prefs.SetInt(ConstantsManager.shelfAchievementCheck, Prefs.GetInt(ConstantsManager.shelfAchievementCheck) + 1);
        shelves.allShelf[(int)myName].Parent!.Require<shelfCutSceneAnimation>().ShowCutScene((int)myName);
        // Has to follow the flag set above: it reads that flag to show the card as bought and to
        // drop the listener.
        Initializing();
        store.UnlockPoints();

        if (Progress.TutorialDone) Analytics_Mediator.Instance.SendEvent("SF_3_Shop_AnyShelf_Purchased");
        achievements?.SetAchievementAmount(1, AchievementName.shelfs);
        bought.Invoke();
    }

    /// <summary>The first tap ends the lesson, bought or not, so that a player without gold isn't held in it.</summary>
    private void CompletingShelfTutorial()
    {
        if (!SnacksLesson.IsRunning) return;
        SnacksLesson.Finish();
        // The lesson is over by now, so Snacks is no longer the guided shelf and the cards it held
        // back are worked out afresh.
        foreach (PurchaseShelf card in World.Current.All<PurchaseShelf>()) card.Initializing();
    }
}
