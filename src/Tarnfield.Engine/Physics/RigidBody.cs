namespace Tarnfield.Engine;

/// <summary>
/// Lets the solid collider on its own object fall, tumble and be pushed. Setting the object's place moves it at once. What
/// is moved by code alone, such as a car or a person, needs no body.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Whether it stays where code puts it.</summary>
    public bool IsKinematic { get; set { IsDisturbed |= field != value; field = value; } }

    /// <summary>Whether it falls.</summary>
    public bool UseGravity { get; set { IsDisturbed |= field != value; field = value; } } = true;

    /// <summary>Whether knocks leave it turned as it is.</summary>
    public bool FreezeRotation { get; set { IsDisturbed |= field != value; field = value; } }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set { IsDisturbed |= field != value; field = value; } }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set { IsDisturbed |= field != value; field = value; } }

    /// <summary>Code has changed it since the last step.</summary>
    internal bool IsDisturbed { get; set; }

    /// <inheritdoc />
    protected override void OnEnable() => World.Current.Space.Dynamics.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => World.Current.Space.Dynamics.Remove(this);
}
