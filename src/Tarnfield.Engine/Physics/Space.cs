using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tarnfield.Engine;

/// <summary>A world's live colliders, and the search for those in a place.</summary>
internal sealed class Space : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> unsettled = [];
    private readonly List<Collider> found = [];

    // Contacts are tracked from the colliders that moved, so the tree need keep no pairs of its own.
    private readonly DynamicTree tree = new(static (_, _) => false);

    public Space() => (Contacts, Dynamics, Picker) = (new Contacts(this), new Dynamics(this), new PointerPicker(this));

    public IReadOnlyList<Collider> Colliders => colliders;

    public Contacts Contacts { get; }

    public Dynamics Dynamics { get; }

    public PointerPicker Picker { get; }

    public void Add(Collider collider) => colliders.Add(collider);

    /// <summary>Notes a collider whose object has moved or whose shape has changed, for the next catch-up.</summary>
    public void Unsettle(Collider collider) => unsettled.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.IsUnsettled = false;
        if (collider.Proxy.SetIndex >= 0) tree.RemoveProxy(collider.Proxy);
        Contacts.Forget(collider);
        Dynamics.Forget(collider);
    }

    public void Step()
    {
        CatchUp();
        if (Dynamics.Step()) CatchUp();
        Contacts.Step();
    }

    /// <summary>
    /// Brings every collider to where its object is now. Searches see the world as of this call. Only those whose objects
    /// have moved are visited, since most of a scene stands still.
    /// </summary>
    public void CatchUp()
    {
        for (int i = 0; i < unsettled.Count; i++)
        {
            Collider collider = unsettled[i];

            // One taken out of the space since, or listed twice because it came back, is caught up once or not at all.
            if (!collider.IsUnsettled) continue;
            collider.IsUnsettled = false;
            if (!collider.Follow()) continue;
            Contacts.Stir(collider);

            ColliderProxy proxy = collider.Proxy;
            bool planted = proxy.SetIndex >= 0;
            if (planted && proxy.Fits) continue;
            proxy.Refit();
            if (planted) tree.Update(proxy);
            else tree.AddProxy(proxy, active: false);
        }

        unsettled.Clear();
    }

    /// <summary>The colliders whose bounds reach into a box. The next search reuses the list.</summary>
    public List<Collider> Near(Bounds box)
    {
        found.Clear();
        Gatherer gatherer = new(found, box);
        tree.Query(ref gatherer, new JBoundingBox(box.Min, box.Max));
        return found;
    }

    /// <summary>The colliders that a ray, or a ball carried along it, may meet. The next search reuses the list.</summary>
    public List<Collider> Along(Ray ray, float length, float thickness = 0) =>
        Near(Bounds.Empty.Including(ray.Origin).Including(ray.At(length)).Grown(thickness));

    public void Dispose() => Dynamics.Dispose();

    private readonly struct Gatherer(List<Collider> found, Bounds box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            Collider collider = ((ColliderProxy)item).Collider;
            if (collider.Extent.Overlaps(box)) found.Add(collider);
        }
    }
}
