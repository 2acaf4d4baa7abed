namespace Tarnfield.Game;

/// <summary>
/// Keeps a walker from stepping in front of a moving vehicle, or into one that wasn't there when the way was planned. One who
/// is already on a vehicle's way goes on: the vehicle waits for people ahead of it.
/// </summary>
public sealed class MindsTraffic : Component
{
    private const float LookAhead = 1.6f, LookRadius = 0.4f, WaistHeight = 2;
    private const float ReplanSeconds = 1;

    /// <summary>A person's width on the ground, at world scale.</summary>
    private const float BodyWidth = 1.8f;

    private static readonly LayerMask Vehicles = LayerMask.Of(Layers.Cars);

    private readonly List<Collider> found = [];
    private float nextReplan;

    public Walker walker = null!;

    protected override void OnFrame()
    {
        walker.IsStopped = false;
        if (!walker.HasPath) return;
        if (StepsInFrontOfTraffic())
        {
            walker.IsStopped = true;
            return;
        }

        Vector3 ahead = Owner.Position + Owner.Forward * LookAhead + Vector3.UnitY * WaistHeight;
        if (!Physics.OverlapSphere(ahead, LookRadius, Vehicles, found) || Owner.IsWithin(found[0].Owner)) return;

        walker.IsStopped = found[0].Owner.Get<CarAI>() is { currentSpeed: > 0 };
        if (walker.IsStopped || Time.Now < nextReplan) return;

        nextReplan = Time.Now + ReplanSeconds;
        walker.ResetPath();
        walker.SetDestination(walker.Destination);
    }

    private bool StepsInFrontOfTraffic()
    {
        Vector3 forward = Owner.Forward.Flat().Unit();
        Footprint next = new(Owner.Position + forward * LookAhead / 2, forward, LookAhead + BodyWidth, BodyWidth);
        return CarAI.IsDrivenOver(next) && !CarAI.IsDrivenOver(new Footprint(Owner.Position, forward, BodyWidth, BodyWidth));
    }
}
