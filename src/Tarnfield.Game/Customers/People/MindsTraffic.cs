namespace Tarnfield.Game;

/// <summary>Keeps a walker from walking into a vehicle that wasn't there when the way was planned.</summary>
public sealed class MindsTraffic : Component
{
    private const float LookAhead = 1.6f, LookRadius = 0.4f, WaistHeight = 2;
    private const float ReplanSeconds = 1;

    private static readonly LayerMask Vehicles = LayerMask.Of(Layers.Cars);

    private readonly List<Collider> found = [];
    private float nextReplan;

    public Walker walker = null!;

    protected override void OnFrame()
    {
        walker.IsStopped = false;
        if (!walker.HasPath) return;
        Vector3 ahead = Owner.Position + Owner.Forward * LookAhead + Vector3.UnitY * WaistHeight;
        if (!Physics.OverlapSphere(ahead, LookRadius, Vehicles, found) || Owner.IsWithin(found[0].Owner)) return;

        walker.IsStopped = found[0].Owner.Get<CarAI>() is { currentSpeed: > 0 };
        if (walker.IsStopped || Time.Now < nextReplan) return;

        nextReplan = Time.Now + ReplanSeconds;
        walker.ResetPath();
        walker.SetDestination(walker.Destination);
    }
}
