namespace Tarnfield.Engine;

/// <summary>
/// A shape that follows its object's place and scale. It is solid, or a trigger that reports what overlaps it. It never
/// meets the colliders of its own object's ancestors, and two colliders that have never moved don't meet each other.
/// </summary>
public abstract class Collider : Component
{
    private int placeVersion;
    private bool reshaped = true;
    private Matrix4x4? firstPlace;
    private Space? space;

    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>Whether things pass through it, and are reported, instead of being stopped.</summary>
    public bool IsTrigger { get; set { field = value; Reshape(); } }

    /// <summary>Its middle, in its object's space.</summary>
    public Vector3 Center { get; set { field = value; Reshape(); } }

    /// <summary>Its object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Its shape as of the last <see cref="Follow"/>.</summary>
    internal Solid Solid { get; private set; }

    /// <summary>Its bounds as of the last <see cref="Follow"/>.</summary>
    internal Bounds Extent { get; private set; }

    internal ColliderProxy Proxy { get; }

    /// <summary>It has moved at some time, or is made to: it is no part of the scenery.</summary>
    internal bool IsMobile { get; private set; }

    /// <summary>Its contacts are out of date.</summary>
    internal bool IsStirred { get; set; }

    /// <summary>It waits for the space to bring it to its object's place.</summary>
    internal bool IsUnsettled { get; set; }

    /// <summary>The body on its own object.</summary>
    internal RigidBody? Body { get; private set; }

    internal List<Collider> Touching { get; } = [];

    /// <summary>The point in or on it that is nearest to another.</summary>
    public Vector3 Nearest(Vector3 point) => Measure().Nearest(point);

    /// <summary>Its object, or an ancestor, has moved: the space catches it up before it is next searched.</summary>
    internal void Unsettle()
    {
        if (IsUnsettled || space is null) return;
        IsUnsettled = true;
        space.Unsettle(this);
    }

    /// <summary>Catches up with its object, and says whether there was anything to catch up with.</summary>
    internal bool Follow()
    {
        if (!reshaped && placeVersion == Owner.PlaceVersion) return false;
        (reshaped, placeVersion) = (false, Owner.PlaceVersion);
        firstPlace ??= Owner.WorldMatrix;
        IsMobile = IsMobile || firstPlace != Owner.WorldMatrix;
        Solid = Measure();
        Extent = Solid.Bounds;
        return true;
    }

    /// <inheritdoc />
    protected sealed override void OnEnable()
    {
        Body = Owner.Get<RigidBody>();
        IsMobile |= this is CapsuleMover || Owner.GetInParents<RigidBody>() is not null;
        space = World.Current.Space;
        space.Add(this);
        Owner.AddCollider(this);
        Reshape();
    }

    /// <inheritdoc />
    protected sealed override void OnDisable()
    {
        Owner.RemoveCollider(this);
        space?.Remove(this);
        space = null;
    }

    private protected void Reshape()
    {
        reshaped = true;
        Unsettle();
    }

    private protected abstract (Vector3 Core, float Radius) ShapeAt(Vector3 scale);

    internal Solid Measure()
    {
        (Vector3 core, float radius) = ShapeAt(Vector3.Abs(Owner.Scale));
        return new Solid(Owner.ToWorld(Center), Owner.Rotation, core, radius);
    }
}
