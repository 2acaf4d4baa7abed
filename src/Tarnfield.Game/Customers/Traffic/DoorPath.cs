namespace Tarnfield.Game;

/// <summary>Covers the way from the spawn to the gate, which doesn't close until that is free of cars.</summary>
public sealed class DoorPath : Singleton<DoorPath>
{
    private readonly Occupants occupants = new();

    public bool CarOnPath => occupants.Any(Tags.Car);

    protected override void OnTriggerEnter(Collider other) => occupants.Enter(other);

    protected override void OnTriggerExit(Collider other) => occupants.Exit(other);
}
