namespace Tarnfield.Game;

/// <summary>The trigger at a seat's door, which takes that seat's own rider back in.</summary>
public sealed class DetectingCarDriver : Component
{
    /// <summary>Nearer than this to the door point, a rider already touches its trigger.</summary>
    private const float AtTheDoor = 1;

    private VehicleEnterExitSystem? thisPlaceCharacter;

    private Collider Trigger => Owner.Require<Collider>();

    /// <summary>Gives the seat to a rider, who can then walk away through the trigger.</summary>
    public void Reserve(VehicleEnterExitSystem rider) => (thisPlaceCharacter, Trigger.Enabled) = (rider, false);

    /// <summary>Forgets the rider of a visit that has ended, so that a pooled car doesn't keep one who has gone.</summary>
    public void Release() => thisPlaceCharacter = null;

    /// <summary>
    /// The rider has turned back. One who still stands at the door, having only just got out, gets in at once: neither has
    /// moved since the trigger came on, so it would never hear of the rider.
    /// </summary>
    public void Expect()
    {
        Trigger.Enabled = true;
        if (thisPlaceCharacter is { } rider && (rider.Owner.Position - Owner.Position).Flat().Length() < AtTheDoor) TakeIn(rider);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner == thisPlaceCharacter?.Owner) TakeIn(thisPlaceCharacter);
    }

    private void TakeIn(VehicleEnterExitSystem rider)
    {
        Trigger.Enabled = false;
        rider.EnterVehicle();
    }
}
