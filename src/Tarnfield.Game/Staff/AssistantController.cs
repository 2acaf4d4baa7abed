namespace Tarnfield.Game;

/// <summary>
/// What both hired hands share: walking between the waiting and the working point, giving the work spot to the player and
/// taking it back once it is free, the customers served since the last wage, and the bubble over the head.
/// </summary>
public sealed partial class AssistantController : Component
{
    public enum States { idle, working, waiting }

    public const int AttendantIndex = 0, CashierIndex = 1;

    /// <summary>The named assistant yields its work spot (true) or takes it back.</summary>
    public static readonly Broadcast<bool, string> OnNozzlePermission = new();

    public const string PayMe = "Pay Me", OutOfFuel = "Out Of Fuel", OutOfItems = "Out Of Items", Waiting = "Waiting for Customers";

    /// <summary>A walk ends this near its point, and the figure is then put on it exactly.</summary>
    private const float ArrivalDistance = 1;

    private const float SpotCheckSeconds = 2, YieldSeconds = 2, BackOnSeconds = 3;

    /// <summary>The stem of its preferences, and the name its permission goes by.</summary>
    public string assistantName = "";

    /// <summary>Its upgrade level, from 0, which picks its quota.</summary>
    public int level;

    public int customerServingCount;

    /// <summary>The seconds that one customer takes.</summary>
    public float servingTime;

    /// <summary>The customers to serve before the wage falls due, by level.</summary>
    public int[] maxCustomerCount = [];

    /// <summary>Units a second.</summary>
    public float moveSpeed;

    public bool isMoving, isAtPoint, isWageDue;
    public States assistantCurrentState;

    /// <summary>Handed over by the hiring when the assistant is made.</summary>
    public SceneObject? waitingPos, workingPos;

    public Animator anim = null!;
    public Walker navMeshAgent = null!;

    /// <summary>What the crosshair taps and the player bumps into.</summary>
    public BoxCollider body = null!;

    public AssistantUI assistantUI = null!;

    private FuelingAssistant? attendant;
    private CashierAssistant? cashier;
    private FuelKeeperPosition pumpSpot = null!;
    private CounterKeeperPosition counterSpot = null!;
    private GasPumpScript pump = null!;
    private RefuelingManager refueling = null!;
    private ShopModule shop = null!;

    private Routine? MainMovementRoutine;

    public int Index => attendant is not null ? AttendantIndex : CashierIndex;

    public string CountKey => assistantName + "customerServingCount";

    /// <summary>The customers to serve before the next wage.</summary>
    public int Quota => maxCustomerCount[Math.Clamp(level, 0, maxCustomerCount.Length - 1)];

    public SceneObject? CurrentWorkingTransform() => assistantCurrentState == States.working ? workingPos : waitingPos;

    public void TriggerCollider(bool on) => body.Enabled = on;

    protected override void OnCreate()
    {
        (attendant, cashier) = (Owner.Get<FuelingAssistant>(), Owner.Get<CashierAssistant>());
        (pumpSpot, counterSpot) = (FuelKeeperPosition.Instance, CounterKeeperPosition.Instance);
        (pump, refueling, shop) = (GasPumpScript.Instance, RefuelingManager.Instance, ShopModule.Instance);
    }

    protected override void OnEnable()
    {
        Listen(AssistantUIPanel.OnPayingWage, PayWage);
        Listen(AssistantUIPanel.OnUpgradeAssistant, OnUpgradeAssistantEvent);
        Listen(RaycastModule.OnInteractingCounter, OnInteractingWithCounter);
    }

    protected override void OnStart()
    {
        if (Prefs.Has(CountKey)) customerServingCount = Prefs.GetInt(CountKey);
        if (customerServingCount < Quota)
        {
            UpdateAssistantInstruction(Index);

            // The shopper who was at the counter before the cashier came is told again, so that the cashier hears of them.
            if (cashier is not null && shop.currentShopper.IsAlive()) shop.SetItemNotAvailable(shop.itemsNotAvailable);
            OnTriggerSomeOne(Tags.Player, false, assistantName);
            return;
        }

        isWageDue = true;
        OnTriggerSomeOne(Tags.Player, true, assistantName);
        UpdateAssistantInstruction(Index);
    }

    /// <summary>Gives the spot to the player (<paramref name="entered"/>) or takes it back, and walks there.</summary>
    public void OnTriggerSomeOne(string who, bool entered, string name)
    {
        if (who != Tags.Player || name != assistantName) return;
        assistantCurrentState = entered ? States.waiting : States.working;
        MoveToLocation();
        OnNozzlePermission.Raise(entered, name);
    }

    /// <summary>Counts a served customer; at the quota the wage falls due, and the attendant leaves the pump to the player.</summary>
    public void UpdateCustomerServing()
    {
        customerServingCount++;
        if (customerServingCount >= Quota)
        {
            customerServingCount = Quota;
            isWageDue = true;
            if (attendant is not null) MoveAwayCall();
        }

        Prefs.SetInt(CountKey, customerServingCount);
    }

    public void PayWage(int index)
    {
        if (index != Index) return;
        isWageDue = false;
        customerServingCount = 0;
        Prefs.SetInt(CountKey, 0);
        if (attendant is null || !pumpSpot.isServing) UpdateAssistantInstruction(index);
        StartCheckSpotRoutine();
    }

    /// <summary>An upgrade clears a due wage and keeps the count, which is measured against the new level's quota.</summary>
    public void OnUpgradeAssistantEvent(int index, int newLevel)
    {
        if (index != Index) return;
        level = newLevel;
        isWageDue = false;
        if (attendant is null || !pumpSpot.isServing) UpdateAssistantInstruction(index);
        StartCheckSpotRoutine();
    }

    /// <summary>Shows on the bubble the first thing that holds it up, or that it waits for work.</summary>
    public void UpdateAssistantInstruction(int index)
    {
        (bool alert, string text) = isWageDue ? (true, PayMe)
            : attendant is { isOutOfFuel: true } ? (true, OutOfFuel)
            : cashier is { isOutOfItems: true } ? (true, OutOfItems)
            : (false, Waiting);
        assistantUI.ShowAlert(alert);
        assistantUI.UpdateStatusText(text);
    }

    /// <summary>Fuel came while the attendant was away from the pump.</summary>
    public void MoveAfterRefueling()
    {
        assistantUI.ShowAlert(false);
        StartCheckSpotRoutine();
    }

    /// <summary>The player starts a checkout at the scanner, which the cashier leaves to them.</summary>
    private void OnInteractingWithCounter()
    {
        if (cashier is null) return;
        OnNozzlePermission.Raise(true, assistantName);
        MoveAwayCall();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || !isAtPoint || isMoving) return;
        if (attendant is not null && (attendant.isPumpPicked || pumpSpot.isServing)) return;
        if (cashier is not null && counterSpot.isServing) return;
        OnNozzlePermission.Raise(true, assistantName);
        MoveAwayCall();
    }
}
