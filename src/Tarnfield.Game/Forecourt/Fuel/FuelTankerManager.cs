namespace Tarnfield.Game;

/// <summary>The tanker itself. It is hidden between deliveries.</summary>
public sealed class FuelTankerManager : Singleton<FuelTankerManager>
{
    /// <summary>The first waypoint beyond the place of an instant delivery.</summary>
    private const int InstantWaypoint = 11;

    public CarAI _AIControl = null!;
    public TankerHurdleDetection sensor = null!;

    /// <summary>Plays the engine.</summary>
    public SoundSource carAudioSource = null!;

    public SoundClip hornSound = null!;
    public Animator driver = null!;

    /// <summary>Puts it on the road. One that is on the road already is only ever moved forwards.</summary>
    public void SetOut(SceneObject from, bool instant)
    {
        int waypoint = instant ? InstantWaypoint : 0;
        if (Owner.Shown && _AIControl.currentWaypoint >= waypoint) return;

        Owner.MoveTo(from);
        Owner.Show();
        driver.Play("drive");
        _AIControl.currentWaypoint = waypoint;
        _AIControl.stopPoint = VehiclesManager.Instance.tankerStoppingObj;
        _AIControl.Enabled = true;
    }

    /// <summary>Sends it away from the tank.</summary>
    public void MoveAlong()
    {
        sensor.fuelProvided = true;
        _AIControl.stopPoint = null;
        _AIControl.Enabled = true;
    }

    public void PlayHorn() => carAudioSource.PlayOnce(hornSound);

    protected override void OnEnable()
    {
        carAudioSource.Play();
        if (!Progress.TutorialDone) Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_FuelSupplyDelivered);
    }
}
