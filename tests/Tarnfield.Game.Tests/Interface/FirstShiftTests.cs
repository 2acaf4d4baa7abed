using Tarnfield.Playtest;

namespace Tarnfield.Game.Tests;

public sealed class FirstShiftTests
{
    /// <summary>The hints that the shift shows before it is over, and after: the first shopper's pay and the closing line.</summary>
    private const int HintsBeforeTheEnd = 27, HintsAfterTheEnd = 2;

    /// <summary>The tanker of the first shift docks within 5 s of the order, which comes a moment after its hint.</summary>
    private const float TankerPatience = 5 + 1;

    /// <summary>How long the fuel order's screen stays locked before its guide points at Back.</summary>
    private const float BackLockSeconds = 5;

    /// <summary>Keys that no hint of the shift asks for, on top of those that do something elsewhere.</summary>
    private static readonly Key[] StrayKeys = [Key.T, Key.G, Key.B, Key.F, Key.Space, Key.Shift, Key.Tab, Key.Tab];

    /// <summary>The hints at which E does what is asked: the action button, or Collect on the served panel.</summary>
    private static readonly string[] ActionHints =
        ["Click Action", "Tap and hold", "Tap on your Computer", "Tap to pick up", "Collect", "Grab and", "Awesome"];

    public static TheoryData<int> Hints => [.. Enumerable.Range(0, HintsBeforeTheEnd)];

    [Fact]
    public void A_new_player_gets_to_the_open_game_which_a_restart_resumes()
    {
        using PlayedGame game = Play.Fresh();
        float? usualReach = null, ordered = null, docked = null;
        game.Ticked += () =>
        {
            if (ordered is not null && docked is null && ConstantsManager.tutorialSecondFuel) docked = Time.RealNow;
        };

        int hints = 0;
        game.Player.FirstShift(hint =>
        {
            usualReach ??= RaycastModule.Instance.Ray_length;
            if (hint.StartsWith("Tap on 'Quick Delivery'")) ordered = Time.RealNow;
            hints++;
        });
        Assert.Equal(HintsBeforeTheEnd + HintsAfterTheEnd, hints);
        Assert.Equal(usualReach, RaycastModule.Instance.Ray_length);
        Assert.InRange(docked!.Value - ordered!.Value, 0, TankerPatience);

        game.Player.Until("Gas Customer", seconds: 300);
        game.Player.Until("Uncle is calling", seconds: 300);

        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(2);
        Assert.True(Progress.TutorialDone);
        Assert.False(game.Player.Sees("Drag joystick"));
    }

    [Fact]
    public void A_player_who_leaves_the_computer_when_the_hand_points_at_Back_is_sent_to_the_pump_once_the_tank_is_full()
    {
        using PlayedGame game = Play.Fresh();
        Assert.Throws<OperationCanceledException>(() => game.Player.FirstShift(hint =>
        {
            if (!hint.StartsWith("Tap on 'Quick Delivery'")) return;
            TankerArrivedFlow delivery = TankerArrivedFlow.Instance;
            game.Player.Click("Quick Delivery");
            game.Player.Until(() => RefuelingTutorial.Instance.backBtnHand.Shown, BackLockSeconds + 1);
            game.Player.Click("Back");

            bool toldTooSoon = false;
            game.Player.Until(() =>
            {
                toldTooSoon |= !delivery.doneFueling && game.Player.Sees("Drag on screen");
                return delivery.doneFueling;
            }, TankerPatience + BackLockSeconds);
            Assert.False(toldTooSoon);

            game.Player.Until("Drag on screen to grab the Gas Nozzle", seconds: 1);
            game.Player.Aim(GasPumpScript.Instance.Owner);
            game.Player.Until("Click Action button to grab gas nozzle", seconds: 2);
            throw new OperationCanceledException();
        }));
    }

    [Fact]
    public void The_checkout_hint_waits_until_the_player_can_reach_the_checkout()
    {
        using PlayedGame game = Play.Fresh();
        game.Player.FirstShift(hint =>
        {
            if (!hint.StartsWith("Wait for your first shop customer")) return;
            game.Player.Until(() => ShopModule.Instance.scannerInteractObj.Shown, seconds: 300, "the shopper is at the counter");
            game.Player.Wait(1);
            Assert.False(game.Player.Sees("Tap to pick up"));
        });
        Assert.True(Progress.TutorialDone);
    }

    [Fact]
    public void A_first_shopper_who_reaches_the_till_before_the_player_leaves_the_computer_is_still_led_to()
    {
        using PlayedGame game = Play.Fresh();
        game.Player.FirstShift(hint =>
        {
            if (hint != "Exit the Computer") return;
            game.Player.Until(() => ShopModule.Instance.scannerInteractObj.Shown, seconds: 300, "the shopper is at the counter");
            game.Player.Wait(1);

            // The player's step is still to leave the computer.
            InstructionsController hints = InstructionsController.Instance;
            Assert.Equal(("Exit the Computer", true), (hints.instText.Text, hints.instructionBox.IsActive));
        });
        Assert.True(Progress.TutorialDone);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_shift_can_be_played_in_a_squarish_or_a_very_wide_window(int width, int height)
    {
        using PlayedGame game = Play.Fresh();
        game.Resize(width, height);
        game.Player.FirstShift();
        Assert.True(Progress.TutorialDone);
    }

    [Fact]
    public void After_the_shift_only_the_first_three_low_fuel_alerts_point_at_the_computer_button()
    {
        using PlayedGame game = Play.AtStation();
        RefuelingTutorial guide = RefuelingTutorial.Instance;
        SceneObject hand = UIManager.Instance.computerAccessBtn.SelfAndDescendants().First(part => part.Name == "Hand");
        List<bool> pointed = [];
        for (int alert = 0; alert < 4; alert++)
        {
            guide.ActivateLowFuelAlertBtn(true);
            guide.ActivateLowFuelAlertBtn(true);
            pointed.Add(hand.Shown);
            guide.ActivateLowFuelAlertBtn(false);
            Assert.False(hand.Shown);
        }

        Assert.Equal([true, true, true, false], pointed);
        Assert.Equal(4, Prefs.GetInt(ConstantsManager.lowFuelTutorial));
    }

    [Fact]
    public void Stray_keys_and_clicks_at_every_hint_strand_nobody()
    {
        using PlayedGame game = Play.Fresh(seed: 1);
        game.Player.FirstShift(hint =>
        {
            foreach (Key key in StrayKeys) game.Player.Key(key);
            if (!hint.StartsWith("Tap on computer button")) game.Player.Key(Key.C);
            if (!ActionHints.Any(hint.StartsWith)) game.Player.Key(Key.E);

            // Esc either does what the hint asks, or it pauses, and then it resumes.
            if (!hint.StartsWith("Tap on 'Back") && hint != "Exit the Computer")
            {
                game.Player.Key(Key.Escape);
                game.Player.Key(Key.Escape);
            }

            if (hint.StartsWith("Order 100")) Assert.False(game.Player.CanClick("Market"));

            // Wherever the computer's other tabs can be clicked, they lead nowhere that the hint can't be followed from.
            foreach (string tab in (string[])["Home", "Loan"])
            {
                if (game.Player.CanClick(tab)) game.Player.Click(tab);
            }
        });
        Assert.True(Progress.TutorialDone);
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void Quitting_or_going_home_at_any_hint_starts_a_shift_afresh_that_can_be_finished(int hint)
    {
        using PlayedGame game = Play.Fresh(seed: hint);
        Assert.True(LeaveAt(hint, game, leave: () =>
        {
            game.Relaunch();
            return true;
        }));

        // Where a screen holds the controls, there is no way home but to quit.
        bool wentHome = LeaveAt(hint, game, leave: () =>
        {
            if (!game.Player.CanClick("Pause")) return false;
            game.Player.Key(Key.Escape);
            game.Player.Click("Home");
            return true;
        });

        if (wentHome) game.Player.FirstShift(_ => { });
        Assert.True(Progress.TutorialDone);
    }

    /// <summary>Plays the shift from its start, checking that it is a fresh one, and leaves at a hint if it can.</summary>
    /// <returns>Whether it left; if not, it played the shift to the end.</returns>
    private static bool LeaveAt(int hint, PlayedGame game, Func<bool> leave)
    {
        int shown = 0;
        try
        {
            game.Player.FirstShift(text =>
            {
                if (shown == 0) AssertFresh(game);
                if (shown++ == hint && leave()) throw new OperationCanceledException(text);
            });
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    private static void AssertFresh(PlayedGame game)
    {
        Assert.Equal(ConstantsManager.StartingCash, game.Cash);
        Assert.Equal(ConstantsManager.StartingGold, game.Gold);
        Assert.Equal(ConstantsManager.StartingFuel, game.Saved.Floats[ConstantsManager.fuelAvailable]);
        Assert.False(ShelfCategory.Beverages.IsBought());
    }
}
