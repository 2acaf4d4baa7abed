/*
 * Pays out gifts through the economy, fuel and booster objects that OnCreate fetches, so they
 * can't be granted before it has run. The panel's grants, fuel apart, hand a text field and an
 * action to Grant, which runs the action only on a whole number.
 */
namespace Tarnfield.Game;

// Gifts outside the course of trade: two that rewards pay, and the developer panel's, which read their amount from a field.
public sealed partial class GameManager
{
    public void AddBoosters(int a) => boosters.AddBooster(a);

    public void AddFamePoints() => GrantFame(RewardFamePoints());

    public void aDDgOLD(TextField txt) => Grant(txt, gold => economy.UpdateGold(gold, true));

    public void aDDCash(TextField txt) => Grant(txt, cash => economy.AddCashAchievement(cash, false));

    public void aDDRP(TextField txt) => Grant(txt, rp => economy.AddRPAchievement(rp, false));

    public void AddFamePoints(TextField txt) => Grant(txt, GrantFame);

    public void AddBoosters(TextField txt) => Grant(txt, count => economy.UpdateBooster(count, false));

    public void AddRefuelSpeed(TextField txt) => Grant(txt, speed => refuelling.fuelingSpeed = speed);

    public void AddRefuelSpeedDelay(TextField txt) => Grant(txt, delay => refuelling.smoothTimeDelay = delay);

    public void aDDFuel(TextField txt)
    {
        // Fuel needs two calls with the same litres, and unlike Grant it leaves the developer
        // field's text in place.
        if (!int.TryParse(txt.Text, out int litres)) return;
        fuel.UpdateFuel(litres);
        economy.ShowFuelReward(litres);
    }

    private void GrantFame(int fame)
    {
        FameStore.Add(fame);
        leaderBoardManager.Optional?.RefreshBoard();
        economy.fpPriority.Add(fame);
        economy.AddFPAnimation();
    }

    private void Grant(TextField field, Action<int> give)
    {
        // Text that isn't a whole number in int range gives nothing and isn't cleared; a negative
        // amount is passed on.
        if (!int.TryParse(field.Text, out int amount)) return;
        give(amount);
        inputfield?.Text = "";
    }
}
