/*
 * Pins down the arithmetic of cleaning: how a part turns clean texels into a percentage, how a
 * share is rounded for display, and from what total the player may mark the car complete. Parts
 * hold their own fill ratio, and Level_Settings draws the total from them when
 * CalculateGrandFilledPixelCount is called, so the tests write the parts first and then
 * recalculate.
 */
namespace Tarnfield.Game.Tests;

public class WashRulesTests
{
    /// <summary>Texels clean out of all, the part's margin, and the percentage shown; 100 means the part is complete.</summary>
    [Theory]
    [InlineData(0.9996f, 100, 100)]
    [InlineData(0.9994f, 100, 99.9f)]
    [InlineData(0.8f, 80, 100)]
    [InlineData(0.72f, 80, 90)]
    [InlineData(0.5f, 100, 50)]
    public void A_part_counts_its_clean_texels_against_its_margin_to_one_decimal(float share, float margin, float shown)
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        CleaningProcess part = GameManager1.Instance.Car!.Counters[0];
        game.Player.Wait(1.2f);
        part.completionMargin = margin;
        // The percentage is the share over the margin, rounded and held at 100: 0.72 clean against
        // a margin of 80 shows 90, and 0.9996 against 100 rounds up to complete, while 0.9994
        // stays at 99.9.
        part.calculate((int)MathF.Round(share * DirtMask.TexelCount));
        Assert.Equal(shown, part.fillpercent, 0.001f);
        Assert.Equal(shown >= 100, part.IsCleanedCompletely);
        if (shown >= 100) Assert.Equal(1, part.fillRatio);
    }

    /// <summary>
    /// 12.25 goes down to 12.2 and 12.75 up to 12.8, the even digit each time. 99.949 must stay at
    /// 99.9, so that a part never shows 100 early.
    /// </summary>
    [Theory]
    [InlineData(0.1225f, 12.2f)]
    [InlineData(0.1275f, 12.8f)]
    [InlineData(0.99949f, 99.9f)]
    public void Shares_are_shown_to_one_decimal_with_halves_to_even(float ratio, float shown) =>
        Assert.Equal(shown, Level_Settings.Percent(ratio), 0.0001f);

    [Fact]
    public void Mark_complete_is_offered_from_nine_tenths_and_the_water_stops_at_all_clean()
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        GameManager1 hub = GameManager1.Instance;
        Level_Settings level = game.World.Find<Level_Settings>()!;
        game.Player.TakeWaterGun();
        game.Player.Spray(true);
        game.Player.Aim(hub.Car!.Owner);
        game.Player.Wait(1);

        foreach ((float ratio, bool offered) in (ReadOnlySpan<(float, bool)>)[(0.899f, false), (0.9f, true), (0.999f, true)])
        {
            // With the same ratio on all parts, the total should equal it whatever each part
            // weighs.
            foreach (CleaningProcess part in hub.Car!.Counters) part.fillRatio = ratio;
            level.CalculateGrandFilledPixelCount();
            Assert.Equal(offered, hub.markCompleted.Shown);
        }

        // The parts stand at 0.999 here, so it is the M key that finishes the wash and not the
        // total reaching 1.
        game.Player.Key(Key.M);
        game.Player.Until(() => hub.Car!.WashRewardGiven, 10);
        Assert.False(hub.ThrowWater);
        Assert.False(hub.washGun.IsHeld);
    }
}
