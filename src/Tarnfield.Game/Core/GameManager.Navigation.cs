/*
 * Answers presses on the HUD by setting flags, opening screens and sending analytics events, which
 * are dropped when there is no mediator. A stored number decides whether the leaderboard button
 * starts the logo guide or opens the board, and it also lets the guide resume when the scene
 * starts again.
 */
namespace Tarnfield.Game;

// Where the HUD's buttons lead, and what they report.
public sealed partial class GameManager
{
    public void StoreClicked()
    {
        StoreClick = true;
        Report("Nav_Store_Open");
    }

    public void AchievementClicked() => achievementClick = true;

    /// <summary>The very first press starts the logo guide instead.</summary>
    public void OpenLeaderBoard()
    {
        if (Prefs.GetInt(ConstantsManager.logoTutorialPoint) != 0)
        {
            OpenLeaderBoard(isTutorial: false);
            return;
        }

        // The mark goes first, since the next call does nothing unless it reads LogoGuideRunning.
        Prefs.SetInt(ConstantsManager.logoTutorialPoint, LogoGuideRunning);
        OpenGameScreenUpdatePanel();
    }

    public void OpenLeaderBoard(bool isTutorial)
    {
        if (leaderBoardManager.Optional is { } board) board.OpenLeaderBoard(board.Sr, isTutorial);
        Report("Nav_StationInfo_Open");
    }

    public void OpenGameScreenUpdatePanel()
    {
        // OnStart calls this too, so a guide still marked as running opens again with the scene.
        if (Prefs.GetInt(ConstantsManager.logoTutorialPoint) != LogoGuideRunning) return;
        leaderBoardManager.Optional?.OpenLogoScreen();
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T5_Started);
    }

    public void OnClickOrderFUelByAssistantEventAnalytics() => Report("FA_OutOfFuel_OrderFuel");

    public void OnPlayerEnterShopInTutorial()
    {
        // The field keeps this to one event in the manager's life, and a finished tutorial sends
        // none.
        if (Progress.TutorialDone || shopOneTimeEnter) return;
        shopOneTimeEnter = true;
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_EnteredShop);
    }

    public void OpenStoreRV(Button rVBtn)
    {
        if (rVBtn.Interactable) Report("Store_StaticCash_Shown");
    }

    public void ShowStoreRVAdEvent() => Report("Store_StaticCash_AdWatched");

    private static void Report(string eventName) => Analytics_Mediator.Optional?.SendEvent(eventName);
}
