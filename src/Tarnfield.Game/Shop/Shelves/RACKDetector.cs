namespace Tarnfield.Game;

/// <summary>A shelf's board: holds a delivered product where it lands.</summary>
public sealed class RACKDetector : Component
{
    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Owner.Get<RigidBody>() is not { } body) return;
        body.IsKinematic = true;
        other.Enabled = false;
    }
}
