/*
 * Checks the rating, pay and tip that a FuelOrder gives for the litres poured.
 */
namespace Tarnfield.Game.Tests;

public class FuelOrderTests
{
    /// <summary>
    /// The attendant loses two points per litre short but one per whole litre over, so 98 gives 6
    /// and 102.5 gives 8.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 10)]
    [InlineData(99, 8, 8)]
    [InlineData(98, 6, 8)]
    [InlineData(95, 0, 2)]
    [InlineData(101, 9, 9)]
    [InlineData(102, 8, 8)]
    [InlineData(102.5f, 8, 8)]
    [InlineData(103, 7, 9)]
    [InlineData(109, 1, 3)]
    public void A_fill_is_rated_by_how_near_it_came(float poured, float attendant, float player)
    {
        FuelOrder order = new(100);
        Assert.Equal((attendant, player), (order.RawRating(poured), order.PlayerRating(poured)));
    }

    /// <summary>
    /// Pouring 22 for 20 pays 20 × 1.5 = 30, and the tip is 30 × 2 / 30 = 2.
    /// </summary>
    [Theory]
    [InlineData(19, 3, 28.5f, 2.85f)]
    [InlineData(22, 2, 30, 2)]
    public void Only_ordered_litres_are_paid_for_and_the_tip_follows_the_rating(float poured, float rating, float pay, float tip)
    {
        FuelOrder order = new(20);
        Assert.Equal(pay, order.Pay(poured), 3);
        Assert.Equal(tip, order.Tip(poured, rating), 3);
    }
}
