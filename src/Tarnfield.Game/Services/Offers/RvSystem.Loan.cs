/*
 * Offers a loan payment in return for a watched advert. showLoanAd sets the amount and opens the
 * offer, unless the AllpaymentDone preference is set or there is no advert manager. A press asks
 * for the advert, whose reward closes the offer, starts the banknote and pays CashFlightSeconds
 * later.
 */
namespace Tarnfield.Game;

public sealed partial class RvSystem
{
    public void showLoanAd()
    {
        // The amount stays on the offer, greyed, so that a closed one still says what it would be worth.
        RewardLoan.DiscountText?.Text = $"${game.RewardAmount()}";
        SetLoanOffer(open: false);
        if (Prefs.GetInt(ConstantsManager.AllpaymentDone) != 0) return;

        RewardLoan.Bind(RewardLOanAdShow);
        if (TarnfieldAdsManager.Optional is null) return;
        SetLoanOffer(open: true);
    }

    public void LoanAdEvent()
    {
        if (RewardedOffer.IsReady) Analytics_Mediator.Instance.SendEvent("C_Loan_RVPay_AdShown");
    }

    private void RewardLOanAdShow() => RewardedOffer.Ask(LoanRewardOnAd);

    private void LoanRewardOnAd()
    {
        SetLoanOffer(open: false);
        RewardLoan.afterDiscountAmount?.Text = "+ " + RewardLoan.DiscountText?.Text;
        CashOnlyAnim.Position = RewardLoan.rvBtn.Position;
        CashOnlyAnim.Show();
        // Drops a payment still waiting from an earlier advert, so that at most one is pending at
        // a time.
        CancelCalls(Reward);
        After(CashFlightSeconds, Reward);
        Analytics_Mediator.Instance.SendEvent("C_Loan_RVPay_AdWatched");
    }

    private void Reward() => loan.PayLoanAsReward();

    private void SetLoanOffer(bool open)
    {
        RewardLoan.rvBtn.Interactable = open;
        RewardLoan.DiscountText?.Color = open ? Color.White : Unavailable;
    }
}
