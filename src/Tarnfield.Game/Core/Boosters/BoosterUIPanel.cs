/*
 * Keeps the stock of boosters in the preferences and shows it on the button, the count and the
 * bar. A tap goes through ActivateBooster, which either spends one and raises OnBoosterActivate or
 * explains the refusal. ActivateBoosterBar is a coroutine for a caller to run: it drains the bar,
 * calls back, and then restores the button through VerifyBoostersAmount.
 */
namespace Tarnfield.Game;

/// <summary>The HUD's boost button, with its stock and the bar that drains while a booster runs.</summary>
public sealed class BoosterUIPanel : Component
{
    private const int StoreBoosterSection = 3;
    private const float RefillSeconds = 0.3f;
    private const int BarStepsPerSecond = 10;

    public static readonly Broadcast OnBoosterActivate = new();

    public int startingBoosterAmount = 3;
    public SceneObject boosterTutorial = null!;
    public SceneObject tutHand = null!;
    public Button boostBtn = null!;
    public Picture boostBar = null!;
    public Label boosterCountTxt = null!;
    public SceneObject alertPanel = null!;
    public Label alertTxt = null!;

    /// <summary>Shown while a booster runs.</summary>
    public SceneObject[] effects = [];

    private static int Stock
    {
        get => Prefs.GetInt(ConstantsManager.boostersAmount);
        set => Prefs.SetInt(ConstantsManager.boostersAmount, value);
    }

    public void ActivateBooster()
    {
        if (GameBoosterManager.Instance.activated) return;
        // Reached by any tap while no booster runs, even one that is then refused for want of
        // stock.
        GameBoosterManager.Instance.EndBoosterTutorial();

        if (GameBoosterManager.IsUnlocked && Stock > 0)
        {
            Spend();
            return;
        }

        AudioManager.Instance.ErrorSoundPlay();
        if (!GameBoosterManager.IsUnlocked) Alert("Serve another customer to unlock booster");
        else if (IAPManager.Optional is { } store) store.ClickOnStoreBtnFromAlert(StoreBoosterSection);
        else Alert("No Boosters to Apply");
    }

    public void VerifyBoostersAmount()
    {
        // Grants the starting amount only while the key is missing, so a stock spent down to 0
        // stays 0.
        if (!Prefs.Has(ConstantsManager.boostersAmount)) Stock = startingBoosterAmount;
        boosterCountTxt.Text = $"{Stock}";
        boostBtn.Interactable = true;
        if (Stock > 0) boostBar.TweenFill(1, RefillSeconds).InRealTime();
        else boostBar.Fill = 0;
    }

    /// <summary>Drains in real time, or the doubled speed would halve the booster. Run it on an object that is never hidden.</summary>
    public IEnumerable<Wait> ActivateBoosterBar(float boosterDuration, Action endFunctionToCall)
    {
        // Rounds up to whole steps: 2.55 seconds gives 25.5, so 26 steps. Zero gives none, which
        // skips the loop and its division and ends at once.
        int steps = (int)MathF.Ceiling(boosterDuration * BarStepsPerSecond);
        for (int left = steps; left > 0;)
        {
            yield return Wait.RealSeconds(1f / BarStepsPerSecond);
            // The count falls only outside a pause, so paused waits don't use up the booster.
            if (!GameManager.Instance.gamePause) boostBar.Fill = (float)--left / steps;
        }

        AudioManager.Instance.playBoosterSOund(AudioManager.Instance.endBooster);
        endFunctionToCall();
        ShowEffects(false);
        VerifyBoostersAmount();
    }

    protected override void OnEnable() => VerifyBoostersAmount();

    private void Spend()
    {
        AudioManager.Instance.playBoosterSOund(AudioManager.Instance.startBooster);
        // The decrement reads the preference, writes it back one lower and yields the new value
        // for the label.
        boosterCountTxt.Text = $"{--Stock}";
        boostBar.Fill = 1;
        boostBtn.Interactable = false;
        // Raised after the stock is written and the bar is full, so listeners find both up to
        // date.
        OnBoosterActivate.Raise();
        ShowEffects(true);
    }

    private void Alert(string message)
    {
        alertTxt.Text = message;
        alertPanel.ShowAfresh();
    }

    private void ShowEffects(bool shown)
    {
        foreach (SceneObject effect in effects) effect.Shown = shown;
    }
}
