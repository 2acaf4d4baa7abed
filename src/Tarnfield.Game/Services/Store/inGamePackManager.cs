namespace Tarnfield.Game;

/// <summary>
/// The bundle packs that pop up at the side of the HUD at the start of a day and a few other moments, one at a time, with a
/// countdown after which each goes away by itself. A bought pack never shows again.
/// </summary>
public sealed class inGamePackManager : Singleton<inGamePackManager>
{
    public const int Vvip = 0, Popular = 1, Starter = 2;
    private const int ShowSeconds = 5, CycleSeconds = 20, CycleMarker = 60, DefaultExpiry = 60;

    /// <summary>By id: the VVIP, popular and starter packs' panels, countdowns, and the keys that mark them bought.</summary>
    public SceneObject[] packs = [];
    public Label[] text = [];
    public string[] PrefName = [];

    private int currentPack;
    private int lastPackTime;
    private int nextPopUpTime = 420, nextPopUpTimer;
    private int fullScreenTime = 90;
    private bool fullScreenShowing;
    private Routine? co;
    private RefuelingManager refuelling = null!;
    private IAPManager purchases = null!;
    private RemoteConfigManager? tuning;

    protected override void OnCreate()
    {
        (refuelling, purchases, tuning) = (RefuelingManager.Instance, IAPManager.Instance, RemoteConfigManager.Optional);
        if (tuning is null) return;
        (nextPopUpTime, fullScreenTime) = (tuning.HUDOffersInterval, tuning.HudOffersIntervalWithCurrencynOffers);
    }

    public bool IsShowing => packs.Any(pack => pack.IsActive);

    /// <summary>Pops up a random pack, unless one shows, the quiet time after the last runs, or a full-screen offer blocks.</summary>
    public void ShowRandomPack()
    {
        Log.Info("Random Offer Showed");
        if (lastPackTime != 0 || nextPopUpTimer != 0 || fullScreenShowing) return;
        currentPack = Rng.Rules.Range(0, packs.Length);
        if (Prefs.GetInt(PrefName[currentPack]) != 0) return;

        text[currentPack].Hide();
        packs[currentPack].Show();
        nextPopUpTimer = nextPopUpTime;
        Run(QuietTime());
        lastPackTime = CycleMarker;
        co?.Stop();
        co = Run(ShowPack());
    }

    /// <summary>The pack's close button.</summary>
    public void CloseOffer()
    {
        co?.Stop();
        text[currentPack].Hide();
        packs[currentPack].Hide();
    }

    /// <summary>A bought pack's panel goes at once and for good.</summary>
    public void Hide(int pack)
    {
        if (pack == currentPack) co?.Stop();
        packs[pack].Hide();
    }

    /// <summary>Keeps HUD packs away for a while after a full-screen offer is asked for.</summary>
    public void ActivateFullScreenOfferTimer()
    {
        CancelCalls(EndFullScreenBlock);
        fullScreenShowing = true;
        After(fullScreenTime, EndFullScreenBlock);
    }

    private void EndFullScreenBlock() => fullScreenShowing = false;

    private IEnumerable<Wait> QuietTime()
    {
        while (nextPopUpTimer > 0)
        {
            yield return Wait.Seconds(1);
            nextPopUpTimer--;
        }

        nextPopUpTimer = lastPackTime = 0;
    }

    /// <summary>Keeps the pack out of the way while the player pours fuel, then counts down to its going.</summary>
    private IEnumerable<Wait> ShowPack()
    {
        SceneObject pack = packs[currentPack];
        for (int second = 0; second < ShowSeconds; second++)
        {
            yield return Wait.Seconds(1);
            if (Prefs.GetInt(PrefName[currentPack]) != 0) yield break;
            pack.Shown = !refuelling.refuelingMode;
            if (pack.Shown) purchases.ActivateGamePackOfferTimer();
        }

        text[currentPack].Show();
        co = Run(Countdown(pack, text[currentPack]));
        yield return Wait.Seconds(CycleSeconds);
        lastPackTime = 0;
    }

    private IEnumerable<Wait> Countdown(SceneObject pack, Label label)
    {
        label.Show();
        for (int left = tuning?.ExpiryHUDOffers ?? DefaultExpiry; left > 0; left--)
        {
            label.Text = "Skip in " + left + " sceonds";
            yield return Wait.Seconds(1);
        }

        label.Hide();
        pack.Hide();
    }
}
