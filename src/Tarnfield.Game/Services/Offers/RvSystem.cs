namespace Tarnfield.Game;

/// <summary>The office computer's advert offers: a discount in the market, instant fuel and a loan instalment.</summary>
public sealed partial class RvSystem : Singleton<RvSystem>
{
    private const float DiscountPerReward = 1.5f;

    public RvButton MarketDiscountRv = null!;

    private Routine? CO;

    // The free fuel.
    public RvButton instantFuel = null!;

    /// <summary>An instant delivery was earned. The tanker clears it.</summary>
    public bool instantfuel;

    // The loan payment.
    private const float CashFlightSeconds = 1;
    private static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f);

    public RvButton RewardLoan = null!;

    /// <summary>The banknote that flies from the offer to the loan's counter.</summary>
    public SceneObject CashOnlyAnim = null!;

    private GameManager game = null!;
    private StoreManager store = null!;
    private FuelManager fuel = null!;
    private EndTutorial tutorialEnd = null!;
    private GasPumpScript pump = null!;
    private LoanManager loan = null!;

    private int Discount => (int)(game.RewardAmount() * DiscountPerReward);

    private float DiscountedTotal => Math.Max(0, store.grandTotal - Discount);

    protected override void OnCreate()
    {
        game = GameManager.Instance;
        store = StoreManager.Instance;
        fuel = FuelManager.Instance;
        tutorialEnd = EndTutorial.Instance;
        pump = GasPumpScript.Instance;
        loan = LoanManager.Instance;
    }

    public void MarketRewardNow()
    {
        CO?.Stop();
        CO = Run(FollowBasket());
        MarketDiscountRv.Bind(MarketPurchaseDiscount);
    }

    public void DiscountAdEvent()
    {
        if (RewardedOffer.IsReady) Analytics_Mediator.Instance.SendEvent("C_Market_RVItemsDiscount_AdShown");
    }

    private IEnumerable<Wait> FollowBasket()
    {
        while (true)
        {
            float total = store.grandTotal;
            ShowDiscount(total);
            yield return Wait.Until(() => store.grandTotal != total);
        }
    }

    private void ShowDiscount(float total)
    {
        bool hasGoods = (int)total > 0;
        MarketDiscountRv.rvBtn.Interactable = hasGoods && Progress.TutorialDone;
        MarketDiscountRv.afterDiscountAmount?.Text = DiscountedTotal > 0 ? "$" + DiscountedTotal.ToText() : "$ 0";
        MarketDiscountRv.DiscountText?.Text = hasGoods ? $"{Math.Min(100, Discount / total * 100):f0}% off" : "0.0 % off";
    }

    private void MarketPurchaseDiscount()
    {
        // The plain purchase tells the player about the missing cash, and spares them an advert that would buy nothing.
        if (CashStore.Value < DiscountedTotal) MarketDiscountRv.AutoPurchase?.Click();
        else RewardedOffer.Ask(giveDiscount);
    }

    private void giveDiscount()
    {
        store.grandTotal = DiscountedTotal;
        MarketDiscountRv.AutoPurchase?.Click();
        Analytics_Mediator.Instance.SendEvent("C_Market_RVItemsDiscount_AdWatched");
    }
}
