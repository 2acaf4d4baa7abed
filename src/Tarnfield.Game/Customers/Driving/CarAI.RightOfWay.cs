namespace Tarnfield.Game;

// A vehicle drives only over ground that it has claimed, and claims never overlap, so vehicles can't collide. Nor does it
// claim ground in the way of one that is already in its own way, so two that merge or cross can't lock each other in. Should
// two still come to stand each with its claim across the other's next ground, the one behind gives up its claim.
public sealed partial class CarAI
{
    /// <summary>The ground under it now.</summary>
    public Footprint Body => new(Owner.Position, Owner.Forward, length, width);

    /// <summary>Whether no vehicle stands on some ground or is about to drive over it.</summary>
    public static bool IsFree(in Footprint ground)
    {
        foreach (CarAI vehicle in World.Current.All<CarAI>())
        {
            if (vehicle.Owner.IsActive && vehicle.Covers(ground, vehicle.claimed)) return false;
        }

        return true;
    }

    /// <summary>Whether a moving vehicle is about to drive over some ground. A walker waits at its edge.</summary>
    public static bool IsDrivenOver(in Footprint ground)
    {
        foreach (CarAI vehicle in World.Current.All<CarAI>())
        {
            if (vehicle is { Enabled: true, frozen: false, speed: > 0 } && vehicle.Owner.IsActive && vehicle.Covers(ground, vehicle.claimed)) return true;
        }

        return false;
    }

    /// <summary>Whether another vehicle stands where this one is going, rather than merely before its nose in a bend.</summary>
    public bool IsInWay(CarAI other) => !IsPullingClearOf(other) && Covers(other.Body, Here + Horizon);

    private void ExtendClaim(Track ahead)
    {
        float top = topSpeed / SpeedScale;
        int wanted = Math.Min(ahead.Last, Here + (int)(top * top / (2 * Braking) + CrawlGap) + Stride);
        while (claimed < wanted && MayClaim(GroundAt(claimed + 1))) claimed++;
    }

    /// <summary>Gives up all ground ahead to a standing vehicle that waits for it while this one waits for that one's.</summary>
    private void GiveWay(Track ahead)
    {
        if (speed > 0 || claimed <= Here || claimed >= ahead.Last) return;
        Footprint next = GroundAt(claimed + 1);
        foreach (CarAI other in World.Current.All<CarAI>())
        {
            if (other == this || !other.Owner.IsActive || !other.Enabled || other.frozen || other.speed > 0 || other.track is null) continue;
            if (!other.Covers(next, other.claimed) || !Covers(other.GroundAt(other.claimed + 1), claimed)) continue;
            if (!GoesFirst(other))
            {
                claimed = Here;
                return;
            }
        }
    }

    /// <summary>Of two that wait for each other, the one in the other's way drives on; else the one further west, then south.</summary>
    private bool GoesFirst(CarAI other)
    {
        bool inTheirWay = other.Covers(Body, other.Here + Horizon), theyInMine = Covers(other.Body, Here + Horizon);
        if (inTheirWay != theyInMine) return inTheirWay;
        Vector3 mine = Owner.Position, theirs = other.Owner.Position;
        return mine.X != theirs.X ? mine.X < theirs.X : mine.Z < theirs.Z;
    }

    private bool MayClaim(in Footprint ground)
    {
        foreach (CarAI other in World.Current.All<CarAI>())
        {
            if (other == this || !other.Owner.IsActive || IsPullingClearOf(other)) continue;
            if (Vector3.Distance(other.Owner.Position, ground.Center) > Horizon + length + other.length) continue;
            if (other.Covers(ground, other.claimed)) return false;
            if (other.Covers(ground, other.Here + Horizon) && other.HasClaimedWayOf(this) && !HasClaimedWayOf(other)) return false;
        }

        return true;
    }

    /// <summary>Of two vehicles that were put down on top of each other, the one in front drives off.</summary>
    private bool IsPullingClearOf(CarAI other) =>
        Vector3.Dot(other.Owner.Position - Owner.Position,
            Owner.Forward) <= 0 && !reversing && GroundAt(Here).Overlaps(other.GroundAt(other.Here));

    private bool HasClaimedWayOf(CarAI other)
    {
        for (int i = claimed; i > Here; i -= Stride)
        {
            if (other.Covers(GroundAt(i), other.Here + Horizon)) return true;
        }

        return other.Covers(GroundAt(Here), other.Here + Horizon);
    }

    /// <summary>Whether it touches some ground anywhere between here and a point of its track.</summary>
    private bool Covers(in Footprint ground, int until)
    {
        for (int i = Math.Min(until, track?.Last ?? 0); i > Here; i -= Stride)
        {
            if (GroundAt(i).Overlaps(ground)) return true;
        }

        return GroundAt(Here).Overlaps(ground);
    }

    private Footprint GroundAt(int index) => track is null || index <= Here
        ? new Footprint(Owner.Position, Owner.Forward, length + 2 * Margin, width + 2 * Margin)
        : new Footprint(track[index].Position, track[index].Forward, length + 2 * Margin, width + 2 * Margin);

    private float SpeedForRoom(Track ahead)
    {
        int free = FreeOfPeople(ahead);
        if (free == ahead.Last) return float.MaxValue;

        float room = (free - progress) * ahead.Spacing;
        return Math.Min(SpeedToReach(CrawlSpeed, room - CrawlGap), SpeedToReach(0, room - StandGap));
    }

    /// <summary>The last point of its claim that its leading bumper can reach without touching anyone.</summary>
    private int FreeOfPeople(Track ahead)
    {
        Vector3 bumper = new(width + 2 * Margin, PersonHeight, Stride);
        float reach = (reversing ? -length : length) / 2;
        for (int i = Here + 1; i <= claimed; i += Stride)
        {
            TrackPoint point = ahead[i];
            Spot middle = new(point.Position + point.Forward * reach + Axis.Up * PersonHeight / 2, Turn.YawOf(point.Forward));
            if (Physics.OverlapBox(middle, bumper, People, hitTriggers: true)) return i - 1;
        }

        return claimed;
    }
}
