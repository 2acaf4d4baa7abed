/*
 * Builds the loan page and fills in the widget fields of the LoanManager, which takes the
 * payments. The step buttons feed AmountPaying, and the pay button calls PayIt. The cards create
 * the manager's labels as the page is put together, so binding the balance and adding the advert
 * offer must come after that. The finished page is also stored as the UIManager's loanMenu.
 */
namespace Tarnfield.Content;

/// <summary>The office computer's page for repaying the loan.</summary>
public static class LoanPage
{
    private static readonly int[] Steps = [10, 50, 100];

    /// <summary>Builds the page, hidden, to fill whatever it is put in.</summary>
    public static Widget Build(ScenePlan scene)
    {
        LoanManager loan = scene.The<LoanManager>();
        // The steps are made before the page because its button row is read from loan.steps.
        loan.steps = [.. Steps.Select(amount => Step(loan, amount))];
        loan.payButton = new PrimaryButton("Pay", loan.PayIt).Wide(320);

        Bar repaid = new(Palette.Cash, 768);
        loan.repaidBar = repaid.Filler;
        loan.currentPaymentText = new Label("", 48, Palette.Gold).AtLeast(160);

        Widget page = new Column(24)
        {
            new Row(24)
            {
                Figure.Card(Icons.Bank, out loan.totalLoanAmountText, Texts.Small("borrowed")),
                Figure.Card(Icons.Loan, out loan.remAmountText, Texts.Small("still owed")),
                Figure.Card(Icons.Cash, out loan.balanceAvailableText, Texts.Small("your cash")),
            },
            repaid,
            new Row(24) { loan.steps.Select(step => step.Button) },
            new Row(24)
            {
                new HudPanel { new Label("Payment", 32), loan.currentPaymentText },
                loan.payButton,
            },
        }.Stretched().Called("Loan page").Hidden();
        // The label comes from the "your cash" card's out argument, so it can't be bound before
        // the page's initialiser has run.
        loan.balanceAvailableText.Shows(loan.Balance);

        page.Add(AdvertOffer(scene, page, loan));
        loan.Loantext = Texts.Hud("", 56, Palette.Gold);
        // It ends in the bar of what is repaid, under the figure of what is still owed, which it would otherwise hide.
        MoveWithTween flight = new() { initialTransform = loan.payButton, endObjTransform = repaid };
        // The amount's label travels with its mover in one hidden widget, which the manager keeps
        // as payAnim.
        loan.payAnim = page.Add(new Widget { loan.Loantext, new Group(), flight }.Anchored(Anchor.Centre).Hidden());
        scene.The<UIManager>().loanMenu = page;
        return page;
    }

    private static LoanStep Step(LoanManager loan, int amount)
    {
        // The lambda captures this call's amount, so the three buttons pass 10, 50 and 100
        // respectively.
        Button button = new SecondaryButton($"+${amount}", () => loan.AmountPaying(amount)).Wide(240);
        // The third argument is a half-transparent cover stretched over the button. It is not
        // hidden here, so a step starts out shaded.
        return new LoanStep(amount, button, button.Add(new Picture(Sprite.Rounded(Palette.Ink.WithAlpha(0.5f), 24)).Stretched()));
    }

    private static Row AdvertOffer(ScenePlan scene, Widget page, LoanManager loan)
    {
        RvSystem offers = scene.The<RvSystem>();
        AdvertButton button = new AdvertButton("").Called("Free repayment");
        offers.RewardLoan = new RvButton { rvBtn = button, DiscountText = button.Caption };
        offers.CashOnlyAnim = page.Add(
            new Picture(Icons.Cash, 96).With(new CashOnlyAnim { Target = loan.remAmountText }).Anchored(Anchor.Centre).Hidden());
        // The offer's caption is blank when built, and the two offer handlers run from the loan's
        // Opened event instead of once at build time.
        loan.Opened.Wire(offers.showLoanAd, offers.LoanAdEvent);
        return new Row(24) { Texts.Body("Or let an advert repay"), button };
    }
}
