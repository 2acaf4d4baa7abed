namespace Tarnfield.Game;

/// <summary>The controls of one advert offer on the office computer.</summary>
public sealed class RvButton
{
    public required Button rvBtn;

    /// <summary>What the offer is worth.</summary>
    public Label? DiscountText;

    /// <summary>The ordinary button that the offer presses once its advert is watched.</summary>
    public Button? AutoPurchase;
    public Label? afterDiscountAmount;

    /// <summary>Makes an action the only one that code has bound to the advert button.</summary>
    public void Bind(Action action)
    {
        rvBtn.OnClick.RemoveAllListeners();
        rvBtn.OnClick.AddListener(action);
    }
}
