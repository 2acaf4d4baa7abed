namespace Tarnfield.Game;

/// <summary>What every customer's car has, at the station or in the wash: a driver's controls, a horn, seats and riders.</summary>
public abstract class CustomerCar : Component
{
    private const float HornGap = 1, EngineRev = 1.2f;

    /// <summary>The riders, driver first.</summary>
    public readonly List<SceneObject> allCharactersLoaded = [];

    public CarAI _AIControl = null!;

    /// <summary>The body's moving parts: the fuel lid, then the doors.</summary>
    public Hinges skinnedRenderer = null!;

    public IReadOnlyList<VehicleManagerDetails> VMDetails = [];

    /// <summary>Where the driver's hands hold the steering wheel and its feet rest on the pedals.</summary>
    public SceneObject? rightSteerIK, leftSteerIK, rightFootIK, leftFootIK;
    public SoundSource carAudioSource = null!;
    public SoundClip engineSound = null!;
    public SoundClip hornSound = null!;

    public bool atRefuelingPoint;
    public bool isRefueled;
    public bool missedFueling;
    public bool vehicleParked;

    private bool isPlayingHorn;

    /// <summary>Where the car stops to be served, or none for a car that only drives through.</summary>
    public abstract SceneObject? StopPoint { get; }

    public SceneObject drivingCharacter => allCharactersLoaded[0];

    /// <summary>Every rider who got out is back in.</summary>
    public bool driverInside => RidersOutside == 0;

    protected int RidersOutside { get; set; }

    /// <summary>The car has come to a halt at its stop point.</summary>
    public abstract void CarArrived();

    /// <summary>A rider is back in a seat. With the last of them, the car does whatever it was waiting to do.</summary>
    public abstract void CountRiderBack();

    public void PlayHorn()
    {
        if (!driverInside || isPlayingHorn) return;
        isPlayingHorn = true;
        carAudioSource.PlayOnce(hornSound);
        After(HornGap, ResetPlayingHorn);
    }

    public void ToggleEngineSound(bool engineSoundStatus)
    {
        if (!engineSoundStatus)
        {
            carAudioSource.Stop();
            return;
        }

        carAudioSource.Clip = engineSound;
        carAudioSource.Volume = Math.Min(1, carAudioSource.Volume * EngineRev);
        carAudioSource.Play();
    }

    private void ResetPlayingHorn() => isPlayingHorn = false;
}
