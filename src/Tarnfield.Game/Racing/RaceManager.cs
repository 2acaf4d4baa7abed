namespace Tarnfield.Game;

/// <summary>
/// One race: places the player's car and two rivals, puts the finish where the car's level says, counts in, keeps the clock,
/// ranks the field along the track, and ends when the player's car reaches the finish.
/// </summary>
public sealed partial class RaceManager : Singleton<RaceManager>
{
    public const string RivalTag = "AI";
    public const string StartedKey = "raceStartedNum";

    /// <summary>The field: the player and two rivals.</summary>
    private const int FieldSize = 3;

    /// <summary>Physics steps between two rankings, so the place shown holds still a while.</summary>
    private const int RankingSteps = 30;

    private const float CountInDelay = 2, ResultDelay = 3, RacingDrag = 0.01f, RollOutDrag = 3;

    public RaceStartCounting raceCounting = null!;
    public RacingCarsData racingCarsData = null!;
    public SceneObject[][] aIWaypointsContainer = [];
    public SceneObject carPositions = null!;
    public SceneObject[] aiPositions = [];
    public SceneObject endPoint = null!;
    public SceneObject[] levelWiseEndPos = [];
    public SceneObject regPosition = null!;

    /// <summary>Where the player's cars wait while they aren't racing: the garage puts them on its podiums.</summary>
    public SceneObject carPark = null!;

    public int aiCount = 2;
    public int maxPlayersUnlocked;
    public SceneObject? currentPlayer;
    public readonly List<SceneObject> playerCars = [], aiCars = [], totalParticipants = [];
    public int playerCarPositonNo;
    public bool isRaceStarted, isRaceFinished;
    public float raceTime;
    public readonly List<float> finishTimeList = [];

    private RacingSceneManager flow = null!;
    private RacingSceneUiManager ui = null!;
    private DrivingControls controls = null!;
    private RaceSounds sounds = null!;
    private int frameLimiter;

    /// <summary>The race clock, every step while it runs.</summary>
    public event Action<float>? OnRaceTimeUpdate;

    /// <summary>The player's place, at each ranking.</summary>
    public event Action<int>? OnPlayerPositionUpdate;

    /// <summary>The physics step at which the player's car finished, for replays to compare.</summary>
    public long FinishTick { get; private set; }

    protected override void OnCreate()
    {
        flow = RacingSceneManager.Instance;
        ui = RacingSceneUiManager.Instance;
        controls = ui.drivingControls;
        sounds = raceCounting.sounds;
        foreach (PlayerDataClass car in racingCarsData.playerDataClass) playerCars.Add(car.player.Instantiate(carPark));
    }

    protected override void OnEnable() => Listen(TriggerObject.OnObjectTrigger, CheckingEndPointTrigger);

    /// <summary>Sets a race up behind the shut curtain, and counts in 2 s later.</summary>
    public void LoadingAllRacingAssets()
    {
        SceneObject player = currentPlayer = playerCars[flow.currentSelectedPlayer];
        player.SetParent(null);
        Park(player, carPositions);
        player.Show();
        Car(player).canControl = false;
        Car(player).engineRunning = false;

        int unlocked = maxPlayersUnlocked + 1;
        for (int i = 0; i < aiCount; i++)
        {
            if (aiCars.Count < aiCount) aiCars.Add(racingCarsData.ai_Player[Rng.Rules.Range(0, unlocked)].Instantiate());
            SceneObject rival = aiCars[i];
            rival.Hide();
            Park(rival, aiPositions[i]);
            rival.Require<RivalDriver>().route = aIWaypointsContainer[i];
            rival.Show();
            rival.Require<CarUpgradeLevel>().ActivateRandomParts(CarUpgradeLevel.StoredLevel(player.Require<CarUpgradeLevel>().id),
                racingCarsData.playerDataClass[rival.Require<CarUpgradeLevel>().id]);
        }

        ui.CashAndGoldPanelsShowingOnTop(false);
        ui.selectionCanvas.Hide();
        ui.gameplayCanvas.Enabled = true;
        flow.garage.Hide();
        flow.raceEnv.Show();
        flow.selectionCamera.Hide();
        flow.gameplayCamera.Show();
        controls.RegisterPlayerVehicle(Car(player));

        endPoint.Hide();
        int level = CarUpgradeLevel.StoredLevel(flow.currentSelectedPlayer);
        endPoint.MoveTo(levelWiseEndPos[Math.Clamp(level - 1, 0, levelWiseEndPos.Length - 1)]);
        endPoint.Show();

        totalParticipants.Clear();
        totalParticipants.Add(player);
        totalParticipants.AddRange(aiCars);
        (isRaceStarted, isRaceFinished, raceTime) = (false, false, 0);
        flow.UpdateCameraAttributes();
        After(CountInDelay, StartCounting);
    }

    public void StartCounting()
    {
        raceCounting.StartCountingRoutine(StartPlayer, StartRace);
        int started = Prefs.GetInt(StartedKey) + 1;
        Prefs.SetInt(StartedKey, started);
        Analytics_Mediator.Optional?.SendEvent($"Garage_Race_{started}_Started");
    }

    /// <summary>The player may go a second before the rivals.</summary>
    private void StartPlayer()
    {
        if (currentPlayer is null) return;
        Start(currentPlayer);
        currentPlayer.Require<VehicleManager>().Enabled = true;
    }

    private void StartRace()
    {
        foreach (SceneObject rival in aiCars)
        {
            Start(rival);
            rival.Require<AiRaceCarManager>().ActivatePositionPanel(true);
        }

        (isRaceStarted, isRaceFinished, raceTime) = (true, false, 0);
        finishTimeList.Clear();
        if (currentPlayer is null) return;
        CarUpgradeLevel car = currentPlayer.Require<CarUpgradeLevel>();
        PlayerDataClass roster = racingCarsData.playerDataClass[car.id];
        PlayerLevelValues values = car.Level(CarUpgradeLevel.StoredLevel(car.id));
        currentPlayer.Require<VehicleManager>().InitializeCarAttributes(roster._speed * values.speedMultiplier,
            roster._handling * values.handlingMuiltiplier, roster._acceleration * values.accMultiplier);
    }

    protected override void OnStep()
    {
        if (++frameLimiter > RankingSteps)
        {
            frameLimiter = 0;
            Rank();
        }

        if (!isRaceStarted) return;
        raceTime += Time.StepDelta;
        OnRaceTimeUpdate?.Invoke(raceTime);
    }

    /// <summary>
    /// Places every car by how far down the track it is, which runs toward −z: a car's place is the field size less the cars
    /// behind it, so cars level with each other share the worse place.
    /// </summary>
    private void Rank()
    {
        if (isRaceFinished) return;
        foreach (SceneObject car in totalParticipants)
        {
            int behind = 0;
            foreach (SceneObject other in totalParticipants)
            {
                if (other.Position.Z > car.Position.Z) behind++;
            }

            int place = FieldSize - behind;
            car.Require<PlayerPositioning>().positionNo = place;
            if (car.Tag != Tags.Player) continue;
            playerCarPositonNo = place;
            OnPlayerPositionUpdate?.Invoke(place);
        }
    }

    public void CheckingEndPointTrigger(SceneObject triggered)
    {
        if (!totalParticipants.Contains(triggered)) return;
        bool isPlayer = triggered.Get<VehicleManager>() is not null;

        // The finish is judged as the player crosses, not by a ranking up to half a second old.
        if (isPlayer && !isRaceFinished) Rank();
        if (!isRaceFinished) finishTimeList.Add(raceTime);
        if (triggered.Get<ArcadeCarController>() is { } kit)
        {
            (kit.engineRunning, kit.canControl) = (false, false);
            kit.body.drag = RollOutDrag;
        }

        if (!isPlayer || isRaceFinished) return;
        (isRaceStarted, isRaceFinished) = (false, true);
        FinishTick = Time.Tick;
        ui.gameplayCanvas.Enabled = false;
        ui.CashAndGoldPanelsShowingOnTop(true);
        ui.LevelEndPanel(true, ResultDelay);
        sounds.Play(playerCarPositonNo == 1 ? sounds.raceWin : sounds.raceLose);
        Analytics_Mediator.Optional?.SendEvent($"Garage_Player_{flow.currentSelectedPlayer}_RacePos_{playerCarPositonNo}");
    }

    private static ArcadeCarController Car(SceneObject car) => car.Require<ArcadeCarController>();

    private static void Start(SceneObject car)
    {
        ArcadeCarController kit = Car(car);
        (kit.canControl, kit.engineRunning) = (true, true);
        (kit.body.drag, kit.body.isKinematic) = (RacingDrag, false);
    }

    /// <summary>Puts a car on a start spot, held at rest until it starts.</summary>
    private static void Park(SceneObject car, SceneObject spot)
    {
        ArcadeBody body = car.Require<ArcadeBody>();
        body.PlaceAt(spot.Position, spot.Yaw);
        body.isKinematic = true;
    }
}
