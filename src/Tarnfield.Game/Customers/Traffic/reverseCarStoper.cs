namespace Tarnfield.Game;

/// <summary>A trigger behind a bay, at which a car that is backing out stops and changes gear.</summary>
public sealed class reverseCarStoper : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<CarAndSpotManager>() is { _AIControl.reverseFromParking: true } car) car.EndReverse();
    }
}
