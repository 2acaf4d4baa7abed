namespace Tarnfield.Game;

// Gifts outside the course of trade: two that rewards pay, and the developer panel's, which read their amount from a field.
public sealed partial class GameManager
{
    public void AddBoosters(int a) => GameBoosterManager.Instance.AddBooster(a);

    public void AddFamePoints() => GrantFame(RewardFamePoints());

    public void aDDgOLD(TextField txt) => Grant(txt, gold => EconomyManager.Instance.UpdateGold(gold, true));

    public void aDDCash(TextField txt) => Grant(txt, cash => EconomyManager.Instance.AddCashAchievement(cash, false));

    public void aDDRP(TextField txt) => Grant(txt, rp => EconomyManager.Instance.AddRPAchievement(rp, false));

    public void AddFamePoints(TextField txt) => Grant(txt, GrantFame);

    public void AddBoosters(TextField txt) => Grant(txt, boosters => EconomyManager.Instance.UpdateBooster(boosters, false));

    public void AddRefuelSpeed(TextField txt) => Grant(txt, speed => RefuelingManager.Instance.fuelingSpeed = speed);

    public void AddRefuelSpeedDelay(TextField txt) => Grant(txt, delay => RefuelingManager.Instance.smoothTimeDelay = delay);

    public void aDDFuel(TextField txt)
    {
        if (!int.TryParse(txt.Text, out int litres)) return;
        FuelManager.Instance.UpdateFuel(litres);
        EconomyManager.Instance.ShowFuelReward(litres);
    }

    private static void GrantFame(int fame)
    {
        FpManager.StoreFame(fame);
        leaderBoardManager.Optional?.RefreshBoard();
        EconomyManager.Instance.fpPriority.Add(fame);
        EconomyManager.Instance.AddFPAnimation();
    }

    private void Grant(TextField field, Action<int> give)
    {
        if (!int.TryParse(field.Text, out int amount)) return;
        give(amount);
        inputfield?.Text = "";
    }
}
