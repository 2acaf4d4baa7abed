/*
 * Relays trigger events to the zone's manager, so that several detectors can feed one shared list
 * of vehicles.
 */
namespace Tarnfield.Game;

/// <summary>One trigger of a no-stop zone.</summary>
public sealed class RedZoneDetector : Component
{
    public RedZoneManager parentOfThisZone = null!;

    protected override void OnTriggerEnter(Collider other) => parentOfThisZone.CheckingOnEnter(other);

    protected override void OnTriggerExit(Collider other) => parentOfThisZone.CheckingOnExit(other);
}
