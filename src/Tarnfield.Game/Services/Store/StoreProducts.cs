/*
 * Ties each product's id, buy button, event names and reward together in one fixed catalogue.
 * IAPManager registers All with the purchase service, finds a product through ByButton when a
 * purchase starts and through ById when it is reported, then passes itself to Grant. The private
 * helpers build the entries that differ only in name and amount.
 */
namespace Tarnfield.Game;

/// <summary>Everything that the store sells for real money, in the order in which it is registered.</summary>
public static class StoreProducts
{
    /// <summary>
    /// MainMenuIAP spells out the pass's full id for itself, so a change here must be matched
    /// there.
    /// </summary>
    private const string Prefix = "com.quorvane.";

    public static readonly IReadOnlyList<StoreProduct> All =
    [
        Gold("goldoffer1", "Goldoffer1", 30),
        Gold("goldoffer2", "Goldoffer2", 55),
        Gold("goldoffer3", "Goldoffer3", 90),
        Gold("goldoffer4", "Goldoffer4", 150),
        Boosters("boosteroffer1", "BoosterOffer1", 50),
        Boosters("boosteroffer2", "BoosterOffer2", 100),
        Boosters("boosteroffer3", "BoosterOffer3", 150),
        Premium("premiumoffer1", "premiumOffer1", 55),
        Premium("premiumoffer2", "premiumOffer2", 90),
        Premium("premiumoffer3", "premiumOffer3", 150),
        new(Prefix + "mixoffer1", "MixOffer1", "Mix offer", "InApp_Offer_Attempt_PremiumPassMixOffer", "InApp_Store_Bought_PremiumPack",
            store => store.GrantMixOffer()),
        new(Prefix + "passoffer", "BuyPass", "Premium pass", "InApp_Store_Attempt_PremiumPass", "InApp_Store_Bought_PremiumPass",
            store => store.GrantPass()) { Consumable = false },
        new(Prefix + "startterpack", "BuyStarterPack", "Starter pack", "InApp_Store_Attempt_StarterPack", "InApp_Store_Bought_StarterPack",
            store => store.helper.Startpack()),
        new(Prefix + "popularpack", "BuyPopularPack", "Popular pack", "InApp_Store_Attempt_PopularPack", "InApp_Store_Bought_PopularPack",
            store => store.helper.PopularPack()),
        new(Prefix + "vvippack", "BuyVVIPPack", "VVIP pack", "InApp_Store_Attempt_VVIP_PremiumPack", "InApp_Store_Bought_VVIP_PremiumPack",
            store => store.helper.VVIPPack()),
    ];

    /// <summary>
    /// The match is case-sensitive, and an unknown id gives null, which OnPurchased treats as a
    /// failed purchase.
    /// </summary>
    public static StoreProduct? ById(string id) => All.FirstOrDefault(product => string.Equals(product.Id, id, StringComparison.Ordinal));

    /// <summary>
    /// Throws when no entry has this button name, where ById would return null.
    /// </summary>
    public static StoreProduct ByButton(string button) => All.First(product => product.Button == button);

    /// <summary>
    /// The amount feeds the title and both event names as well as the reward: 30 gives "30 gold"
    /// and events ending in Gold30, so changing it also changes what analytics receives.
    /// </summary>
    private static StoreProduct Gold(string name, string button, int gold) =>
        new(Prefix + name, button, $"{gold} gold", $"In_App_Store_Attempt_Gold{gold}", $"In_App_Store_Bought_Gold{gold}",
            store => store.UpdateGold(gold));

    /// <summary>
    /// Grants through GrantPremiumOffer, which hides the current full-screen offer before adding
    /// the gold.
    /// </summary>
    private static StoreProduct Premium(string name, string button, int gold) =>
        new(Prefix + name, button, $"{gold} gold offer", $"In_App_Offer_Attempt_Gold{gold}", $"In_App_Offer_Bought_Gold{gold}",
            store => store.GrantPremiumOffer(gold));

    private static StoreProduct Boosters(string name, string button, int boosters) =>
        new(Prefix + name, button, $"{boosters} boosters", $"In_App_Store_Attempt_Booster{boosters}", $"In_App_Store_Bought_Booster{boosters}",
            store => store.UpdateBoosters(boosters));
}
