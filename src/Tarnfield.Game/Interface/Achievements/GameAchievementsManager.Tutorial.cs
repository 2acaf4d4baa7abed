namespace Tarnfield.Game;

// The guided first claim: a hand on the HUD's button, then on a claim, then on the way back.
public sealed partial class GameAchievementsManager
{
    private const int TutorialRunning = 1, TutorialClaimed = 2;

    public void StartAchievementTutorial()
    {
        if (Prefs.GetFlag(ConstantsManager.achievTutorial) || !Progress.TutorialDone) return;
        Prefs.SetInt(ConstantsManager.achievTutorialStarted, TutorialRunning);
        isAchTutorialStarted = true;
        pointing = Run(PointAtTheButton());
        TutorialStep(TutorialEvents.T6_Started);
    }

    /// <summary>The achievements button.</summary>
    public void OnClickAchieBtn()
    {
        if (!isAchTutorialStarted) return;
        pointing?.Stop();
        tutHand.Hide();
        tutorialFocusPanel.Hide();
    }

    /// <summary>The screen's back button.</summary>
    public void OnClickBackBtn()
    {
        if (!isAchTutorialStarted || !backBtn.Interactable) return;
        backHand.Hide();
        isAchTutorialStarted = false;
        FocusHold.Release(this);
        inGamePackManager.Optional?.ShowRandomPack();
        TutorialStep(TutorialEvents.T6_A_Completed);
    }

    /// <summary>
    /// The tour begins at a start of the station after the first shift, not at that shift's end, where the player still has a
    /// shopper to see off.
    /// </summary>
    protected override void OnStart()
    {
        if (isAchTutorialStarted || Prefs.GetFlag(ConstantsManager.achievTutorial) || !Progress.TutorialDone) return;
        Run(StartWhenCalm());
    }

    /// <summary>The tour waits for a reward to claim, for nothing else to hold the player and for no other guide to have the screen.</summary>
    private IEnumerable<Wait> StartWhenCalm()
    {
        yield return Wait.Until(() => TopClaimable() is not null && IsCalm() && FocusHold.Take(this));
        StartAchievementTutorial();
    }

    /// <summary>
    /// The veil over the HUD steps aside whenever something else wants the player, such as a customer's panel, and comes back
    /// when it is gone, so that it never covers what the player must answer. It holds the screen from then to the tour's end, so
    /// that no other guide's veil comes between the button and the claim.
    /// </summary>
    private IEnumerable<Wait> PointAtTheButton()
    {
        while (true)
        {
            tutHand.Shown = tutorialFocusPanel.Shown = IsCalm() && FocusHold.Take(this);
            yield return Wait.Frame;
        }
    }

    private void OnOpenDuringTutorial()
    {
        if (!isAchTutorialStarted) return;
        OnClickAchieBtn();

        // The way back stays open unless there is a claim to point at, so that the tour can't strand the player.
        if (TopClaimable() is { } top && Prefs.GetInt(ConstantsManager.achievTutorialStarted) == TutorialRunning)
        {
            backBtn.Interactable = false;
            top.claimTutHand.Show();
        }

        TutorialStep(TutorialEvents.T6_A_Open);
    }

    private void OnClickClaimBtn()
    {
        if (!isAchTutorialStarted) return;
        foreach (AchievementPanel panel in achievementPanelsList) panel.claimTutHand.Hide();
        backBtn.Interactable = true;
        backHand.Show();
        Prefs.SetInt(ConstantsManager.achievTutorialStarted, TutorialClaimed);
        Prefs.SetFlag(ConstantsManager.achievTutorial, true);
        TutorialStep(TutorialEvents.T6_A_Claimed);
    }

    /// <summary>The reached panel nearest the top of the list.</summary>
    private AchievementPanel? TopClaimable() =>
        achievementsHolder.Children.Select(child => child.Get<AchievementPanel>()).FirstOrDefault(panel =>
            panel is not null && IsReached(achievementPanelsList.IndexOf(panel)));

    private static void TutorialStep(TutorialEvents step) => Analytics_Mediator.Optional?.TutorialEventCall(step);

    private bool IsCalm() =>
        game is { computerOpen: false, isAnyPopUp: false, gamePause: false, IsPlayerViewing: true }
        && hud.FPSControl.IsActive
        && !TimeHold.IsHeld
        && refuelling is not { refuelingMode: true }
        && shop is not { isActiveScanner: true };
}
