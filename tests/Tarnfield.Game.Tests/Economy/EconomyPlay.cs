namespace Tarnfield.Game.Tests;

/// <summary>Set-ups that the tests of money, levels and the loan share.</summary>
internal static class EconomyPlay
{
    /// <summary>An open game with no traffic and no advert breaks, so that nothing but the test moves cash or reputation.</summary>
    public static PlayedGame Quiet(float cash = 100, float owed = 5000, Action<PrefStore>? prefs = null)
    {
        PlayedGame game = Play.AtStation(cash, gold: 0, prefs: saved =>
        {
            saved.Set(ConstantsManager.totalLoanAmount, 5000f);
            saved.Set(ConstantsManager.remLoan, owed);
            saved.Set(ConstantsManager.currentRPs, 0);
            saved.Set("onlyOnce", 1);
            saved.Set("No_ADS", 1);
            prefs?.Invoke(saved);
        });
        VehiclesManager.Optional?.StopAllRoutines();
        VehiclesManager.Optional?.CancelCalls();
        return game;
    }

    public static void Serve(float cash, float tip = 0, int rp = 0)
    {
        AfterServingUserPanel panel = ReferenceManager.Instance.afterServingUserPanel;
        panel.Owner.Show();
        panel.UpdatePanel(null, rp, cash, tip, true, 0, 20);
    }

    /// <summary>Buys the toilet at the building itself, whatever the level.</summary>
    public static void BuyToilet(PlayedGame game)
    {
        ToiletManager.Instance.Gate.UnlockLevelNumber = 0;
        game.Player.Walk(Tags.Toilet);
        game.Player.Aim(Tags.Toilet);
        game.Player.Key(Key.E);
        game.Player.Wait(1);
        game.Player.Click("Unlock");
    }

    public static void Earn(int reputation) => RPManager.Instance.UpdateRP(reputation, true, false, false);

    /// <summary>Does what the advert service does when an advert has been watched to its end.</summary>
    public static void ReportReward() => TarnfieldAdsManager.Instance.rewardedAdEvent.Invoke();
}
