namespace Tarnfield.Game;

/// <summary>
/// The hired cashier. Told of each order laid out on the counter, she waits a moment, then picks the products one by one,
/// holds each over the scanner and drops it; the checkout sells each at its drop and pays after the last. An order the shop
/// can't fill leaves her showing "Out Of Items" until the player sees to it.
/// </summary>
public sealed partial class CashierAssistant : Singleton<CashierAssistant>
{
    public const string Serving = "Serving";

    /// <summary>The part of the scan clip that isn't paced by the serving time: the reach before the pick.</summary>
    public const float UnpacedSeconds = 0.5f;

    private const float AnnouncementLock = 2, WorkCommandSeconds = 3, HoldSeconds = 0.1f, CountAfterThumbs = 1.5f, CounterFreeAfter = 2;

    public AssistantController assistantController = null!;

    /// <summary>Her hand, which carries a product.</summary>
    public SceneObject newProductParent = null!;

    /// <summary>Where the camera looks from when she is tapped, and when she is tapped for an order out of stock.</summary>
    public SceneObject camPos = null!, outOfItem = null!;

    public Canvas topIndicationUI = null!;

    /// <summary>The shopper being served.</summary>
    public SceneObject? currentShopper;

    public bool isOutOfItems;
    public int servingItemsIndex;

    /// <summary>The playback speed of the scan, set from the serving time.</summary>
    public float serveAnimSpeed = 0.25f;

    private bool isAvailabilityChecked;
    private bool productGrabbed;
    private Routine? workCommandRoutine, productIntactRoutine;

    private ShopModule shopModule = null!;
    private CounterKeeperPosition counterSpot = null!;

    private AssistantUI assistantUI => assistantController.assistantUI;

    private Animator anim => assistantController.anim;

    private NPCBehaviour? Shopper => currentShopper.IsAlive() ? currentShopper.Get<NPCBehaviour>() : null;

    private SceneObject? ProductInHand =>
        Shopper is { } shopper && servingItemsIndex < shopper.products3DTemp.Count ? shopper.products3DTemp[servingItemsIndex] : null;

    protected override void OnCreate() => (shopModule, counterSpot) = (ShopModule.Instance, CounterKeeperPosition.Instance);

    protected override void OnEnable()
    {
        Listen(ShopModule.OnItemAvailability, CustomerDesiredItemAvailable);
        Listen(AssistantController.OnNozzlePermission, WorkInterruption);
        Listen(NPCBehaviour.OnCustomerLeave, OnCustomerLeave);
        Listen(anim.On(AssistantMoves.PickProduct), PickProduct);
        Listen(anim.On(AssistantMoves.DropProduct), DropProduct);
    }

    /// <summary>The checkout tells of an order on the counter, whether it lacks products, or of a checkout's end.</summary>
    public void CustomerDesiredItemAvailable(bool missing, SceneObject? shopper)
    {
        if (isAvailabilityChecked) return;
        if (!missing) Run(CallControl());
        if (shopper is null) return;

        AssistantController me = assistantController;
        string name = me.assistantName;
        if (missing)
        {
            isOutOfItems = true;
            AssistantInstructionsShowing();
            bool away = me.assistantCurrentState is AssistantController.States.waiting or AssistantController.States.idle;
            if (!away)
            {
                if (!me.isMoving && me.isWageDue) me.OnTriggerSomeOne(Tags.Player, true, name);
            }
            else if (!counterSpot.isOccupied && !shopModule.PlayersCheckoutRuns)
            {
                me.OnTriggerSomeOne(Tags.Player, false, name);
            }

            return;
        }

        currentShopper = shopper;
        isOutOfItems = false;
        AssistantInstructionsShowing();
        if (me.isAtPoint && !me.isWageDue)
        {
            CommandForTask();
        }
        else if (me.isWageDue)
        {
            if (me.assistantCurrentState != AssistantController.States.waiting && !me.isMoving) me.OnTriggerSomeOne(Tags.Player, true, name);
        }
        else if (me.assistantCurrentState == AssistantController.States.working || counterSpot.isOccupied || me.isMoving
            || shopModule.PlayersCheckoutRuns)
        {
            me.StartCheckSpotRoutine();
        }
        else
        {
            me.OnTriggerSomeOne(Tags.Player, false, name);
        }
    }

    /// <summary>At her point, with an order she can fill: she starts on it 3 s later.</summary>
    public void CommandForTask()
    {
        if (!currentShopper.IsAlive() || isOutOfItems || GetOutOfWage() || !assistantController.isAtPoint) return;
        workCommandRoutine?.Stop();
        workCommandRoutine = Run(WorkCommandDelay());
    }

    public void StartServing()
    {
        AssistantController me = assistantController;
        if (isOutOfItems || me.isWageDue || !me.isAtPoint || me.isMoving || Shopper is null || shopModule.PlayersCheckoutRuns) return;

        counterSpot.isServing = true;
        anim.SetTrigger(AssistantMoves.ItemScan);
        shopModule.scanningByAssistantStart = true;

        // One product takes the serving time, whatever the clip's length.
        float seconds = anim.Set[AssistantMoves.ItemScan].Seconds;
        serveAnimSpeed = (seconds - UnpacedSeconds) / me.servingTime;
        anim.Speed = serveAnimSpeed;
        assistantUI.StartTimer((seconds - UnpacedSeconds) / serveAnimSpeed);
        if (servingItemsIndex == 0) shopModule.ActivateScanner(true, false);
        assistantUI.UpdateStatusText(Serving);
    }

    /// <summary>She yields the counter to the player, which drops the order she was about to take up.</summary>
    public void WorkInterruption(bool stopWork, string name)
    {
        if (name != assistantController.assistantName || !stopWork || counterSpot.isServing) return;
        workCommandRoutine?.Stop();
    }

    public void OnCustomerLeave() => currentShopper = null;

    public void AssistantInstructionsShowing() => assistantController.UpdateAssistantInstruction(AssistantController.CashierIndex);

    /// <summary>Shows the alert for a due wage or missing products, and says whether the wage is due.</summary>
    public bool GetOutOfWage()
    {
        assistantUI.ShowAlert(assistantController.isWageDue || isOutOfItems);
        return assistantController.isWageDue;
    }

    private IEnumerable<Wait> CallControl()
    {
        isAvailabilityChecked = true;
        yield return Wait.Seconds(AnnouncementLock);
        isAvailabilityChecked = false;
    }

    private IEnumerable<Wait> WorkCommandDelay()
    {
        yield return Wait.Seconds(WorkCommandSeconds);
        if (!counterSpot.isServing) StartServing();
    }
}
