namespace Tarnfield.Engine;

public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;

    // Setting a place to what it already is moves nothing, so that whatever follows the place (colliders, hoses, kept
    // shadows) can skip an object that a rule puts in the same spot every frame.

    /// <summary>Where it is in its parent's space.</summary>
    public Vector3 LocalPosition { get; set => Place(ref field, value); }

    /// <summary>How it is turned in its parent's space.</summary>
    public Quaternion LocalRotation { get; set => Place(ref field, value); } = Quaternion.Identity;

    /// <summary>Its size against its parent's.</summary>
    public Vector3 LocalScale { get; set => Place(ref field, value); } = Vector3.One;

    /// <summary>Where it is in the world.</summary>
    public Vector3 Position
    {
        get
        {
            Settle();
            return WorldMatrix.Translation;
        }
        set
        {
            Settle();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
        }
    }

    /// <summary>How it is turned in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Its size in the world. Exact unless a turned child hangs from an unevenly scaled parent.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = Unscale(value, Parent?.Scale ?? Vector3.One);
    }

    /// <summary>Its heading in the world, in degrees clockwise from +Z seen from above. Setting it stands it upright.</summary>
    public float Yaw
    {
        get => Turn.YawOf(Forward);
        set => Rotation = Turn.Yaw(value);
    }

    /// <summary>The way it faces: its +Z.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Its +X.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Its +Y.</summary>
    public Vector3 Up => Vector3.Transform(Axis.Up, Rotation);

    /// <summary>From its own space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) Recompute();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever it or an ancestor has moved, so that a follower can skip what stood still.</summary>
    public int PlaceVersion
    {
        get
        {
            if (stale) Recompute();
            return field;
        }
        private set;
    }

    /// <summary>The point of its parent that <see cref="LocalPosition"/> counts from. A widget's layout sets it.</summary>
    protected Vector3 Origin
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Moved();
        }
    }

    /// <summary>Turns it to face a point.</summary>
    public void LookAt(Vector3 point) => Rotation = Turn.Facing(point - Position);

    /// <summary>Puts it where another object is, turned the same way.</summary>
    public void MoveTo(SceneObject place) => (Position, Rotation) = (place.Position, place.Rotation);

    /// <summary>A point of its own space, in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A point of the world, in its own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(point, inverse) : point - Position;

    /// <summary>Called before <see cref="Position"/> is used, so that a layout which is out of date can set <see cref="Origin"/>.</summary>
    protected internal virtual void Settle()
    {
    }

    private static Vector3 Unscale(Vector3 size, Vector3 by) => size / new Vector3(NonZero(by.X), NonZero(by.Y), NonZero(by.Z));

    private static float NonZero(float value) => value == 0 ? 1 : value;

    private void Place<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Moved();
    }

    private void Moved()
    {
        // Whatever hangs from a stale object is stale already.
        if (stale) return;
        stale = true;
        foreach (Collider collider in colliders) collider.Unsettle();
        foreach (SceneObject child in children) child.Moved();
    }

    internal void AddCollider(Collider collider) => colliders.Add(collider);

    internal void RemoveCollider(Collider collider) => colliders.Remove(collider);

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One) local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = Origin + LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        stale = false;
        PlaceVersion++;
    }
}
