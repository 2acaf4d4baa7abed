namespace Tarnfield.Game;

/// <summary>
/// The player's race car on top of the kit: its race values, an extra push, less roll on the road, a way back onto the track
/// when stuck or fallen, the camera's lift on climbs, the wrong-way warning and the place label.
/// </summary>
public sealed class VehicleManager : Component
{
    public static readonly Broadcast<bool> OnDrivingWrongDirection = new();

    /// <summary>Km/h over the race's speed that the car may reach, so the player has a little in hand.</summary>
    private const float SpeedInHand = 10;

    private const float SlowSpeed = 5, PushedThrottle = 0.3f, ReverseLimit = 30, WrongWaySpeed = 15, ClimbDegrees = -10;
    private const float RespawnHoldSeconds = 0.4f, CameraEase = 0.7f, CameraTurn = 0.01f;
    private const float GroundedAngularDrag = 0.5f, AirborneAngularDrag = 10;

    public SceneObject positionCanvas = null!;
    public Label positionTxt = null!;
    public float nosValue, raycastLength, totalGroundCheckTime, maxRegenerationTime;

    /// <summary>The yaw window, in degrees, outside which the car points back up the track.</summary>
    public Vector2 wrongAngles;

    public float carCustomAcceleration;
    public float maxSpeed;
    public float carRotation;

    private ArcadeCarController car = null!;
    private ArcadeBody body = null!;
    private CarUpgradeLevel carUpgradeLevel = null!;
    private PlayerPositioning playerPositioning = null!;
    private RaceManager race = null!;
    private CamSecondaryController lens = null!;
    private float groundCheckTimer, regenerationTimer;
    private int shownPlace = -1;

    protected override void OnCreate()
    {
        car = Owner.Require<ArcadeCarController>();
        body = car.body;
        carUpgradeLevel = Owner.Require<CarUpgradeLevel>();
        playerPositioning = Owner.Require<PlayerPositioning>();
        race = RaceManager.Instance;
        lens = RacingSceneManager.Instance.gameplayCamera.Children[0].Children[0].Require<CamSecondaryController>();
    }

    protected override void OnEnable()
    {
        positionCanvas.Show();
        race.regPosition.MoveTo(Owner);
        After(0, () =>
        {
            car.nitroLevel = nosValue;
            carUpgradeLevel.InitializeUpgradabledParts();
        });
    }

    public void InitializeCarAttributes(float speed, float handling, float acceleration)
    {
        car.topSpeed = maxSpeed = speed + SpeedInHand;
        carCustomAcceleration = acceleration;
        car.steeringSensitivity = handling;
    }

    public void RegeneratePlayer(SceneObject place)
    {
        body.PlaceAt(place.Position, race.regPosition.Yaw);
        Owner.Rotation = race.regPosition.Rotation;
        body.HoldStill(RespawnHoldSeconds);
    }

    /// <summary>An angle as −180 to 180.</summary>
    public static float ExactRotationValues(float angle)
    {
        float turned = angle % 360;
        if (turned < -180) turned += 360;
        return turned > 180 ? turned - 360 : turned;
    }

    protected override void OnStep()
    {
        const float Dt = Time.StepDelta;
        body.angularDrag = body.FirstWheelGrounded ? GroundedAngularDrag : AirborneAngularDrag;

        bool pushingStuck = Math.Abs(car.CurrentSpeed) < SlowSpeed && car.Throttle > PushedThrottle && car.GearDirection != -1;
        regenerationTimer = pushingStuck ? regenerationTimer + Dt : Math.Max(0, regenerationTimer - Dt);
        if (regenerationTimer >= maxRegenerationTime)
        {
            regenerationTimer = 0;
            RegeneratePlayer(race.regPosition);
        }

        LiftCamera(Dt);

        bool overGround = Physics.Raycast(new Ray(Owner.Position + Owner.Up, -Owner.Up), raycastLength, body.groundLayer, out _);
        groundCheckTimer = overGround ? 0 : groundCheckTimer + Dt;
        if (groundCheckTimer >= totalGroundCheckTime)
        {
            groundCheckTimer = 0;
            RegeneratePlayer(race.regPosition);
        }

        Push(Dt);
        WarnOfWrongWay();
        if (playerPositioning.positionNo != shownPlace) positionTxt.Text = $"{shownPlace = playerPositioning.positionNo}";

        // Past the road's end there is nothing to land on, so the way back stays at the last distance that had ground.
        if (overGround) race.regPosition.Position = race.regPosition.Position with { Z = Owner.Position.Z };
    }

    private void LiftCamera(float dt)
    {
        carRotation = ExactRotationValues(Turn.PitchOf(Owner.Forward));
        SceneObject target = carRotation < ClimbDegrees ? lens.targetCamPos : lens.oGCamPos;
        SceneObject moving = lens.Owner;
        moving.LocalPosition = Vector3.Lerp(moving.LocalPosition, target.LocalPosition, Maths.Clamp01(dt * CameraEase));
        moving.LocalRotation = Quaternion.Slerp(moving.LocalRotation, target.LocalRotation, CameraTurn);
    }

    private void Push(float dt)
    {
        if (!body.IsGrounded) return;
        float v = car.Throttle;
        if ((v < 0 && car.CurrentSpeed > ReverseLimit) || (v > 0 && car.CurrentSpeed > car.topSpeed)) v = 0;
        body.velocity += Owner.Forward.Flat().Unit() * carCustomAcceleration * v * (v < 0 ? 2 : 1) * dt;
    }

    private void WarnOfWrongWay()
    {
        float yaw = ((Owner.Yaw % 360) + 360) % 360;
        if (yaw > wrongAngles.Y && yaw < wrongAngles.X) OnDrivingWrongDirection.Raise(false);
        else if (car.CurrentSpeed > WrongWaySpeed) OnDrivingWrongDirection.Raise(true);
    }
}
