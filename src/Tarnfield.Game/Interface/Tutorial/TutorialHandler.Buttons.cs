namespace Tarnfield.Game;

// What the scene binds to the buttons of the HUD and the market.
public sealed partial class TutorialHandler
{
    public void ShowHand(SceneObject hand)
    {
        if (!Progress.TutorialDone) hand.Show();
    }

    public void HideHand(SceneObject hand)
    {
        if (Progress.ShelfStageDone) return;
        hand.Hide();
        Say("Click on Product button to Open Product Menu");
    }

    public void DeActivebTn(Button button) => button.Enabled = Progress.TutorialDone;

    public void ActiveBtn(Button button)
    {
        if (Progress.TutorialDone)
        {
            store.marketButton.Interactable = true;
            return;
        }

        button.Enabled = true;
        if (!tabsWereMarked) office.BtnContent?.Enabled = true;
        tabsWereMarked = true;
    }

    public void OpenMarket()
    {
        if (!Progress.TutorialDone) Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_EnteredMarket);
    }

    /// <summary>The market opens on its products, but in the first shift a shelf must be bought first.</summary>
    public void OpenTab()
    {
        if (Progress.TutorialDone)
        {
            productsTab.Click();
            return;
        }

        ShelfTab.Click();
        office.BtnContent?.Enabled = false;
        office.ProductsOverlay?.Enabled = true;
        Say("Unlock shelf before purchasing products for your shop.");
    }

    public void marketClick()
    {
        ShelfTab.Interactable = Progress.ShelfStageDone;
        if (Progress.ShelfStageDone) return;
        Say("Select and order first four products for your shop.");
        productsTab.Interactable = false;
    }

    public void ActivateAlwaysOnBtns(bool status) => alwaysOnScreenBtns.Interactable = status;

    /// <summary>Tries twice, as the shift may end a moment after the action that this is bound to.</summary>
    public void ActivateTutorialUpForAndroid()
    {
        TutorialUpDelay();
        After(CongratulationRetryDelay, TutorialUpDelay);
    }

    public void TutorialUpDelay()
    {
        if (!Progress.TutorialDone || Prefs.GetFlag(CongratulatedKey)) return;
        Prefs.SetFlag(CongratulatedKey, true);
        hud.TutorialCompleteAlert?.Show();
    }
}
