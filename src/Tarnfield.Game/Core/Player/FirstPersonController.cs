/*
 * Turns input into movement: MyInputCtrl writes runAxis, lookAxis and wantsJump, OnFrame applies
 * the look, and OnStep moves the capsule. Yaw turns the whole body, so the walking direction
 * follows it, while pitch turns only the view. OnStep also sets inWalkState, which OnTriggerStay
 * uses to time how long the player walks in the restricted area before the nozzle goes back to the
 * pump.
 */
namespace Tarnfield.Game;

/// <summary>Walks, jumps and turns the player, and takes back a nozzle that is being carried off.</summary>
public sealed class FirstPersonController : Component
{
    public const string RestrictedAreaName = "restricted Area";

    private const float DegreesPerLookUnit = 2;

    /// <summary>A hair short of straight up and down, where the view's heading is lost.</summary>
    private const float PitchLimit = 89.9f;

    private const float JumpSpeed = 15, StickToGround = 10, GravityMultiplier = 5;
    private const float StrideLength = 7;

    public SceneObject view = null!;
    public CapsuleMover mover = null!;
    public SoundSource feet = null!;
    public SoundClip[] footsteps = [];
    public SoundClip jumpSound = null!, landSound = null!;

    /// <summary>Sideways and forwards, each from −1 to 1.</summary>
    public Vector2 runAxis;

    /// <summary>Right and up.</summary>
    public Vector2 lookAxis;

    public bool wantsJump;
    public float runSpeed;
    public bool inWalkState;
    public bool isRotationAllowed = true, walkAble = true;
    public float moveAwayFromPumpTime = 3;
    public float footStepSoundVolume = 0.15f;

    private float forceTime, verticalSpeed, stride;
    private bool jumping;

    private AudioManager sounds = null!;

    // The car wash shares the player, and has no pump, fuelling run or station references.
    private GasPumpScript? pump;
    private RefuelingManager? refueling;
    private ReferenceManager? references;
    private MyInputCtrl? input;

    protected override void OnCreate()
    {
        sounds = AudioManager.Instance;
        (pump, refueling, references) = (GasPumpScript.Optional, RefuelingManager.Optional, ReferenceManager.Optional);
        input = MyInputCtrl.Optional;
    }

    public void OnEnableFunc()
    {
        input?.joyStick.Reset();
        (runAxis, jumping, stride) = (Vector2.Zero, false, 0);
    }

    protected override void OnEnable() => OnEnableFunc();

    protected override void OnFrame()
    {
        if (!isRotationAllowed || lookAxis == Vector2.Zero) return;
        Owner.Yaw += lookAxis.X * DegreesPerLookUnit;

        // Read back rather than remembered, because close-ups turn the camera too.
        float pitch = Turn.PitchOf(view.Forward) - lookAxis.Y * DegreesPerLookUnit;
        // A pitch of 85 with a lookAxis.Y of -5 would give 95, and is held at 89.9.
        view.LocalRotation = Turn.Euler(Math.Clamp(pitch, -PitchLimit, PitchLimit), 0, 0);
    }

    protected override void OnStep()
    {
        // This uses the previous step's walking state and comes before the walkAble check, so any
        // step without walking restarts the count, even for a rooted player.
        if (!inWalkState) forceTime = 0;
        if (!walkAble) return;
        if (pump is not null) references?.restrictedArea?.Shown = pump.grabbed;

        // Scaling to unit length keeps diagonals from being faster; it also means that a
        // half-pushed joystick moves at full runSpeed.
        Vector3 heading = (Owner.Forward * runAxis.Y + Owner.Right * runAxis.X).Flat().Unit();
        RiseOrFall();
        mover.Move((heading * runSpeed + Axis.Up * verticalSpeed) * Time.StepDelta);
        // The downward push only keeps the capsule on the floor. If this move has carried it over
        // an edge, the fall starts from 0 instead of from that push.
        if (verticalSpeed == -StickToGround && !mover.IsGrounded) verticalSpeed = 0;

        float speed = mover.Velocity.Flat().Length();
        // Both tests are needed: pushing against a wall gives no speed, and being moved without
        // input is not walking.
        inWalkState = speed > 0 && runAxis != Vector2.Zero;
        if (inWalkState && mover.IsGrounded) Stride(speed * Time.StepDelta);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The pattern also returns when there is no RefuelingManager, as in the car wash.
        if (other.Owner.Name != RestrictedAreaName || refueling is not { refuelingMode: false }) return;
        if (inWalkState) forceTime += Time.StepDelta;
        if (forceTime <= moveAwayFromPumpTime) return;

        forceTime = 0;
        other.Owner.Parent?.Hide();
        pump?.BackFromCarToPump();
        ReferenceManager.OnShakeCamera.Raise(1);
        sounds.NozzleSetBackSoundPlay();
    }

    private void RiseOrFall()
    {
        if (!mover.IsGrounded)
        {
            verticalSpeed += Physics.Gravity.Y * GravityMultiplier * Time.StepDelta;
            return;
        }

        // jumping still holds the last take-off here, so the landing sound follows a jump but not
        // a drop off an edge. It must be read before wantsJump replaces it; a held button jumps
        // again at once.
        if (jumping) feet.PlayOnce(landSound);
        jumping = wantsJump;
        verticalSpeed = jumping ? JumpSpeed : -StickToGround;
        if (jumping) feet.PlayOnce(jumpSound);
    }

    private void Stride(float distance)
    {
        stride += distance;
        if (stride < StrideLength) return;
        stride = 0;
        feet.PlayOnce(Rng.Cosmetics.Pick(footsteps), 1 - footStepSoundVolume);
    }
}
