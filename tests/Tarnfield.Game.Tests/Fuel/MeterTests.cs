/*
 * Pours past ten litres while a handler on each tick joins the digits visible on the drums and
 * compares them with the rounded litres of the refuelling run.
 */
namespace Tarnfield.Game.Tests;

public class MeterTests
{
    [Fact]
    public void The_litre_drums_read_the_litres_poured_as_they_roll_past_ten()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.fuelAvailable, 200f));
        RefuelingManager run = RefuelingManager.Instance;
        game.Player.StartNextCar();
        Assert.True(run.fuelOrdered > 11, $"An order of {run.fuelOrdered} L never reaches the tens.");
        // The list starts with the units, so it is reversed for the digits to join from left to
        // right.
        SceneObject[] drums = [.. game.World.All<NewFuelMeter>()[0].scrollRect.Reverse()];

        List<string> misread = [];
        int read = 0;
        game.Ticked += () =>
        {
            // Mid-roll a window shows two digits at once, and neither is the reading.
            List<string>[] shown = [.. drums.Select(drum => game.World.Ui.VisibleLabels().Where(label => label.Parent == drum).Select(label => label.PlainText).ToList())];
            if (!run.touchHold || shown.Any(digits => digits.Count != 1)) return;
            read++;
            string reading = string.Concat(shown.Select(digits => digits[0]));
            if (int.Parse(reading) != (int)MathF.Round(run.currentFuelAmount)) misread.Add($"{reading} at {run.currentFuelAmount:0.00} L");
        };

        // The share is of the order: for 20 L it is 11.5 / 20 = 0.575, which ends past the roll to
        // 10.
        game.Player.PourUpTo(11.5f / run.fuelOrdered);
        Assert.True(read > 60, $"The drums were read only {read} times.");
        Assert.Empty(misread);
    }
}
