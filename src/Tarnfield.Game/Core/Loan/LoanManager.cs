namespace Tarnfield.Game;

/// <summary>The loan screen of the office computer: the player builds a repayment from fixed steps, then pays it.</summary>
public sealed class LoanManager : Singleton<LoanManager>
{
    private const float MilestonePaid = 1000;

    /// <summary>Raised each time the screen is opened.</summary>
    public readonly Signal Opened = new();

    /// <summary>Carries <see cref="Loantext"/> from the pay button to the debt.</summary>
    public SceneObject payAnim = null!;

    public Label Loantext = null!;
    public Label balanceAvailableText = null!;
    public Label totalLoanAmountText = null!;
    public Label remAmountText = null!;
    public Label currentPaymentText = null!;
    public Picture repaidBar = null!;
    public Button payButton = null!;
    public LoanStep[] steps = [];

    /// <summary>The cash that the chosen steps would leave, which the screen shows as the player's.</summary>
    public readonly ShownNumber Balance = new();

    private float currentDeduction;
    private AudioManager audio = null!;
    private ComputerManager computer = null!;
    private UIManager hud = null!;
    private CallsManager calls = null!;
    private GameManager game = null!;

    public static bool IsRepaid => Prefs.GetFlag(ConstantsManager.AllpaymentDone);

    public static float Owed => Prefs.GetFloat(ConstantsManager.remLoan);

    private static float Borrowed => Prefs.GetFloat(ConstantsManager.totalLoanAmount);

    /// <summary>The cash that the chosen steps would leave.</summary>
    private float BalanceAvailable => CashStore.Value - currentDeduction;

    /// <summary>The debt that the chosen steps would leave.</summary>
    private float RemAmount => Owed - currentDeduction;

    public void LoanManagerClicked()
    {
        audio.ButtonClickPlay();
        computer.DisableAllMenus();
        hud.loanMenu.Show();
        ResetInitial();
        Opened.Invoke();
        Analytics_Mediator.Optional?.SendEvent("Nav_C_Loan_Open");
    }

    public void ResetInitial()
    {
        currentDeduction = 0;
        if (Owed <= 0 && !IsRepaid)
        {
            Prefs.SetFlag(ConstantsManager.AllpaymentDone, true);
            calls.StopCalls();
        }

        Redraw();
    }

    public void PayButtonEnabler()
    {
        payButton.Interactable = currentDeduction > 0;
        foreach (LoanStep step in steps)
        {
            step.Button.Interactable = RemAmount > 0;
            step.Unaffordable.Shown = BalanceAvailable < Math.Min(step.Amount, RemAmount);
        }
    }

    /// <summary>Adds a step to the repayment, or what is left of the debt if that is less.</summary>
    public void AmountPaying(float deduct)
    {
        if (IsRepaid) return;
        audio.ButtonClickPlay();

        float step = Math.Min(deduct, RemAmount);
        if (BalanceAvailable < step)
        {
            game.LowCashLoan();
            return;
        }

        currentDeduction += step;
        Redraw();
    }

    public void PayIt()
    {
        audio.ButtonClickPlay();
        audio.CashCutSoundPlay();

        // Cash and debt can both change while the screen is open.
        float payment = Math.Min(currentDeduction, Math.Min(CashStore.Value, Owed));
        if (payment <= 0)
        {
            ResetInitial();
            return;
        }

        CashStore.Add(-payment);
        Loantext.Text = $"-{payment.ToText()}$";
        payAnim.ShowAfresh();
        Repay(payment);
    }

    public void PayLoanAsReward()
    {
        if (!IsRepaid) Repay(game.RewardAmount());
    }

    public void AnalyticsEvents(float paidLoan)
    {
        Analytics_Mediator? analytics = Analytics_Mediator.Optional;
        if (!Prefs.GetFlag(ConstantsManager.loanPaymentCount)) analytics?.SendEvent("SF_19_Loan_PaidFirstTime");
        Prefs.SetFlag(ConstantsManager.loanPaymentCount, true);
        if (paidLoan >= MilestonePaid) analytics?.SendEvent("SF_20_Loan_Paid1000");
        if (IsRepaid) analytics?.SendEvent("SF_21_Loan_PaidCompelete");
    }

    protected override void OnCreate()
    {
        audio = AudioManager.Instance;
        computer = ComputerManager.Instance;
        hud = UIManager.Instance;
        calls = CallsManager.Instance;
        game = GameManager.Instance;
    }

    protected override void OnStart() => ResetInitial();

    private void Repay(float amount)
    {
        Prefs.SetFloat(ConstantsManager.remLoan, Math.Max(0, Owed - amount));
        Prefs.SetFloat(ConstantsManager.totalLoanPaid, Borrowed - Owed);
        Prefs.SetFlag(ConstantsManager.someLoanPaid, true);
        ResetInitial();
        AnalyticsEvents(Borrowed - Owed);
    }

    private void Redraw()
    {
        Balance.Value = BalanceAvailable;
        totalLoanAmountText.Text = Borrowed.ToText();
        remAmountText.Text = "$" + RemAmount.ToText();
        currentPaymentText.Text = "$" + currentDeduction.ToText();
        repaidBar.Fill = Maths.InverseLerp(Borrowed, 0, RemAmount);
        PayButtonEnabler();
    }
}
