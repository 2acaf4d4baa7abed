namespace Tarnfield.Game;

/// <summary>The market's short countdown, after which it opens the list of products and hides itself.</summary>
public sealed class DummyTimer : Component
{
    private const int Seconds = 5;

    public Label timerText = null!;

    /// <summary>Locked while it counts, and in the first shift beyond that.</summary>
    public Button[] disableDuringCo = [];

    /// <summary>Raised once the list is open, so that the first shift can free the card that it wants clicked.</summary>
    public readonly Signal Finished = new();

    protected override void OnEnable()
    {
        InstructionsController.Instance.DisapperInstruction();
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        foreach (Button button in disableDuringCo) button.Interactable = false;
        for (int left = Seconds; left >= 0; left--)
        {
            timerText.Text = $"{left}";
            if (left > 0) yield return Wait.Seconds(1);
        }

        StoreManager.Instance.productSelectionMenu.Show();
        StoreManager.Instance.ShowStoreItems();
        if (!Progress.TutorialDone) LockForFirstShift();
        foreach (Button button in disableDuringCo) button.Interactable = Progress.TutorialDone;

        Finished.Invoke();
        Owner.Hide();
    }

    private static void LockForFirstShift()
    {
        StoreManager market = StoreManager.Instance;
        market.nextButton.Enabled = false;
        market.payBtnHelp.Hide();
        foreach (ProductInfoClass card in market.productItemsVisible) card.selectionBtn.Interactable = false;
        FuelManager.Instance.refillButton.Enabled = FuelManager.Instance.p1Button.Enabled = false;
    }
}
