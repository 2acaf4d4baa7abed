/*
 * Two flows share this component. Serving customers leads to a one-time introduction: the served
 * count starts a wait for a quiet moment, then the saved stage moves from Locked to Introducing
 * and time is held, until EndBoosterTutorial moves the stage to Known and lets time go. A boost
 * starts from the panel's activation event, sets activated, and ends when the panel's bar calls
 * back EndBooster. While activated is set, OnStep keeps applying the speed, and the sound follows
 * the flag.
 */
namespace Tarnfield.Game;

/// <summary>Runs the game at double speed while a booster lasts, and introduces boosters to a player who has served enough.</summary>
public sealed class GameBoosterManager : Singleton<GameBoosterManager>
{
    public BoosterUIPanel boosterUIPanel = null!;
    /// <summary>
    /// At 2, a boost of 60 real seconds covers about 120 seconds of game time, as long as time
    /// isn't held.
    /// </summary>
    public float boostSpeed = 2;

    /// <summary>In real seconds.</summary>
    public float boostTimeDuration = 60;

    public int unlockAfterCustomers = 4;
    public bool activated;
    public SoundSource boosterBGSound = null!;
    public float boosterVolume = 0.7f;
    public SceneObject boosterRewardAnim = null!;

    private bool boosterTutorialStarts;

    /// <summary>
    /// Saved as its number, so Locked must stay 0, Introducing 1 and Known 2, or existing saves
    /// would change stage.
    /// </summary>
    private enum Stage { Locked, Introducing, Known }

    public static bool IsUnlocked => Progress.TutorialDone && Progress.ShelfStageDone && TutorialStage != Stage.Locked;

    private static bool IsOffered => RemoteConfigManager.Optional is { activateBoosterFunctionality: true } && Progress.ShelfStageDone;

    private static Stage TutorialStage
    {
        get => (Stage)Prefs.GetInt(ConstantsManager.boostersTutorial);
        set => Prefs.SetInt(ConstantsManager.boostersTutorial, (int)value);
    }

    /// <summary>The tutorial stops time until its button is pressed, so nothing may be hiding or covering that button.</summary>
    private bool IsCalm =>
        !ReferenceManager.Instance.afterServingUserPanel.Owner.Shown
        && !boosterUIPanel.alertPanel.Shown
        && RefuelingManager.Optional is not { refuelingMode: true }
        && ShopModule.Optional is not { isActiveScanner: true }
        && GameManager.Instance is { computerOpen: false, isAnyPopUp: false, IsPlayerViewing: true }
        && UIManager.Instance.FPSControl.IsActive
        && !TimeHold.IsHeld;

    public bool SetBoosterFlag(bool status) => activated = status;

    public bool isBoosterActivated() => activated;

    public void AddBooster(int count)
    {
        boosterRewardAnim.ShowAfresh();
        EconomyManager.Instance.UpdateBooster(count, true);
    }

    public void UpdateBoosterAmount() => boosterUIPanel.VerifyBoostersAmount();

    public void CustomerServedCheck(int served)
    {
        // Each further customer served before a quiet moment starts another wait. Only the first
        // to get through finds the stage Locked; ActivateBoosterTutorial turns the rest away.
        if (served >= unlockAfterCustomers && TutorialStage == Stage.Locked) Run(IntroduceWhenCalm());
    }

    public void ActivateBoosterTutorial()
    {
        if (!IsOffered || !Progress.TutorialDone || TutorialStage != Stage.Locked) return;
        TutorialStage = Stage.Introducing;
        BoosterTutorial();
    }

    public void BoosterTutorial()
    {
        boosterTutorialStarts = true;
        boosterUIPanel.Owner.Show();
        boosterUIPanel.boostBtn.Interactable = true;
        SetIntroducing(true);
        TimeHold.Take(this);
        Report(TutorialEvents.T3_Started);
    }

    public void EndBoosterTutorial()
    {
        if (!IsUnlocked || TutorialStage != Stage.Introducing) return;
        TutorialStage = Stage.Known;
        SetIntroducing(false);
        TimeHold.Release(this);
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T3_Completed);
    }

    public void ActivateBoosterEvent()
    {
        // Set before PlayBoosterSound, which would otherwise see the flag off and start nothing.
        activated = true;
        Run(boosterUIPanel.ActivateBoosterBar(boostTimeDuration, EndBooster));
        PlayBoosterSound();
        Report(TutorialEvents.T3_BoosterActivated);
    }

    public void PlayBoosterSound()
    {
        // Nothing needs doing when flag and sound agree, which lets OnStep call this on every step
        // without restarting the track.
        if (activated == boosterBGSound.IsPlaying) return;
        boosterBGSound.Volume = boosterVolume;
        if (activated) boosterBGSound.Play();
        else boosterBGSound.Stop();
    }

    protected override void OnCreate()
    {
        boosterUIPanel.Owner.Shown = IsOffered;
        CustomerServedCheck(Prefs.GetInt(ConstantsManager.totalCustomers));
    }

    protected override void OnEnable()
    {
        Listen(BoosterUIPanel.OnBoosterActivate, ActivateBoosterEvent);
        Listen(GameManager.OnCustomerServed, CustomerServedCheck);
    }

    /// <summary>No step runs while time is held, so the speed comes back by itself with the first one after.</summary>
    protected override void OnStep()
    {
        if (activated) TimeHold.SetSpeed(boostSpeed);
        PlayBoosterSound();
    }

    protected override void OnDestroy()
    {
        // The hold and the speed are kept in TimeHold, so without these calls they could outlast
        // this object.
        TimeHold.Release(this);
        TimeHold.SetSpeed(1);
    }

    private IEnumerable<Wait> IntroduceWhenCalm()
    {
        yield return Wait.Until(() => IsCalm);
        ActivateBoosterTutorial();
    }

    private void SetIntroducing(bool introducing) =>
        GameManager.Instance.gamePause = boosterUIPanel.boosterTutorial.Shown = boosterUIPanel.tutHand.Shown = introducing;

    private void EndBooster()
    {
        activated = false;
        // OnStep only applies the boost and never takes it off, so normal speed is restored here,
        // after the flag is cleared.
        TimeHold.SetSpeed(1);
        PlayBoosterSound();
        Report(TutorialEvents.T3_BoosterEnds);
    }

    private void Report(TutorialEvents step)
    {
        // The flag is set when this object runs the introduction and isn't cleared afterwards, so
        // later boosts are reported too, while boosts without an introduction before them aren't.
        if (boosterTutorialStarts) Analytics_Mediator.Optional?.TutorialEventCall(step);
    }
}
