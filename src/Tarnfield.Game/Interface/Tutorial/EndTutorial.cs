namespace Tarnfield.Game;

/// <summary>The way out of the office computer, with what the first shift has left to tidy up there.</summary>
public sealed class EndTutorial : Singleton<EndTutorial>
{
    /// <summary>Set by the first restock: ask for a review when the player next leaves the computer.</summary>
    public const string ReviewDueKey = "ShowReview";

    private bool unlocked;

    public void CompleteTut()
    {
        if (!Progress.TutorialDone) StoreManager.Instance.ShopTutorialEnded();
    }

    public void BackFromComputer()
    {
        HomeOptionsManager tabs = HomeOptionsManager.Instance;
        tabs.ProductsOverlay?.Enabled = false;
        if (Progress.TutorialDone && !unlocked)
        {
            unlocked = true;
            IAPManager.Optional?.OnDisableIAP(true);
            foreach (Button button in tabs.DeactiveDuringTut) button.Enabled = true;
        }

        if (Prefs.GetFlag(ReviewDueKey))
        {
            GameManager.Instance.ReviewDialogueNativeFunc();
            Prefs.SetFlag(ReviewDueKey, false);
        }

        ComputerManager.Instance.CloseCompuerScreen();
        GameManager.Optional?.IsInShope = false;
    }
}
