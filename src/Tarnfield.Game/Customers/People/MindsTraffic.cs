namespace Tarnfield.Game;

/// <summary>
/// Keeps a walker from stepping in front of a moving vehicle, or into one that wasn't there when the way was planned. One who
/// is already on a vehicle's way goes on: the vehicle waits for people ahead of it. It keeps behind someone who goes the same
/// way ahead of it, and steps aside for anyone else in its way.
/// </summary>
public sealed class MindsTraffic : Component
{
    private const float LookAhead = 1.6f, LookRadius = 0.4f, WaistHeight = 2;
    private const float ReplanSeconds = 1;

    /// <summary>A person's width on the ground, at world scale.</summary>
    private const float BodyWidth = 1.8f;

    /// <summary>How close, middle to middle, it follows someone who walks the same way.</summary>
    private const float FollowGap = 2.4f;

    /// <summary>Someone who is less far ahead than this walks beside it, not in front.</summary>
    private const float AbreastWithin = 0.5f;

    private const float SameWay = 0.5f;

    /// <summary>How fast it steps aside, in units a second.</summary>
    private const float SidestepSpeed = 3;

    private static readonly LayerMask People = LayerMask.Of(Layers.People);

    private static readonly LayerMask Vehicles = LayerMask.Of(Layers.Cars);

    /// <summary>
    /// How long, in seconds, it may get nowhere before it stops stepping aside and walks on past. Stepping aside for someone who
    /// stands by a turn of its way can hold it on the spot, as the way keeps turning it back towards them.
    /// </summary>
    private const float HeldSeconds = 3;

    /// <summary>How far it must get to count as on its way.</summary>
    private const float Headway = 1;

    private readonly List<Collider> found = [];
    private float nextReplan;
    private Vector3 movedFrom, headingFor;
    private float movedAt;

    public Walker walker = null!;

    protected override void OnFrame()
    {
        walker.IsStopped = false;
        if (!walker.HasPath) return;
        NoteHeadway();
        if (StepsInFrontOfTraffic() || MakesRoomForSomeone())
        {
            walker.IsStopped = true;
            return;
        }

        Vector3 ahead = Owner.Position + Owner.Forward * LookAhead + Axis.Up * WaistHeight;
        if (!Physics.OverlapSphere(ahead, LookRadius, Vehicles, found) || Owner.IsWithin(found[0].Owner)) return;

        walker.IsStopped = found[0].Owner.Get<CarAI>() is { currentSpeed: > 0 };
        if (walker.IsStopped || Time.Now < nextReplan) return;

        nextReplan = Time.Now + ReplanSeconds;
        walker.ResetPath();
        walker.SetDestination(walker.Destination);
    }

    /// <summary>Waits behind someone who goes the same way, and says so; steps aside for anyone else in the way.</summary>
    private bool MakesRoomForSomeone()
    {
        if (walker.RemainingDistance < FollowGap) return false;
        Vector3 forward = Owner.Forward.Flat().Unit(), right = new(forward.Z, 0, -forward.X);
        Physics.OverlapSphere(Owner.Position + forward * FollowGap / 2 + Axis.Up * WaistHeight, FollowGap / 2, People, found,
            hitTriggers: true);
        foreach (Collider other in found)
        {
            Vector3 apart = (other.Owner.Position - Owner.Position).Flat();
            float ahead = Vector3.Dot(apart, forward), aside = Vector3.Dot(apart, right);
            if (other.Owner == Owner || ahead < AbreastWithin || ahead > FollowGap || MathF.Abs(aside) > BodyWidth) continue;

            bool walking = other.Owner.Get<Walker>() is { Enabled: true, HasPath: true, IsStopped: false };
            if (walking && Vector3.Dot(other.Owner.Forward.Flat().Unit(), forward) >= SameWay) return true;

            Vector3 away = right * (aside > 0 ? -1 : 1);
            if (Time.Now - movedAt < HeldSeconds && WalkGrid.Current?.IsOpen(Owner.Position + away * BodyWidth) == true)
            {
                Owner.Position += away * SidestepSpeed * Time.Delta;
            }

            return false;
        }

        return false;
    }

    /// <summary>Notes when it last got somewhere on its way, or set out for somewhere new.</summary>
    private void NoteHeadway()
    {
        if (walker.Destination == headingFor && Vector3.Distance(Owner.Position, movedFrom) < Headway) return;
        (movedFrom, headingFor, movedAt) = (Owner.Position, walker.Destination, Time.Now);
    }

    private bool StepsInFrontOfTraffic()
    {
        Vector3 forward = Owner.Forward.Flat().Unit();
        Footprint next = new(Owner.Position + forward * LookAhead / 2, forward, LookAhead + BodyWidth, BodyWidth);
        return CarAI.IsDrivenOver(next) && !CarAI.IsDrivenOver(new Footprint(Owner.Position, forward, BodyWidth, BodyWidth));
    }
}
