namespace Tarnfield.Game;

/// <summary>
/// Drives an <see cref="ArcadeBody"/>: one throttle from full brake to full gas, steering that grows with speed, grip that
/// takes out the sideways slide, and nitro. With control off every input reads 0.
/// </summary>
public sealed partial class ArcadeCarController : Component
{
    /// <summary>Units a second at 100 km/h.</summary>
    public const float UnitsPerSecondAt100 = 83;

    /// <summary>Reported with every step of every car whose nitro is on.</summary>
    public static readonly Broadcast<NitroReading> OnPlayerBoost = new();

    public ArcadeBody body = null!;

    /// <summary>Km/h, and the share of it that reversing reaches.</summary>
    public float topSpeed;

    public float steeringSensitivity;

    /// <summary>Units a second squared under full gas, and under full brake.</summary>
    public float engineAcceleration, brakeDeceleration;

    /// <summary>Degrees a second of turn at full lock and speed.</summary>
    public float turnRate;

    /// <summary>Shares of the sideways speed taken out a second.</summary>
    public float grip;

    public bool engineRunning, canControl;

    /// <summary>What the driver asks for, whoever the driver is: from −1 to 1 each, and the nitro from 0 to 1.</summary>
    public float gasInput, brakeInput, steerInput, boostInput;

    /// <summary>Forward speed in km/h, negative in reverse.</summary>
    public float CurrentSpeed => ForwardSpeed * 100 / UnitsPerSecondAt100;

    /// <summary>−1 while it rolls backwards.</summary>
    public int GearDirection => ForwardSpeed < -0.5f ? -1 : 1;

    /// <summary>Gas minus brake, or 0 without control.</summary>
    public float Throttle => canControl ? Math.Clamp(gasInput - brakeInput, -1, 1) : 0;

    public float Steering => canControl ? Math.Clamp(steerInput, -1, 1) : 0;

    public float Boost => canControl ? boostInput : 0;

    private float ForwardSpeed => Vector3.Dot(body.velocity, Owner.Forward);

    /// <summary>The top speed in units a second.</summary>
    public float TopUnits => topSpeed * UnitsPerSecondAt100 / 100;

    protected override void OnStep()
    {
        if (body.isKinematic) return;
        if (body.IsGrounded) Drive();
        StepNitro();
    }

    private void Drive()
    {
        const float Dt = Time.StepDelta;
        const float ReverseShare = 0.3f;
        Quaternion turn = Turn.Yaw(body.Heading);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, turn), right = Vector3.Transform(Vector3.UnitX, turn);
        float along = Vector3.Dot(body.velocity, forward), sideways = Vector3.Dot(body.velocity, right);
        float throttle = engineRunning ? Throttle : 0;

        if (throttle > 0 && along < TopUnits) along = Math.Min(TopUnits, along + engineAcceleration * throttle * Dt);
        else if (throttle < 0 && along > 0) along = Math.Max(0, along + brakeDeceleration * throttle * Dt);
        else if (throttle < 0) along = Math.Max(-TopUnits * ReverseShare, along + engineAcceleration * throttle * Dt);

        sideways *= MathF.Max(0, 1 - grip * Dt);
        float vertical = body.velocity.Y;
        body.velocity = forward * along + right * sideways + Axis.Up * vertical;

        // Turning grows with speed up to a walking car's pace, and flips in reverse as a real car's does.
        float pace = Math.Clamp(along / 12, -1, 1);
        body.yawRate = Steering * steeringSensitivity * turnRate * pace;
    }
}
