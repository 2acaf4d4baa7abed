/*
 * Runs each way of moving cash, gold, reputation or fuel in a game of its own, then compares what
 * the screen shows with what the stores hold. Changes maps a description to a function that starts
 * the game, makes the change and returns the game still open, and the theory takes its cases from
 * the keys. The check has two stages: the counters must first reach the stored values, and then
 * the label or picture behind each live binding must show its number. Stored says which store
 * stands behind a binding's source. A second test proves that the listed figures refuse a direct
 * write.
 */
using static Tarnfield.Game.Tests.EconomyPlay;

namespace Tarnfield.Game.Tests;

/// <summary>Every figure on screen that shows cash, gold, reputation or fuel ends at the stored value, however it changed.</summary>
public class FigureTests
{
    private const string Cola = "Fizzo Cola", Water = "Brookwell Water";

    /// <summary>The longest that a counter takes: level-up gold waits five seconds, and its popup six more.</summary>
    private const float CounterPatience = 20;

    /// <summary>
    /// The test that runs an entry disposes of the game it returns, so an entry must not do so
    /// itself. The key names the test case and also ends the failure message, as in "after a loan
    /// payment", so it has to read well there.
    /// </summary>
    private static readonly Dictionary<string, Func<PlayedGame>> Changes = new()
    {
        ["fuel pay and tip"] = () =>
        {
            PlayedGame game = Play.AtStation(cash: 100);
            game.Player.Fuel(1);
            VehiclesManager.Instance.CloseNow();
            return game;
        },
        ["a fuel order"] = () =>
        {
            PlayedGame game = Quiet(cash: 1000);
            game.Player.OrderFuel();
            return game;
        },
        ["a loan payment"] = () =>
        {
            // The $50 step is larger than the $30 owed, so the payment stops at the debt and
            // leaves 170 of the 200.
            PlayedGame game = Quiet(cash: 200, owed: 30);
            // The computer offers the loan only after the first ring, so without this flag the
            // wait for the Loan button would run out.
            Prefs.SetFlag(ConstantsManager.phoneRingOnce, true);
            game.Player.Key(Key.C);
            game.Player.Until(() => game.Player.CanClick("Loan"));
            game.Player.Click("Loan");
            game.Player.Click("+$50");
            game.Player.Click("Pay");
            return game;
        },
        ["the gangster"] = () =>
        {
            PlayedGame game = Quiet(cash: 300);
            ReferenceManager.Instance.mafiaDon.Show();
            game.Player.Until(() => game.Player.CanClick("Understood"), 60);
            game.Player.Click("Understood");
            return game;
        },
        ["a market order"] = () =>
        {
            PlayedGame game = Quiet(cash: 100, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
            game.Player.BuyStock(3, Cola, Water);
            return game;
        },
        ["a shelf bought with gold"] = () =>
        {
            // The three gold have to be in the saved values, because Quiet opens the station with
            // none and its callback runs after the station's own settings are made.
            PlayedGame game = Quiet(prefs: saved =>
            {
                saved.Set(ShelfCategory.Beverages.Key(), 1);
                saved.Set(ConstantsManager.totalGold, 3);
            });
            game.Player.BuyShelf("Snacks");
            return game;
        },
        ["a checkout"] = () =>
        {
            PlayedGame game = Play.AtStation(cash: 0, gold: 0, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
            // The stock is set on the items of the running store, so that the customer finds goods
            // to bring to the checkout.
            foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
            game.Player.Checkout(1);
            VehiclesManager.Instance.CloseNow();
            return game;
        },
        ["an advert reward, with the market open"] = () =>
        {
            // With no cash at all, pressing Pay on a basket of one leads to the offer of free
            // cash, and the market stays open behind it while the reward arrives.
            PlayedGame game = Quiet(cash: 0, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
            game.Player.FillBasket(1, Cola);
            game.Player.Click("Pay");
            game.Player.Click("Free cash");
            game.Player.Until(() => game.Cash > 0);
            return game;
        },
        ["level-up gold"] = () =>
        {
            PlayedGame game = Quiet();
            Earn(LevelTables.RpLimits[0]);
            // The gold must be stored within a second of the level being reached, well before the
            // popup with Continue can be clicked. The counter on screen may still lag at that
            // point, which is what the shared check then waits for.
            game.Player.Until(() => game.Gold == GameManager.LevelUpGold, 1);
            game.Player.Until(() => game.Player.CanClick("Continue"));
            game.Player.Click("Continue");
            return game;
        },
        ["the toilet, bought and then paying reputation"] = () =>
        {
            PlayedGame game = Quiet(cash: 600, prefs: saved => saved.Set(ConstantsManager.totalEarnFromToiletBeforeReload, 9));
            BuyToilet(game);
            // Quiet starts at zero reputation and nothing here serves a customer, so the first
            // value above zero has come from the toilet.
            game.Player.Until(() => ReputationStore.Value > 0, 130);
            return game;
        },
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks up the function by name. A new
    /// entry in Changes therefore becomes a case with no further work.
    /// </summary>
    public static TheoryData<string> Ways => [.. Changes.Keys];

    private static GameManager Hub => GameManager.Instance;

    /// <summary>How far into its level the stored reputation is, which the level bar shows.</summary>
    private static float LevelShare => (float)(ReputationStore.Value - Hub.rpStartAmount) / Hub.rpsTOAchieve;

    /// <summary>
    /// Waits for the counters first, because a label that lags during the count is not an error,
    /// whereas one that differs after it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_figure_shows_the_stored_number_once_its_counter_has_run(string way)
    {
        using PlayedGame game = Changes[way]();
        Counters counters = Counters.Instance;
        // The five values are compared as one tuple, so they must all be right in the same frame.
        // A counter that arrives and is then moved on again does not satisfy the wait.
        game.Player.Until(
            () => (counters.Cash.Value, counters.Gold.Value, counters.Reputation.Value, counters.Fuel.Value, Hub.levelProgress.Value)
                == (CashStore.Value, GoldStore.Value, ReputationStore.Value, FuelStore.Stock, LevelShare),
            CounterPatience);

        List<NumberBinding> live = [.. World.Current.All<NumberBinding>().Where(binding => binding.IsLive)];
        // Guards the loop below, which would pass without checking anything if no binding were
        // live.
        Assert.Contains(live, binding => binding.source == counters.Cash);
        foreach (NumberBinding binding in live)
        {
            // The expected figure is built from the store and not from the binding's own source,
            // so a source that stopped at a wrong number is caught too. Fills are clamped as the
            // screen needs them: a share of 1.2 is expected as 1.000.
            float stored = Stored(binding.source);
            (string shown, string expected) = binding.Owner switch
            {
                Label label => (label.Text, binding.text!(stored)),
                Picture picture => ($"{picture.Fill:f3}", $"{Math.Clamp(binding.fill!(stored), 0, 1):f3}"),
                _ => ("", ""),
            };
            Assert.True(shown == expected, $"{binding.Owner.Path} shows {shown} for {expected} after {way}.");
        }

        // The bindings could agree with the store and still be out of view, so the cash must also
        // be readable by the player, rounded to whole units.
        Assert.True(game.Player.Sees($"{CashStore.Value:f0}"), game.Player.See());
    }

    /// <summary>
    /// A label written by hand would show a number that its store does not hold until the next
    /// change, so the write itself has to throw.
    /// </summary>
    [Fact]
    public void Only_its_binding_may_write_a_figure_of_the_five_numbers()
    {
        using PlayedGame game = Quiet();
        UIManager hud = UIManager.Instance;
        FuelManager fuel = FuelManager.Instance;
        AssertBound(
            [
                .. hud.gamePlayCoinsText, .. hud.GoldTextField, hud.rpText, hud.levelUpAlertText, hud.levelDownAlertText, hud.fuelCashText,
                fuel.cashAvailableText, fuel.tankStatusText,
                fuel.fuelTankGPPercentage, fuel.dummyTankText, StoreManager.Instance.balanceAvailableText,
                LoanManager.Instance.balanceAvailableText,
            ],
            [fuel.fuelTankFiller, fuel.mainFiller, fuel.dummyTankFiller, hud.levelFillerBar]);

        // The menu's figures belong to another scene, so they can be reached only after the
        // station has been left.
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Until("Play");
        CoinsManager menu = CoinsManager.Instance;
        AssertBound([menu.goldtext, menu.Cashtext, .. menu.rpTxt], []);
    }

    private static void AssertBound(Label[] labels, Picture[] pictures)
    {
        // The exception must name the path of the object, which also tells a maintainer which
        // figure was written to.
        foreach (Label label in labels) Assert.Contains(label.Path, Assert.Throws<InvalidOperationException>(() => label.Text = "0").Message);
        foreach (Picture picture in pictures) Assert.Contains(picture.Path, Assert.Throws<InvalidOperationException>(() => picture.Fill = 0).Message);
    }

    /// <summary>What a figure's number is as stored; the loan page shows the cash that no chosen step has yet taken.</summary>
    private static float Stored(INumberSource source)
    {
        Counters counters = Counters.Instance;
        // The loan page's balance equals the stored cash only while no payment step is chosen, so
        // a case that ends with a step still chosen would fail here.
        if (source == counters.Cash || source == CashStore.Number || source == LoanManager.Instance.Balance) return CashStore.Value;
        if (source == counters.Gold || source == GoldStore.Number) return GoldStore.Value;
        if (source == counters.Reputation || source == counters.Standing || source == ReputationStore.Number) return ReputationStore.Value;
        if (source == counters.Fuel || source == FuelStore.Number) return FuelStore.Stock;
        if (source == Hub.levelProgress) return LevelShare;
        // Throwing makes a binding to a new kind of number fail the test until its store is added
        // above, instead of passing unchecked.
        throw new InvalidOperationException($"A figure shows a number that none of the owners holds: {source}.");
    }
}
