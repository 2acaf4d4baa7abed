namespace Tarnfield.Game;

/// <summary>Opens the free chest, which holds one gift: 10 litres of fuel, 10 cash or one unit of a product.</summary>
public sealed class IndependentBoxOpening : Singleton<IndependentBoxOpening>
{
    public OpenIndependentBox openIndependentBoxes = null!;

    /// <param name="claimed">Runs when the gift has been granted.</param>
    public void OpenChestRandomly(Action? claimed = null)
    {
        openIndependentBoxes.Owner.Show();
        openIndependentBoxes.currentRewardIndex = RewardDice.Value.Range(0, 3);
        openIndependentBoxes.GiveSpecifiedReward(claimed);
    }
}
