namespace Tarnfield.Game;

/// <summary>Runs the fuelling of the car at the pump, from the nozzle going in until the car is sent on its way.</summary>
public sealed partial class RefuelingManager : Singleton<RefuelingManager>
{
    private const float MeterDelay = 1;
    private const float RatingForAchievement = 9;
    private const string HoldHint = "Tap and Hold to refuel the vehicle.";

    /// <summary>The full flow is this times <see cref="smoothTimeDelay"/> litres a second.</summary>
    public float fuelingSpeed;

    /// <summary>The seconds in which the flow builds up.</summary>
    public float smoothTimeDelay;

    /// <summary>The seconds for which the button must be held before fuel flows.</summary>
    public float maxFuelingDelay;

    private CarAndSpotManager? car;
    private bool workAble;
    private bool waitToStart;
    private bool pressedFueling;
    private float currentFuelingTimer;
    private float smoothTime;

    private UIManager ui = null!;
    private VehiclesManager vehicles = null!;
    private InstructionsController instructions = null!;
    private TutorialHandler tutorial = null!;
    private RefuelingTutorial fuelTutorial = null!;
    private AudioManager audio = null!;
    private GameAchievementsManager? achievements;
    private FuelManager fuel = null!;
    private GasPumpScript pump = null!;
    private ShopModule shop = null!;
    private EconomyManager economy = null!;
    private RPManager reputation = null!;
    private GameManager game = null!;
    private ReferenceManager references = null!;
    private TankerArrivedFlow tanker = null!;
    private SceneObject playerCam = null!;

    // The attendant's run: no meter and no camera, and the pay goes straight into the till.
    private const float PauseBeforeAttendantsPay = 0.5f, PauseAfterAttendantsPay = 1;
    private const int AttendantsPayAnimationSpeed = 3;

    // The camera's trip to the car and back, and the end of the player's run.
    private const float PauseBeforeRating = 0.5f, RatingSeconds = 1.5f, MeterOutroSeconds = 0.5f, PauseBeforeLeaving = 2;

    /// <summary>Units a second of the camera's glide.</summary>
    public float speed = 14;

    private Vector3 playerCamCurrentPos;
    private Quaternion playerCamCurrentRot;

    // The meter that the player fills by.
    private const float NeedleRest = 88, NeedleStep = -0.3f;
    private const float WobbleDegrees = 14, Wobbles = 7, WobbleSeconds = 1.2f;

    private static readonly Color RatingColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Vector3 RatingScale = new(1.5f, 1.5f, 1);

    /// <summary>Shown while no fuel flows.</summary>
    public SceneObject tapAndHoldTxt = null!;

    public SceneObject targetNeedle = null!;

    /// <summary>The needle's pivot, which turns its picture.</summary>
    public SceneObject progressNeedle = null!;

    public Picture progressNeedleImage = null!;

    /// <summary>The needle's colour once the run is complete.</summary>
    public Color needleColor;

    public Label currentAmountText = null!;
    public Label fuelOrderedText = null!;
    public Label accuracyText = null!;

    /// <summary>A run is under way, its closing included.</summary>
    public bool refuelingMode { get; private set; }

    /// <summary>Fuel is flowing.</summary>
    public bool touchHold { get; private set; }

    public FuelOrder Order { get; private set; }

    public float fuelOrdered => Order.Litres;

    /// <summary>The litres poured so far.</summary>
    public float currentFuelAmount { get; private set; }

    /// <summary>The rating, 0 to 10.</summary>
    public float accuracy { get; private set; }

    public float totalEarned => Order.Pay(currentFuelAmount);

    public float tipAmount => Order.Tip(currentFuelAmount, accuracy);

    /// <summary>Starts the player's run.</summary>
    public void StartFueling(float fuelToFill)
    {
        CarAndSpotManager customer = OpenRun(fuelToFill);
        fuelOrderedText.Text = $"{fuelOrdered:F0}.00";
        accuracyText.Text = $"{accuracy:F0}.00";
        GameManager.FuelOrderedAmount.Raise(fuelOrdered);
        GameManager.FuelAccuracy.Raise(accuracy);
        ShowLitres();

        ui.ActivateFPSControl(false);
        After(MeterDelay, ShowMeter);
        GlideToCar(customer.refillCamPos);
    }

    public void PressFueling() => pressedFueling = true;

    public void UnPressFueling() => (pressedFueling, currentFuelingTimer, smoothTime) = (false, 0, 0);

    /// <summary>Closes the player's run at an overfill, or when the flow has stopped inside the window.</summary>
    public void CheckAccuracyAndCompletion()
    {
        bool overfilled = currentFuelAmount >= Order.UpperLimit;
        if (!overfilled && (touchHold || currentFuelAmount < Order.LowerLimit)) return;

        accuracy = overfilled ? FuelOrder.OverfillRating : Order.PlayerRating(currentFuelAmount);
        if (!overfilled) accuracyText.Text = $"{accuracy:F0}.0";
        GameManager.FuelAccuracy.Raise(accuracy);

        progressNeedleImage.Color = needleColor;
        SetFlowing(false);
        CloseRun();
        Run(HandBack());
    }

    protected override void OnCreate()
    {
        (ui, vehicles, instructions, tutorial, fuelTutorial) = (UIManager.Instance, VehiclesManager.Instance,
            InstructionsController.Instance, TutorialHandler.Instance, RefuelingTutorial.Instance);
        (audio, achievements, fuel, pump, shop) = (AudioManager.Instance, GameAchievementsManager.Optional,
            FuelManager.Instance, GasPumpScript.Instance, ShopModule.Instance);
        (economy, reputation, game, references, tanker) = (EconomyManager.Instance, RPManager.Instance,
            GameManager.Instance, ReferenceManager.Instance, TankerArrivedFlow.Instance);
        playerCam = references.playerCam;
    }

    protected override void OnStep()
    {
        if (!workAble) HidePrompts();
        if (!workAble || !waitToStart) return;

        if (pressedFueling)
        {
            currentFuelingTimer += Time.StepDelta;
            if (currentFuelingTimer < maxFuelingDelay) return;
            Pour();
        }
        else
        {
            SetFlowing(false);
            PromptToHold();
        }

        CheckAccuracyAndCompletion();
    }

    private CarAndSpotManager OpenRun(float litres)
    {
        ResetMeter();
        car = vehicles.carAtRefuelPoint?.Require<CarAndSpotManager>()
            ?? throw new InvalidOperationException("No car stands at the pump.");
        car.isRefueling = refuelingMode = workAble = true;
        Order = new FuelOrder(litres);
        if (!Progress.TutorialDone) instructions.ShowTutorialInst(HoldHint);
        return car;
    }

    /// <summary>A step adds a tick's worth whatever the time scale, so a booster's second step doubles the flow.</summary>
    private void Pour()
    {
        SetFlowing(true);
        if (!Progress.TutorialDone) tutorial.tapAndHoldHand.Hide();
        tapAndHoldTxt.Hide();

        if (smoothTime < smoothTimeDelay) smoothTime += Time.RealDelta;
        currentFuelAmount += Time.RealDelta * fuelingSpeed * smoothTime;
        ShowLitres();
        progressNeedle.LocalRotation *= Turn.Euler(0, 0, NeedleStep);
    }

    private void SetFlowing(bool flowing)
    {
        if (flowing == touchHold) return;
        touchHold = flowing;
        if (flowing) audio.FuelFillingPlay();
        else audio.FuelFillingStop();
    }

    private void CloseRun()
    {
        workAble = false;
        instructions.Withdraw(HoldHint);
        FuelStore.Stock -= currentFuelAmount;
        if (accuracy >= RatingForAchievement) achievements?.SetAchievementAmount(1, AchievementName.fuelAccuracy);
        achievements?.SetAchievementAmount(currentFuelAmount, AchievementName.fuelSell);
        fuel.FuelManagerCalled();
    }

    private void SendCarAway()
    {
        car?.isRefueling = false;
        car?.MoveAlong();
        car = null;
    }
}
