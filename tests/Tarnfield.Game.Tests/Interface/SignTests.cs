/*
 * Watches signs and floating figures on every tick of a running game, because they move and could
 * cover something for just a moment. Each test hooks a handler to the tick that collects faults,
 * then walks, aims or clicks so that the watched widgets pass the critical places. Each also
 * records that they were really seen, since an empty list of faults would otherwise prove nothing.
 */
namespace Tarnfield.Game.Tests;

public class SignTests
{
    /// <summary>Beside the car, across the island, and from the shop's side of the forecourt.</summary>
    private static readonly float[] Distances = [6, 14, 30];

    /// <summary>Where the crosshair goes around the car, as shares of the distance: so the sign sweeps past every edge of the HUD.</summary>
    private static readonly (float Across, float Up)[] Glances = [(0, 0), (-0.45f, -0.3f), (0.45f, -0.3f), (0, -0.25f), (0.3f, 0.1f), (-0.3f, 0.1f)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_sign_over_a_waiting_car_never_covers_a_panel_from_near_or_far(int width, int height)
    {
        using PlayedGame game = Play.AtStation(level: 1);
        game.Resize(width, height);
        VehiclesManager.Instance.timeGapLimit = [new(3, 5, 8)];
        CarAndSpotManager car = game.Player.AwaitFuelCustomer();
        WorldCanvas sign = (WorldCanvas)car.timerCanvas;

        List<string> covered = [];
        (int read, int gaveWay) = (0, 0);
        game.Ticked += () =>
        {
            // Ticks in which the sign is hidden or has no area on the screen say nothing about
            // covering, so they are left out.
            if (Camera.Current is not { } camera || !sign.IsVisible || sign.AreaSeenBy(camera) is not { } area) return;
            List<ScreenArea> panels = game.World.Ui.PanelAreas();
            bool overlaps = panels.Exists(area.Overlaps);
            // An overlap is a fault only while the sign has some clearance left; at 0 it has given
            // way and may lie over a panel.
            if (sign.Clearance > 0 && overlaps) covered.Add($"{area} over {panels.Find(area.Overlaps)} at {game.Player.Feet}");
            if (overlaps) gaveWay++;
            else if (sign.Clearance == 1 && ScreenArea.Whole.Holds(area)) read++;
        };

        SceneObject cap = car.fuelCork.Owner;
        // Both directions are level and at right angles, so the player backs off from the cap
        // towards the pump and the glances go to either side of that line.
        Vector3 away = Vector3.Normalize((StationPlan.Forecourt.Pump.Position - cap.Position).Flat());
        Vector3 across = Vector3.Cross(Axis.Up, away);
        foreach (float distance in Distances)
        {
            game.Player.Walk(cap.Position.Flat() + away * distance, within: 1);
            foreach ((float sideways, float up) in Glances)
            {
                // The offset grows with the distance, which keeps the angle alike: a glance of
                // 0.45 is 2.7 to the side at 6, and 13.5 at 30.
                game.Player.Aim(sign.Position + (across * sideways + Axis.Up * up) * distance);
                game.Player.Wait(0.2f);
            }
        }

        // Without the car the handler would skip the remaining ticks, and the later glances would
        // pass unchecked.
        Assert.True(car.atRefuelingPoint, "The car left before the player had looked at it from every side.");
        Assert.Empty(covered);
        Assert.True(read > 0 && gaveWay > 0, $"The sign was read in {read} ticks and gave way in {gaveWay}.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Floaters_stay_whole_on_screen_and_the_loan_one_leaves_the_owed_figure_readable(int width, int height)
    {
        using PlayedGame game = Play.AtStation(level: 1, prefs: saved =>
        {
            // An open loan is needed for an owed figure to show and for Pay to have something to
            // pay off.
            saved.Set(ConstantsManager.remLoan, 5000f);
            saved.Set(ConstantsManager.totalLoanAmount, 5000f);
            saved.Set(ConstantsManager.phoneRingOnce, 1);
        });
        game.Resize(width, height);
        Label owed = LoanManager.Instance.remAmountText;
        List<string> faults = [];
        HashSet<string> flown = [];
        game.Ticked += () =>
        {
            // The flights are looked up anew on each tick, so floaters that appear during the test
            // are caught too.
            foreach (Widget floater in game.World.All<MoveWithTween>().Select(flight => flight.Owner).OfType<Widget>().Where(widget => widget.IsVisible))
            {
                flown.Add(floater.Path);
                if (!ScreenArea.Whole.Holds(floater.ScreenArea)) faults.Add($"{floater.Path} at {floater.ScreenArea} is cut off");
                if (owed.IsVisible && floater.ScreenArea.Overlaps(owed.ScreenArea)) faults.Add($"{floater.Path} covers what is owed");
            }
        };

        // A customer who waits in vain costs reputation, which flies to the level in the corner.
        VehiclesManager.Instance.timeGapLimit = [new(3, 5, 8)];
        game.Player.AwaitFuelCustomer();
        game.Player.Until(() => RPManager.Instance.rpDeductObj.Shown, 120);
        // Waiting until it is gone keeps the handler watching the whole flight before the computer
        // is opened.
        game.Player.Until(() => !RPManager.Instance.rpDeductObj.Shown, 10);

        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Loan"));
        game.Player.Click("Loan");
        game.Player.Click("+$10");
        game.Player.Click("+$10");
        game.Player.Click("Pay");
        game.Player.Until(() => !LoanManager.Instance.payAnim.Shown, 5);

        Assert.Empty(faults);
        // A prefix is enough here, because the flying widget may be a child of the object that is
        // shown.
        Assert.Contains(flown, path => path.StartsWith(RPManager.Instance.rpDeductObj.Path, StringComparison.Ordinal));
        Assert.Contains(LoanManager.Instance.payAnim.Path, flown);
    }
}
