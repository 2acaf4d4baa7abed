/*
 * Lets the player pay or upgrade one assistant at a time. OpenPanel stores the assistant's number,
 * pauses the game and fills the texts and buttons from its record, and OnDisable ends the pause. A
 * wage paid in full ends in Paid, which raises OnPayingWage for the AssistantController to reset
 * its count; an upgrade ends in UpgradeAssistant, which leaves the new level to HiringManager.
 * Both then close the panel.
 */
namespace Tarnfield.Game;

/// <summary>
/// The panel of a tapped assistant: its wage, paid in cash or by an advert, and its upgrade, bought in cash or for an
/// advert while cash falls short. Every way it closes brings the camera back to the player.
/// </summary>
public sealed class AssistantUIPanel : Component
{
    /// <summary>The wage of the assistant with that number was paid.</summary>
    public static readonly Broadcast<int> OnPayingWage = new();

    /// <summary>The assistant with that number reached that level.</summary>
    public static readonly Broadcast<int, int> OnUpgradeAssistant = new();

    public HiringManager hiringManager = null!;
    public SceneObject upgradePanel = null!, descriptionPanel = null!, upgraded = null!;
    public Button payBtn = null!, payRvBtn = null!, upgradeBtn = null!, upgradeRvBtn = null!;
    public Label servedTimeTxt = null!, wageTxt = null!, payWageTxt = null!, upgradePriceTxt = null!, payRvCashTxt = null!;
    public Label titleTxt = null!, levelTxt = null!, descriptionTxt = null!;

    /// <summary>Pops the panel out.</summary>
    public Action close = null!;

    private int index;
    private GameManager game = null!;
    private EconomyManager economy = null!;
    private AudioManager sounds = null!;
    private UIManager hud = null!;
    private Analytics_Mediator? analytics;

    private string Who => index == AssistantController.AttendantIndex ? "FA" : "SA";

    private AssistantValues Record => hiringManager.assistantValues[index];

    /// <summary>
    /// Null while the list has no entry for this number; the served count then comes from the
    /// preferences.
    /// </summary>
    private AssistantController? Hand => index < hiringManager.assistantControllers.Count ? hiringManager.assistantControllers[index] : null;

    private int LevelPrice => game.GetLevelWiseWageForAssistant();

    protected override void OnCreate()
    {
        (game, economy, sounds, hud) = (GameManager.Instance, EconomyManager.Instance, AudioManager.Instance, UIManager.Instance);
        analytics = Analytics_Mediator.Optional;
        // The lambdas read the field at each click, so they act on the assistant that is open
        // then.
        payBtn.Does(() => OnClickPay(index));
        payRvBtn.Does(() => OnClickPayRV(index));
        upgradeBtn.Does(() => OnClickUpgrade(index));
        upgradeRvBtn.Does(() => OnClickUpgradeRV(index));
    }

    protected override void OnDisable()
    {
        // Disabling ends the pause whichever way the panel closed; the manager is looked up as
        // optional, since it may be gone by then.
        if (GameManager.Optional is { } station) station.gamePause = false;
    }

    public void OpenPanel(int index, bool wageOut)
    {
        // Set before anything else, because Who, Record and Hand read this field and not a
        // parameter.
        this.index = index;
        game.gamePause = true;
        UpdateAttributes(index);
        UpdatePanel(index);
        payRvCashTxt.Text = $"{game.RewardAmount()}";
        ReportOpening();
    }

    public void OnClickPay(int index)
    {
        // Read once up front, since Paid works the wage out anew.
        int wage = Record.wageAmount;
        if (CashStore.Value < wage)
        {
            hud.outOfcash.Show();
            sounds.ErrorSoundPlay();
            return;
        }

        economy.AddCash(-wage);
        hiringManager.SpendReserveOn(index);
        Paid(index);
        string firstKey = Who + "_FirstPaid";
        // The flag is saved, so the first payment is reported once for each kind of assistant.
        if (Prefs.GetFlag(firstKey)) return;
        Prefs.SetFlag(firstKey, true);
        Report($"{Who}_FirstPaid_Level_{Progress.Level}");
    }

    public void OnClickPayRV(int index)
    {
        // Kept for the callback, which may run after the panel has moved on to another assistant.
        string who = Who;
        game.PayingForAssistantRV(() =>
        {
            PayingAssistantWage(index);
            Report($"{who}_RVPay_AdWatched");
        });
        Report($"{who}_RVPay_AdShown");
    }

    /// <summary>An advert's cash pays the wage, and the rest goes to the player; one that falls short is kept against the next wage.</summary>
    public void PayingAssistantWage(int index)
    {
        int wage = hiringManager.assistantValues[index].wageAmount, advert = game.RewardAmount();
        // With a wage of 80, an advert worth 100 pays it and gives the player 20; one worth 50
        // adds 50 to the reserve and leaves the wage due.
        if (wage <= advert)
        {
            hiringManager.SpendReserveOn(index);
            Paid(index);
            if (advert > wage) economy.AddCash(advert - wage);
            return;
        }

        HiringManager.Reserve += advert;
        close();
    }

    public void OnClickUpgrade(int index)
    {
        // Checked again at the click, as the buttons were chosen from the cash at opening.
        if (CashStore.Value < LevelPrice)
        {
            hud.outOfcash.Show();
            sounds.ErrorSoundPlay();
            return;
        }

        economy.AddCash(-LevelPrice);
        UpgradeAssistant(index);
    }

    public void OnClickUpgradeRV(int index) => game.PayingForAssistantRV(() => UpgradeAssistant(index));

    /// <summary>Upgrades without taking cash: an advert was watched, or the cash was taken already.</summary>
    public void UpgradeAssistant(int index)
    {
        // Keeps a late advert callback from raising an assistant past its top level.
        if (hiringManager.assistantValues[index].FullyUpgraded) return;
        hiringManager.Upgrade(index);
        sounds.TickSoundPlay();
        close();
    }

    private void Paid(int index)
    {
        // Raised first, so that a listening assistant has cleared its count and due wage before
        // the figures are refreshed.
        OnPayingWage.Raise(index);
        hiringManager.UpdateWageAmount(index);
        if (index < hiringManager.assistantProperties.Count) hiringManager.UpdatePanel(index);
        sounds.TickSoundPlay();
        close();
    }

    private void UpdateAttributes(int index)
    {
        AssistantValues record = Record;
        if (Hand is { } hand) hand.servingTime = Prefs.GetInt(record.ServingTimeKey);
        (titleTxt.Text, descriptionTxt.Text) = (record.assistantName, record.description);
        // Must come before the wage is read below, so that the labels and buttons use the current
        // amount.
        hiringManager.UpdateWageAmount(index);
        int served = Hand?.customerServingCount ?? Prefs.GetInt(record.CountKey);
        servedTimeTxt.Text = $"{served}/{record.Quota}";
        descriptionPanel.Shown = served >= record.Quota;
        wageTxt.Text = payWageTxt.Text = $"{record.wageAmount}";
        if (index < hiringManager.assistantProperties.Count) hiringManager.assistantProperties[index].wageTxt.Text = HiringManager.Wage(record.wageAmount);
        upgradePriceTxt.Text = $"{LevelPrice}";

        // A due wage can be paid even when the reserve has covered all of it.
        payBtn.Interactable = payRvBtn.Interactable = record.wageAmount > 0 || Hand is { isWageDue: true };
    }

    private void UpdatePanel(int index)
    {
        AssistantValues record = Record;
        levelTxt.Text = $"{record.playerLevel + 1}";
        // Just one of the three shows. At a price of 200, cash of 200 offers the paid upgrade and
        // 199 the advert, unless the top level is reached.
        bool done = record.FullyUpgraded, affordable = CashStore.Value >= LevelPrice;
        upgraded.Shown = done;
        upgradePanel.Shown = !done && affordable;
        upgradeRvBtn.Shown = !done && !affordable;
        if (done) Report($"{Who}_MaxUpgrade_Level[{Progress.Level}]");
    }

    private void ReportOpening()
    {
        string firstKey = Who == "FA" ? ConstantsManager.firstFHireAlertOpen : ConstantsManager.SA_ScreenFirstOpen;
        // The first opening sends two events, this one and the one below.
        if (!Prefs.GetFlag(firstKey))
        {
            Prefs.SetFlag(firstKey, true);
            Report($"{Who}_ScreenFirstOpen_Level_{Progress.Level}");
        }

        Report($"{Who}_ScreenOpen_Level_{Progress.Level}");
    }

    /// <summary>
    /// Without a mediator the event is dropped and the rest carries on.
    /// </summary>
    private void Report(string name) => analytics?.SendEvent(name);
}
