/*
 * Turns the bought toilet into a slow source of reputation and shows its figures on a panel. The
 * unlocking in the base class starts one endless visitor count, whether the toilet was bought just
 * now or in an earlier session. The count is stored in Prefs and copied to ConstantsManager, where
 * the panel reads it.
 */
namespace Tarnfield.Game;

/// <summary>The public toilet. Once bought it has a visitor every minute, and every ten visitors earn reputation.</summary>
public sealed class ToiletManager() : Amenity<ToiletManager>(ConstantsManager.IsToiletUnlock)
{
    private const float moneyGenerationDuration = 60;
    private const int VisitorsPerPayout = 10, Payout = 10;

    public SceneObject ToiletDetailText = null!;
    public Label ToiletpopUpText = null!;
    public Label ToiletRp = null!;

    /// <summary>An effect under the locked toilet. Its parent is what is hidden.</summary>
    public SceneObject toiletParticles = null!;

    public void OpenToilet()
    {
        if (!IsUnlocked)
        {
            Gate.DisplayTextComingSoon();
            return;
        }

        int visitors = ConstantsManager.Instance.totalEarnFromToilet;
        ToiletDetailText.Show();
        // Cleanliness and accessibility are drawn afresh at each opening and stored nowhere; the
        // visitor count is the real figure here.
        ToiletpopUpText.Text = $"Visitors                            {visitors}"
            + $"\nCleanliness                  {Rng.Cosmetics.Range(0, 70)}"
            + $"%\nAccessibility                {Rng.Cosmetics.Range(0, 50)}"
            + "%\n-----------------------------";
        ToiletRp.Text = $"Gained                     {visitors} RP";
    }

    public void UnlockToilet()
    {
        if (TryBuy()) Analytics_Mediator.Instance.SendEvent("SF_18_PublicToilet_Bought_Cash");
    }

    protected override void OnUnlocked()
    {
        toiletParticles.Parent?.Hide();
        // OpenIfBought gets here once per instance, so two counts do not run side by side.
        Run(CountVisitors());
    }

    private static IEnumerable<Wait> CountVisitors()
    {
        while (true)
        {
            yield return Wait.RealSeconds(moneyGenerationDuration);
            int visitors = Prefs.GetInt(ConstantsManager.totalEarnFromToiletBeforeReload) + 1;
            // A stored 9 becomes 10, which pays 10 RP and stores 0, so saved counts run from 0 to
            // 9.
            if (visitors >= VisitorsPerPayout)
            {
                RPManager.Instance.UpdateRP(Payout, false, false, true);
                visitors = 0;
            }

            ConstantsManager.Instance.totalEarnFromToilet = visitors;
            Prefs.SetInt(ConstantsManager.totalEarnFromToiletBeforeReload, visitors);
        }
    }
}
