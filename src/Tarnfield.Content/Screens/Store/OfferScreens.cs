namespace Tarnfield.Content;

/// <summary>The offers that come to the player: bundle packs at the side of the HUD, full-screen gold offers and the pass's offer.</summary>
public static class OfferScreens
{
    private const float PackWidth = 440;

    /// <summary>The HUD packs, by id: VVIP, popular, starter.</summary>
    private static readonly Pack[] Packs =
    [
        new("BuyVVIPPack", "VVIP pack", "90 gold, 12000 cash, every decoration and the biggest tank", Icons.Trophy, store => store.BuyVVIPPack),
        new("BuyPopularPack", "Popular pack", "55 gold, 9000 cash and a bigger tank", Icons.Star, store => store.BuyPopularPack),
        new("BuyStarterPack", "Starter pack", "30 gold and 5500 cash", Icons.Gift, store => store.BuyStarterPack),
    ];

    private static readonly (string Button, int Gold)[] GoldOffers = [("premiumOffer1", 55), ("premiumOffer2", 90), ("premiumOffer3", 150)];

    public static void Build(ScenePlan scene, Canvas panels)
    {
        IAPManager purchases = scene.The<IAPManager>();
        inGamePackManager packs = scene.The<inGamePackManager>();
        packs.PrefName = [StorePacks.Vvip, StorePacks.Popular, StorePacks.Starter];
        packs.text = [.. Packs.Select(_ => Texts.Hud("", 24).Hidden())];
        packs.packs = [.. Packs.Select((pack, id) => scene.The<Hud>().LeftEdge.Add(HudPack(purchases, packs, pack, packs.text[id])).Hidden())];

        Action[] buys = [purchases.premiumOffer1, purchases.premiumOffer2, purchases.premiumOffer3];
        purchases.RandomPremiumOffers = [.. GoldOffers.Select((offer, k) => panels.Add(GoldOffer(purchases, offer.Button, offer.Gold, buys[k])))];
        purchases.PassPanel = panels.Add(PassOffer(purchases));
    }

    /// <summary>A pack at the edge of the view, which keeps out of mouse-look and takes its keys.</summary>
    private static Widget HudPack(IAPManager purchases, inGamePackManager packs, Pack pack, Label countdown)
    {
        Button button = StoreCard.Buy(purchases, pack.Button, pack.Buy(purchases)).OnKeys(Key.K);
        return new HudPanel
        {
            new Picture(pack.Icon, 72),
            new Column(8)
            {
                Texts.Hud(pack.Title, 32, Palette.Gold),
                Texts.Hud(pack.Contents, 22).AtMost(PackWidth - 140),
                button.Wide(PackWidth - 140),
                countdown,
            }.Aligned(Align.Start),
            new IconButton(Icons.Cross, packs.CloseOffer, Palette.Red, 56).Called("Close pack").OnKeys(Key.X).Anchored(Anchor.TopRight, 12, 12),
        }.Called(pack.Title).Wide(PackWidth);
    }

    private static Dialog GoldOffer(IAPManager purchases, string button, int gold, Action buy)
    {
        Dialog offer = new("Special offer", () => AudioManager.Instance.ButtonClickPlay())
        {
            new Picture(Icons.Gold, 200),
            Texts.Title($"{gold} gold"),
            Texts.Body("A chest of gold for the busy station, for a little while only.").AtMost(Alerts.TextWidth),
            StoreCard.Buy(purchases, button, buy),
        };
        offer.CloseButton!.Does(offer.Close);
        offer.Add(new offerTimer { CloseBtn = offer.CloseButton! });
        offer.Add(new MafiaDonBoolTrue());
        return offer.Hidden();
    }

    private static Dialog PassOffer(IAPManager purchases)
    {
        Button buy = StoreCard.Buy(purchases, "BuyPass", purchases.BuyPass);
        purchases.passbutton.Add(buy);
        Dialog offer = new("Premium pass", () => AudioManager.Instance.ButtonClickPlay())
        {
            new Picture(Icons.Trophy, 200),
            Texts.Body("Yours for good: no advert breaks, the toilet, the wash bay and the flat open, and more reputation and fame from every customer.")
                .AtMost(Alerts.TextWidth),
            buy,
        };
        // It comes unasked as the player walks by, so it can be closed at once.
        offer.CloseButton!.Does(offer.Close);
        offer.Add(new MafiaDonBoolTrue());
        return offer.Hidden();
    }

    private sealed record Pack(string Button, string Title, string Contents, Sprite Icon, Func<IAPManager, Action> Buy);
}
