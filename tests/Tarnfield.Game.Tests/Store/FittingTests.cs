/*
 * Buys fittings for the station and checks how they arrive, what they cost and what stands after a
 * restart. The tests drive the store by keys and clicks, then read the scene through
 * iapStoreHelper. Relaunch builds the game anew from what was saved, so objects fetched before it
 * must be fetched again.
 */
namespace Tarnfield.Game.Tests;

public class FittingTests
{
    [Fact]
    public void A_fitting_drops_in_while_the_view_and_controls_are_put_away_and_lands_exactly_in_place()
    {
        using PlayedGame game = Play.AtStation(cash: 5000);
        SceneObject machine = iapStoreHelper.Instance.Vending_Machine;
        // The fitting already has its place before it is bought, and this is what the landing is
        // compared with.
        Vector3 rest = machine.LocalPosition;
        game.Player.Key(Key.U);
        game.Player.Click("Station items");
        game.Player.Click("Exterior");
        game.Player.Click("VendingMachine");
        game.Player.Wait(0.5f);

        Assert.True(iapStoreHelper.Instance.RevealCamera.Enabled);
        Assert.True(machine.LocalPosition.Y > rest.Y + 4);
        Assert.Empty(game.World.Ui.VisibleTexts());
        Assert.True(MyInputCtrl.Instance.StopInput);

        game.Player.Until(() => IAPManager.Instance.store.IsActive, 6);
        // Exact equality, with no tolerance: the drop must end by setting the resting place, not
        // merely come near it.
        Assert.Equal(rest, machine.LocalPosition);
        Assert.False(MyInputCtrl.Instance.StopInput);
        // The machine costs 2000 of the 5000, taken once.
        Assert.Equal(3000f, game.Cash);
        Assert.False(game.Player.CanClick("VendingMachine"));
    }

    [Fact]
    public void Owned_fittings_stand_at_the_next_start_with_the_chosen_shade_and_nozzle_and_no_reveal()
    {
        using PlayedGame game = Play.AtStation(cash: 20000);
        // Blue is bought after brown, so pressing brown again below has a real change to make.
        foreach (string item in new[] { "BrownShade", "BlueShade", "RedNozzel", "OrangeNozzel", "Statue", "ShopColored" }) game.Player.Buy(item);

        // Pressing an owned shade equips it again for nothing.
        game.Player.Buy("BrownShade");
        // Taken after the last press, so the final assertion shows that setting up owned items at
        // start-up charges nothing.
        float cash = game.Cash;

        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(0.5f);
        iapStoreHelper fittings = iapStoreHelper.Instance;
        Assert.False(fittings.RevealCamera.Enabled);
        // Three shades exist and two are owned, yet only the brown one, at index 0, may stand.
        Assert.Equal([true, false, false], fittings.Shade.Select(shade => shade.IsActive));
        Assert.Equal([true, false, false], fittings.AllNozzel.Select(nozzle => nozzle.IsActive));
        Assert.False(fittings.StandardNozzle.IsActive);
        Assert.Equal(0, GasPumpScript.Instance.currentNozzelId);
        // The statue is the decoration bought here; its neighbour at index 9 shows that unbought
        // ones stay hidden.
        Assert.True(fittings.paintingAndTable[8].IsActive);
        Assert.False(fittings.paintingAndTable[9].IsActive);
        Assert.Same(ShopModel.Repainted, fittings.ShopRederer.Model);
        Assert.Equal(cash, game.Cash);
    }

    [Fact]
    public void The_chosen_computer_stands_at_every_start_and_the_old_one_is_the_first()
    {
        using PlayedGame game = Play.AtStation(cash: 5000);
        computerSettings computer = iapStoreHelper.Instance.computer;
        // The old computer is stored as the choice before anything is bought, so a reader of this
        // key finds a value from the first start.
        Assert.Equal(computerSettings.Old, game.Pref(computerSettings.Key));
        Assert.Equal((true, false), (computer.ComputerOld.IsActive, computer.ComputerNew.IsActive));

        Vector3 rest = computer.Owner.Position;
        game.Player.Buy("NewComputer");
        // The swap changes which model is active under the same owner; the owner itself must not
        // move.
        Assert.Equal(rest, computer.Owner.Position);
        Assert.Equal((false, true), (computer.ComputerOld.IsActive, computer.ComputerNew.IsActive));

        // Choosing the old one again is stored, and the start-up replay of the bought new one leaves that choice alone.
        game.Player.Buy("OldComputer");
        game.Relaunch();
        game.Player.Enter();
        // The earlier reference belongs to the game before the relaunch.
        computer = iapStoreHelper.Instance.computer;
        Assert.Equal(computerSettings.Old, game.Pref(computerSettings.Key));
        Assert.Equal((true, false), (computer.ComputerOld.IsActive, computer.ComputerNew.IsActive));
        // Opening the computer shows that the old model is usable again, not just visible.
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.Sees("Welcome back"), 5);
    }

    [Fact]
    public void A_fitting_out_of_reach_of_the_cash_opens_the_low_cash_alert_and_changes_nothing()
    {
        using PlayedGame game = Play.AtStation(cash: 100);
        game.Player.Key(Key.U);
        game.Player.Click("Station items");
        game.Player.Click("Exterior");
        game.Player.Click("ParkingShade");
        game.Player.Until("Out of cash", 3);
        Assert.False(iapStoreHelper.Instance.ParkingShade.IsActive);
        Assert.Equal(100f, game.Cash);
        // A flag left set here would put up the unpaid shade at the next start.
        Assert.False(Prefs.GetFlag("ParkingShade"));
    }
}
