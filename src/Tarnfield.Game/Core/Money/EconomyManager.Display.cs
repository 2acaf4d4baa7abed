/*
 * Shows changes of money, reputation, fame and fuel as popups, and lets the counters catch up with
 * the stores. Rewards wait in a PopupQueue, which hands its callback one amount per spacing
 * interval, while payments and losses go straight to ShowPayment. Cash and gold must be held on
 * the counters before they are stored, because CountCash and the arrival of a gold popup each
 * release one hold.
 */
namespace Tarnfield.Game;

// The popups and the counters.
public sealed partial class EconomyManager
{
    private const float PopupSpacing = 5;
    private const float GoldPopupSpacing = 6;

    public readonly PopupQueue fpPriority;
    public readonly PopupQueue fuelPriority;

    public MoveWithTween cashAdditionGP = null!;
    public MoveWithTween rpAdditionGP = null!;
    public MoveWithTween cashAdditionGP_Ach = null!;
    public MoveWithTween fpAdditionGP = null!;
    public MoveWithTween fuelAdditionGP = null!;
    public Label currentAmountText = null!;

    /// <summary>Its parent is hidden with it, as is that of <see cref="rpAmountText"/>.</summary>
    public Label tipAmountText = null!;

    public Label rpAmountText = null!;
    public Label currentCashAmountText_Ach = null!;
    public Label fpAmountText = null!;
    public Label fuelAmountText = null!;
    public SoundSource cashSound = null!;
    public SoundSource GoldSound = null!;

    private readonly PopupQueue cashPriority;
    private readonly PopupQueue goldPriority;
    private readonly PopupQueue rpPriority;
    private bool hasCounted;

    public EconomyManager()
    {
        // The callbacks read the popup and label fields only when an amount is shown, so the
        // queues can be built here before those fields are assigned.
        cashPriority = new(this, PopupSpacing, ShowRewardCash);
        goldPriority = new(this, GoldPopupSpacing, ShowGold);
        // Passing the popup's present moveSpeed back in leaves its pause as it was last set.
        rpPriority = new(this, PopupSpacing, rp => ShowReputation((int)rp, rpAdditionGP.moveSpeed));
        fpPriority = new(this, PopupSpacing, fame => Fly(fpAdditionGP, fpAmountText, fame), newestFirst: true);
        fuelPriority = new(this, PopupSpacing, litres => Fly(fuelAdditionGP, fuelAmountText, litres), newestFirst: true);
    }

    public void AddFPAnimation() => fpPriority.Show();

    public void AddFuelAnimation() => fuelPriority.Show();

    public void ShowFuelReward(float litres) => fuelPriority.Show(litres);

    /// <summary>Queues the popup of gold that is already stored. The counters change when it arrives.</summary>
    public void ShowGoldChange(int number) => goldPriority.Show(number);

    /// <summary>Shows the stored cash on its counters at once, ending any count.</summary>
    public void RefreshGamePlayCoins() => counters.ShowCashNow();

    /// <summary>
    /// Only a gain needs its sign added: 12 reads +12, -12 brings its own minus, and 0 stays bare.
    /// </summary>
    private static string Signed(float amount) => amount > 0 ? $"+{amount:f0}" : $"{amount:f0}";

    private static void Fly(MoveWithTween popup, Label text, float amount)
    {
        text.Text = Signed(amount);
        popup.Owner.ShowAfresh();
    }

    private void ShowPayment(string amount, bool isLoss, float tip, int rp, float pause)
    {
        currentAmountText.Text = amount;
        currentAmountText.Color = isLoss ? AmountColors.Loss : AmountColors.Gain;
        tipAmountText.Text = $"+{tip:f0} tip";
        tipAmountText.Parent!.Shown = tip != 0;
        cashAdditionGP.moveSpeed = pause;
        cashAdditionGP.Owner.ShowAfresh();
        ShowReputation(rp, pause);
    }

    private void ShowReputation(int rp, float pause)
    {
        rpAmountText.Parent!.Shown = rp != 0;
        rpAdditionGP.moveSpeed = pause;
        Fly(rpAdditionGP, rpAmountText, rp);
    }

    /// <summary>
    /// AddCashAchievement has already held and stored the amount; the count started here releases
    /// that one hold.
    /// </summary>
    private void ShowRewardCash(float amount)
    {
        Fly(cashAdditionGP_Ach, currentCashAmountText_Ach, amount);
        CountCash(withSound: true);
    }

    private void ShowGold(float amount)
    {
        // A change of 0 gets no popup whose end could release the hold, so it is released here.
        // Otherwise goldDue would stay above 0 and later changes made without a popup would not
        // show.
        if (amount == 0)
        {
            counters.GoldArrived();
            return;
        }

        MoveWithTween popup = hud.GoldAdditionAnimation.Require<MoveWithTween>();
        popup.EndEvent.AddListener(GoldArrived);
        hud.GoldText.Color = amount > 0 ? AmountColors.Gain : AmountColors.Loss;
        Fly(popup, hud.GoldText, amount);
    }

    private void GoldArrived()
    {
        counters.GoldArrived();
        GoldSound.Play();
    }

    /// <summary>The counters count up a while later; the first count of the scene is silent.</summary>
    private void CountCash(bool withSound) => counters.CountCash(() =>
    {
        // The flag is set after the test, so a silent count uses up the scene's first turn as
        // well.
        if (withSound && hasCounted) cashSound.Play();
        hasCounted = true;
    });
}
