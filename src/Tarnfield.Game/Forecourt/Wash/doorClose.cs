namespace Tarnfield.Game;

/// <summary>The sensor past the exit gate: a car that reaches it has gone through, so the gate comes down behind it.</summary>
public sealed class doorClose : Component
{
    private WashStatiobnController bay = null!;

    protected override void OnCreate() => bay = WashStatiobnController.Instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Car || other.Owner.GetInParents<newCarAndSpot>() is not null) bay.AutoClose();
    }
}
