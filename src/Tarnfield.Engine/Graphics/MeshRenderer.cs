namespace Tarnfield.Engine;

/// <summary>Draws a model where its object is.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    /// <summary>The most joints that one model can have.</summary>
    public const int MaxJoints = 32;

    /// <summary>What it draws.</summary>
    public Model Model { get; set; } = model;

    /// <summary>
    /// A plainer model, with the same joints, drawn in its place from further off than <see cref="DistantBeyond"/>, where
    /// the difference is too small to see.
    /// </summary>
    public Model? Distant { get; init; }

    /// <summary>The distance from its object beyond which <see cref="Distant"/> is drawn.</summary>
    public float DistantBeyond { get; init; }

    /// <summary>The model to draw for an eye at a point.</summary>
    public Model SeenFrom(Vector3 eye) =>
        Distant is not null && Vector3.DistanceSquared(eye, Owner.Position) > DistantBeyond * DistantBeyond ? Distant : Model;

    /// <summary>
    /// For a model with moving parts, such as a person or a car: the objects that carry its vertices, each in that joint's own
    /// space. The whole figure is one draw, and the part on a hidden joint is left out.
    /// </summary>
    public IReadOnlyList<SceneObject> Joints { get; init; } = [];

    /// <summary>Multiplies its colours. Below full alpha the model is drawn see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A shine laid over it to draw the eye; alpha is its strength.</summary>
    public Color Glow { get; set; }

    /// <summary>Whether the sun casts its shadow. Off for flat, tiny and distant things, which saves a draw.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Whether it lies outside the lit rooms wherever it can be seen, as the ground does, whose part within a building is
    /// under the building's own floor. Such a thing is never lit as indoors, which spares working out whether it is.
    /// </summary>
    public bool Outdoors { get; init; }
}
