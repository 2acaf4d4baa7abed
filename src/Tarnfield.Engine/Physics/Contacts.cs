namespace Tarnfield.Engine;

/// <summary>Keeps track of which colliders touch, and tells their objects.</summary>
internal sealed class Contacts(Space space)
{
    /// <summary>Bodies come to rest a hair apart, and that counts as touching.</summary>
    private const float CollisionMargin = 0.02f;

    private readonly List<Collider> stirred = [];
    private readonly List<Pair> pairs = [];
    private readonly List<Pair> parted = [];
    private readonly List<(Pair Pair, Touch Touch)> news = [];

    public void Stir(Collider collider)
    {
        if (!collider.IsStirred) stirred.Add(collider);
        collider.IsStirred = true;
    }

    /// <summary>Ends the contacts of a collider that was switched off. The exits are sent with the next step.</summary>
    public void Forget(Collider collider)
    {
        for (int i = pairs.Count - 1; collider.Touching.Count > 0; i--)
        {
            if (pairs[i].A == collider || pairs[i].B == collider) Part(i);
        }
    }

    public void Step()
    {
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            (Collider a, Collider b, bool isTrigger) = pairs[i];
            if ((a.IsStirred || b.IsStirred) && !(isTrigger == IsTriggerPair(a, b) && Meet(a, b))) Part(i);
        }

        foreach (Pair pair in parted) news.Add((pair, Touch.Exit));
        parted.Clear();

        foreach (Collider collider in stirred)
        {
            if (collider.IsLive) FindNewContacts(collider);
            collider.IsStirred = false;
        }

        stirred.Clear();
        foreach (Pair pair in pairs)
        {
            if (pair.IsTrigger) news.Add((pair, Touch.Stay));
        }

        Announce();
    }

    private static bool IsTriggerPair(Collider a, Collider b) => a.IsTrigger || b.IsTrigger;

    private static bool Meet(Collider a, Collider b)
    {
        bool isTrigger = IsTriggerPair(a, b);
        bool matters = isTrigger ? a.IsMobile || b.IsMobile : a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false };
        if (!matters || a.Owner.IsWithin(b.Owner) || b.Owner.IsWithin(a.Owner)) return false;
        return b.Solid.Overlaps(isTrigger ? a.Solid : a.Solid with { Radius = a.Solid.Radius + CollisionMargin });
    }

    private void FindNewContacts(Collider collider)
    {
        foreach (Collider other in space.Near(collider.Extent.Grown(CollisionMargin)))
        {
            // A stirred neighbour will do its own search.
            if (other.IsStirred || collider.Touching.Contains(other) || !Meet(collider, other)) continue;

            Pair pair = new(collider, other, IsTriggerPair(collider, other));
            pairs.Add(pair);
            collider.Touching.Add(other);
            other.Touching.Add(collider);
            news.Add((pair, pair.IsTrigger ? Touch.Enter : Touch.Collide));
        }
    }

    private void Part(int index)
    {
        Pair pair = pairs[index];
        pairs.RemoveAt(index);
        pair.A.Touching.Remove(pair.B);
        pair.B.Touching.Remove(pair.A);
        if (pair.IsTrigger) parted.Add(pair);
    }

    private void Announce()
    {
        foreach (((Collider a, Collider b, _), Touch touch) in news)
        {
            // An earlier callback may have switched one of the two off. Both sides hear each piece of news, or neither.
            if (touch != Touch.Exit && !(a.IsLive && b.IsLive)) continue;
            Component.TellAll(a.Owner, touch, b);
            Component.TellAll(b.Owner, touch, a);
        }

        news.Clear();
    }

    private readonly record struct Pair(Collider A, Collider B, bool IsTrigger);
}
