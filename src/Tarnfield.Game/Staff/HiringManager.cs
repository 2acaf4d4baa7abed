namespace Tarnfield.Game;

/// <summary>
/// The station's staff: their records and stored state, the hiring page's cards, the hands that are hired, what each has
/// earned, and the upgrades that shorten their serving time. Record 0 is the fuel attendant and record 1 the cashier.
/// </summary>
public sealed partial class HiringManager : Singleton<HiringManager>
{
    public const string ReserveKey = "ResCash";

    private const float ShotAfter = 1.5f, ShotStartsAfter = 0.5f, ShotSeconds = 5, UpgradeLockSeconds = 2;

    public List<AssistantProperties> assistantProperties = [];
    public List<AssistantValues> assistantValues = [];

    /// <summary>Entry i is the hand of record i, or none while it isn't hired.</summary>
    public List<AssistantController?> assistantControllers = [];

    private GameManager game = null!;
    private EconomyManager economy = null!;
    private AudioManager sounds = null!;
    private ComputerManager computer = null!;
    private HomeOptionsManager tabs = null!;
    private UIManager hud = null!;
    private Analytics_Mediator? analytics;

    /// <summary>The cash that advert payments left over, which the next wage of either hand is lowered by.</summary>
    public static float Reserve
    {
        get => Prefs.GetFloat(ReserveKey);
        set => Prefs.SetFloat(ReserveKey, Math.Max(0, value));
    }

    protected override void OnCreate()
    {
        (game, economy, sounds) = (GameManager.Instance, EconomyManager.Instance, AudioManager.Instance);
        (computer, tabs, hud, analytics) = (ComputerManager.Instance, HomeOptionsManager.Instance, UIManager.Instance, Analytics_Mediator.Optional);
        GettingAssistantsData();
    }

    protected override void OnStart()
    {
        UpdateAllPanels();
        LoadingAssistants();
    }

    /// <summary>Reads each record's stored state, brought within what a player could have reached.</summary>
    private void GettingAssistantsData()
    {
        foreach (AssistantValues record in assistantValues.Where(record => record.isAvailable))
        {
            if (Prefs.Has(record.ServingTimeKey))
            {
                record.servingTime = SaveRepair.MendInt(record.ServingTimeKey, record.minServingTime, record.maxServingTime);
            }
            else
            {
                Prefs.SetInt(record.ServingTimeKey, record.servingTime);
            }

            record.playerLevel = Prefs.Has(record.LevelKey) ? SaveRepair.MendInt(record.LevelKey, 0, record.LastLevel) : 0;
            if (Prefs.Has(record.CountKey)) SaveRepair.MendInt(record.CountKey, 0, record.Quota);
            UpdateWageAmount(assistantValues.IndexOf(record));
        }
    }

    private void UpdateAllPanels()
    {
        for (int i = 0; i < Math.Min(assistantValues.Count, assistantProperties.Count); i++)
        {
            assistantProperties[i].assistantTitle.Text = assistantValues[i].assistantName;
            if (assistantValues[i].isAvailable) UpdatePanel(i);
            else assistantProperties[i].lockedPanel.Show();
        }
    }

    private void LoadingAssistants()
    {
        for (int i = 0; i < assistantValues.Count; i++) GeneratingAssistant(i);
    }

    /// <summary>Makes the hand of record i if it is hired, and puts it to work.</summary>
    private void GeneratingAssistant(int i)
    {
        AssistantValues record = assistantValues[i];
        AssistantController? made = null;
        if (record.isAvailable && record.IsHired)
        {
            Template template = Template.Load(record.objectAddress)
                ?? throw new InvalidOperationException($"There is no assistant template \"{record.objectAddress}\".");
            made = template.Instantiate(record.spawnPos.Position, record.spawnPos.Rotation).Require<AssistantController>();
            UpdatingAssistantVariables(made, record);
        }

        if (i < assistantControllers.Count) assistantControllers[i] ??= made;
        else assistantControllers.Add(made);
    }

    private static void UpdatingAssistantVariables(AssistantController hand, AssistantValues record)
    {
        hand.level = record.playerLevel;
        hand.assistantName = record.assistantName;
        hand.maxCustomerCount = record.maxCustomerCount;
        hand.servingTime = record.servingTime;
        hand.waitingPos = record.waitingPos;
        hand.workingPos = record.targetPos;
    }

    /// <summary>The computer's Hire tab.</summary>
    public void HiringBtnClicked()
    {
        computer.DisableAllMenus();
        hud.hiringMenu?.Show();
        tabs.ActivateButtonBG(tabs.hireBtn!);
        Report("Nav_C_Hire_Open");
        bool first = !Prefs.GetFlag(ConstantsManager.firstHiringOpen);
        Prefs.SetFlag(ConstantsManager.firstHiringOpen, true);
        Report((first ? "H_ScreenFirstOpen_Level_" : "H_ScreenOpen_Level_") + Progress.Level);
    }

    /// <summary>Fills card i: its price to hire, or to upgrade, or that it is fully upgraded.</summary>
    public void UpdatePanel(int i)
    {
        AssistantValues record = assistantValues[i];
        AssistantProperties card = assistantProperties[i];
        card.assistantImg.Sprite = record.assistantImg;
        card.wageTxt.Text = Wage(record.wageAmount);
        card.serveTxt.Text = $"1/{record.servingTime} sec";
        card.levelTxt.Text = $"{record.playerLevel + 1}";
        bool hired = record.IsHired, upgraded = record.FullyUpgraded;
        card.upgradedPanel.Shown = hired && upgraded;
        card.upgradePanel.Shown = hired && !upgraded;
        card.hirePanel.Shown = !hired;
        card.upgradePriceTxt.Text = $"{game.GetLevelWiseWageForAssistant()}";
        card.assistantPriceTxt.Text = $"{record.assistantPrice}";
        if (hired && upgraded) Report((i == AssistantController.AttendantIndex ? "FA" : "SA") + $"_MaxUpgrade_Level[{Progress.Level}]");
    }

    public static string Wage(int amount) => $"{amount}/day";

    /// <summary>Hires record i for cash, and shows the new hand coming to work.</summary>
    public void OnClickHiring(int i)
    {
        AssistantValues record = assistantValues[i];
        if (record.IsHired) return;
        if (CashStore.Value < record.assistantPrice)
        {
            sounds.ErrorSoundPlay();
            game.ShowLowCashAlert(i == AssistantController.AttendantIndex ? GameManager.LowAlertType.FAHiringLC : GameManager.LowAlertType.SAHiringLC);
            return;
        }

        sounds.ButtonClickPlay();
        assistantProperties[i].hiringBtn.Interactable = false;
        Prefs.SetFlag(record.assistantName, true);
        economy.AddCash(-record.assistantPrice);
        Run(UpdateStateAfterPurchase(i));
        Report((i == AssistantController.AttendantIndex ? "H_FA" : "H_SA") + $"_Purchased_Level[{Progress.Level}]");

        // The computer closes as Back closes it, so that nothing goes on thinking the player sits at it.
        tabs.closeButtonComp.Click();
    }

    private IEnumerable<Wait> UpdateStateAfterPurchase(int i)
    {
        yield return Wait.Seconds(ShotAfter);
        UpdatePanel(i);
        GeneratingAssistant(i);
        yield return Wait.Seconds(ShotStartsAfter);
        CinematicCamera(i, true);
        yield return Wait.Seconds(ShotSeconds);
        CinematicCamera(i, false);
    }

    private void CinematicCamera(int i, bool on)
    {
        if (assistantValues[i].cinematicCamera is not { } shot) return;
        if (on) shot.Enter();
        else shot.Leave();
    }

    /// <summary>Upgrades the hired hand of record i for cash, from its card.</summary>
    public void OnClickUpgrade(int i)
    {
        AssistantValues record = assistantValues[i];
        if (record.FullyUpgraded) return;
        if (CashStore.Value < game.GetLevelWiseWageForAssistant())
        {
            sounds.ErrorSoundPlay();
            game.ShowLowCashAlert(i == AssistantController.AttendantIndex ? GameManager.LowAlertType.FAHiringLC : GameManager.LowAlertType.SAHiringLC);
            return;
        }

        sounds.TickSoundPlay();
        economy.AddCash(-game.GetLevelWiseWageForAssistant());
        Upgrade(i);
        assistantProperties[i].upgradeBtn.Interactable = false;
        After(UpgradeLockSeconds, () => assistantProperties[i].upgradeBtn.Interactable = !record.FullyUpgraded);
    }

    private void Report(string name) => analytics?.SendEvent(name);
}
