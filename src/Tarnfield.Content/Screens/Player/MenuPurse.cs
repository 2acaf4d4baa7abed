/*
 * Builds the main menu's corner of level, reputation, cash and gold, the stored fuel and the
 * free-gold advert. Most figures are bound to their stores here, while the level label, the bar's
 * filler and the reward animation are handed to the CoinsManager to drive.
 */
namespace Tarnfield.Content;

/// <summary>The main menu's corner of level, cash and gold, with the advert that earns a piece of gold.</summary>
public static class MenuPurse
{
    public static Widget Build(ScenePlan scene)
    {
        CoinsManager coins = scene.The<CoinsManager>();
        Pill level = new(Icons.Star, ""), cash = new(Icons.Cash, ""), gold = new(Icons.Gold, "");
        Bar progress = new(Palette.Reputation, 240, 36);
        coins.levelNumber = level.Label;
        (coins.Cashtext, coins.goldtext) = (cash.Label.Shows(coins.Cash), gold.Label.Shows(coins.Gold));
        (coins.rpLimits, coins.fillerAmount) = (LevelTables.RpLimits, progress.Filler);
        // The callback reads the limits from the manager, so they are assigned before the caption
        // is bound.
        Label caption = Texts.Hud("", 22).Shows(ReputationStore.Number, rp => LevelLadder.Caption(coins.rpLimits, rp));
        coins.rpTxt = [progress.Add(caption.Anchored(Anchor.Centre))];

        CheckIsAdAvaliable freeGold = new() { mainMenu = true };
        Button advert = scene.The<MainMenuScript>().RewardedCashButton = new AdvertButton("Free gold", freeGold.ShowGoldAd);
        // Attached to the button whose press it answers, so the two share one place in the scene.
        advert.Attach(freeGold);
        Widget purse = new Widget
        {
            new Column(24) { new Row(16) { level, progress, cash, gold }, StoredFuel(), advert }
                .Aligned(Align.End).Anchored(Anchor.TopRight, -32, -32),
        }.Stretched();

        // An empty widget that marks the middle of the screen, where the flight to the gold pill
        // begins.
        Widget middle = purse.Add(new Widget().Anchored(Anchor.Centre));
        MoveWithTween flight = new() { initialTransform = middle, endObjTransform = gold, moveSpeed = 1 };
        coins.goldText = Texts.Hud("", 56);
        // The flight is a member of the row it belongs to, and the row stays hidden until a reward
        // is shown.
        Row reward = new(8) { new Picture(Icons.Gold, 72), coins.goldText, new Group(), flight };
        coins.GoldAnim = purse.Add(reward.Anchored(Anchor.Centre).Hidden());
        return purse;
    }

    /// <summary>What the station's tank holds. A new player has none until the first shift fills it.</summary>
    private static Pill StoredFuel()
    {
        Pill fuel = new(Icons.FuelDrop) { Shown = Progress.GuideShown };
        // The bar takes the stored litres as a share of capacity, so half a tank fills half of its
        // 160 width.
        fuel.Add(new Bar(Palette.Fuel, 160, 24)).Filler.Fills(FuelStore.Number, litres => litres / FuelStore.Capacity);
        fuel.Label.Shows(FuelStore.Number, Figures.Litres);
        return fuel;
    }
}
