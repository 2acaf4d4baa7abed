namespace Tarnfield.Game;

// A burning bar pushes the car near its top speed; an idle one refills at twice the rate, a second after the last burn, while
// charges are left and the driver has not kept it.
public sealed partial class ArcadeCarController
{
    /// <summary>Units a second squared of the nitro's push.</summary>
    private const float NitroPush = 10;

    private const float BoostThreshold = 0.8f, EmptyLevel = 0.5f, RefillPause = 1;

    public bool nitroOn;

    /// <summary>From 0 to 100, the rate it burns a second, and the seconds since it last burnt.</summary>
    public float nitroLevel = 100, drainRate = 25, regenerationTimer = 10;

    /// <summary>Charges left, as the HUD counts them.</summary>
    public int _nosCount = 2;

    /// <summary>Set when the NOS button goes down; blocks refilling until the HUD clears it.</summary>
    public bool isUsingBoost;

    public SoundSource? nitroSound, blowSound;
    public SoundClip[] blowClips = [];

    public bool IsBoosting { get; private set; }

    public void OnUpdateNosCountEvent(int count) => _nosCount = count;

    protected override void OnEnable()
    {
        Listen(AutomateNos.OnNosCountChange, OnUpdateNosCountEvent);
        Listen(DrivingControls.OnNosButtonDown, OnUpdateNosBool);
        Listen(AutomateNos.OnRefillingBooster, OnUpdateNosBool);
    }

    /// <summary>From the NOS button and from the HUD's refill.</summary>
    public void OnUpdateNosBool(string name, bool state)
    {
        if (name == NosButton.Name && state) isUsingBoost = true;
        else if (name == NosButton.RefillName) isUsingBoost = false;
    }

    private void StepNitro()
    {
        if (!nitroOn) return;
        const float Dt = Time.StepDelta;
        IsBoosting = Boost >= BoostThreshold && Throttle >= BoostThreshold && nitroLevel > EmptyLevel;
        if (IsBoosting)
        {
            nitroLevel = Math.Max(0, nitroLevel - drainRate * Dt);
            regenerationTimer = 0;
            if (nitroSound is { IsPlaying: false }) nitroSound.Play();
            float speed = CurrentSpeed;
            if (speed >= topSpeed - 5 && speed <= topSpeed + 10) body.velocity += Owner.Forward * NitroPush * Dt;
        }
        else
        {
            if (nitroLevel < 100 && regenerationTimer > RefillPause && _nosCount >= 1 && !isUsingBoost)
            {
                nitroLevel = Math.Min(100, nitroLevel + 2 * drainRate * Dt);
            }

            regenerationTimer += Dt;
            if (nitroSound is { IsPlaying: true })
            {
                nitroSound.Stop();
                if (blowClips.Length > 0) blowSound?.PlayOnce(Rng.Cosmetics.Pick(blowClips));
            }
        }

        OnPlayerBoost.Raise(new NitroReading(nitroLevel, IsBoosting, Owner.Tag));
    }
}
