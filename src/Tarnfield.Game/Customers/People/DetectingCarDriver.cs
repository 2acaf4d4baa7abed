namespace Tarnfield.Game;

/// <summary>The trigger at a seat's door, which takes that seat's own rider back in.</summary>
public sealed class DetectingCarDriver : Component
{
    private VehicleEnterExitSystem? thisPlaceCharacter;

    private Collider Trigger => Owner.Require<Collider>();

    /// <summary>Gives the seat to a rider, who can then walk away through the trigger.</summary>
    public void Reserve(VehicleEnterExitSystem rider) => (thisPlaceCharacter, Trigger.Enabled) = (rider, false);

    /// <summary>The rider has turned back.</summary>
    public void Expect() => Trigger.Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner != thisPlaceCharacter?.Owner) return;
        Trigger.Enabled = false;
        thisPlaceCharacter.EnterVehicle();
    }
}
