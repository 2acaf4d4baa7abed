/*
 * Photographs the store and its offers at each window size, with one game played through a fixed
 * script per size. The steps lean on each other: each leaves the store open or closed as the next
 * expects, and the counter bought last among the fittings is the one seen in the checkout picture.
 * Every picture's name holds the size, so the two runs don't overwrite each other in the album.
 */
namespace Tarnfield.Playtest;

/// <summary>The store's screens, a purchase, the offers and each fitting's reveal, in the usual window and an old square one.</summary>
internal static class StoreShots
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];
    /// <summary>
    /// These are the labels that the player clicks, so they must match the store's own text; they
    /// also go into the picture names.
    /// </summary>
    private static readonly string[] Tabs = ["Packs", "Currency", "Fuel items", "Station items", "Boosters"];

    /// <summary>The fittings whose reveals are photographed, with the moment after the purchase at which each is in the air.</summary>
    private static readonly string[] Fittings =
    [
        "FuelOfferUpgrade1", "BrownShade", "ParkingShade", "chairs", "GasBoard", "VendingMachine", "ShopColored",
        "SomethingExtra", "GasOilPaint", "hangeShelf0", "Paint66", "Clock", "Statue", "TableOutShope", "NewComputer",
        "ShopCounterNew",
    ];

    /// <summary>The tabs split into sections, with the section that a tab doesn't open at.</summary>
    private static readonly (string Tab, string Section)[] Sections = [("Fuel items", "Nozzles"), ("Station items", "Exterior")];

    public static void Shoot(Album album)
    {
        foreach ((int width, int height) in Sizes)
        {
            string size = $"{width}x{height}";
            using PlayedGame game = Play.AtStation(cash: 80000, gold: 40, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
            // A new game for each size, disposed at the end of the round, so the second size finds
            // no fitting already bought by the first.
            game.Resize(width, height);
            game.Player.Key(Key.U);
            game.Player.Wait(1);
            foreach (string tab in Tabs)
            {
                game.Player.Click(tab);
                game.Player.Wait(0.3f);
                // "Fuel items" at the first size is saved as store-1280x720-fuel-items.
                album.Save(game, $"store-{size}-{tab.Replace(' ', '-').ToLowerInvariant()}");
            }

            foreach ((string tab, string section) in Sections)
            {
                // The tab is opened again first, because the loop above ended on another one and
                // the section can be clicked only on its own tab.
                game.Player.Click(tab);
                game.Player.Click(section);
                game.Player.Wait(0.3f);
                album.Save(game, $"store-{size}-{tab.Replace(' ', '-').ToLowerInvariant()}-{section.ToLowerInvariant()}");
            }

            game.Player.Click("Currency");
            game.Player.Click("Goldoffer2");
            game.Player.Wait(0.6f);
            album.Save(game, $"store-{size}-confirm");
            // One Esc for the confirmation, which leaves the purchase unmade, and one for the
            // store, since each fitting below starts by opening it with U.
            game.Player.Key(Key.Escape);
            game.Player.Key(Key.Escape);
            game.Player.Wait(1);

            foreach (string fitting in Fittings)
            {
                game.Player.Key(Key.U);
                game.Player.Wait(0.6f);
                game.Player.BuyOnTab(fitting);
                // The wait picks the moment of the reveal to catch: 1.6 s for FuelOfferUpgrade1,
                // the one name with that prefix, 1.25 s for the counter and 2.3 s for the other
                // fourteen.
                game.Player.Wait(fitting.StartsWith("FuelOffer", StringComparison.Ordinal) ? 1.6f : fitting == "ShopCounterNew" ? 1.25f : 2.3f);
                album.Save(game, $"store-{size}-reveal-{fitting}");
                // The store must be back before Esc can close it; otherwise the next round's U
                // would not start from a closed store.
                game.Player.Until(() => IAPManager.Instance.store.IsActive, 10);
                game.Player.Key(Key.Escape);
                game.Player.Wait(1);
            }

            // The new counter at work, with a shopper's order on its belt.
            foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
            // The order is given by hand, so the belt holds the same items in both sizes'
            // pictures; the stock is set just before it.
            game.Player.AwaitShopper().GenerateOrder(true, [0, 1, 2]);
            game.Player.OpenCheckout();
            game.Player.Wait(0.5f);
            album.Save(game, $"store-{size}-new-counter-checkout");
            // Ends the checkout so that the pack is photographed over the station's usual view.
            game.Player.FinishCheckout();

            // The offers are shown by direct calls, as the script can't wait for the game to bring
            // them up.
            inGamePackManager.Instance.ShowRandomPack();
            game.Player.Wait(1.5f);
            album.Save(game, $"store-{size}-hud-pack");
            IAPManager.Instance.RandomPremiumOffers[0].Show();
            game.Player.Wait(0.6f);
            album.Save(game, $"store-{size}-gold-offer");
            // Hidden so that it doesn't stand in the pass picture too. The pass panel can stay
            // open, as the game ends here.
            IAPManager.Instance.RandomPremiumOffers[0].Hide();
            IAPManager.Instance.PassPanel.Show();
            game.Player.Wait(0.6f);
            album.Save(game, $"store-{size}-pass-offer");
        }
    }
}
