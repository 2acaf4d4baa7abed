/*
 * Builds pieces of litter and the full bag from one shared base, Collectable, which gives the
 * model, a disabled outline, the name and the tag; Piece and FullBag then add their own collider
 * and script.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>Litter that can be picked up, and the full bag.</summary>
public static class LitterTemplates
{
    /// <summary>Larger than the pieces, so that they are easy to aim at.</summary>
    private const float AimRadius = 1.3f;

    public static IEnumerable<KeyValuePair<string, Template>> All => LitterModels.Pieces.Select(piece =>
        KeyValuePair.Create(TrashCollectorManager.LitterFolder + piece.Name, new Template(piece.Name, () => Piece(piece.Model))));

    /// <summary>
    /// Has a rigid body and a solid box, whereas a piece has a trigger and no body.
    /// </summary>
    public static Template FullBag { get; } = new("Full bag", () => Collectable(LitterModels.FullBag, Tags.TrashBag)
        .With(new RigidBody(), new BoxCollider(new Vector3(1.7f, 2, 1.7f)), new TrashBagObjScript()));

    /// <summary>
    /// Raised by 0.3, the sphere reaches from 1 below the piece's origin to 1.6 above it.
    /// </summary>
    public static SceneObject Piece(Model model) => Collectable(model, Tags.Trash)
        .With(new SphereCollider { Radius = AimRadius, Center = Axis.Up * 0.3f, IsTrigger = true }, new CollectableTrashObj());

    private static SceneObject Collectable(Model model, string tag) => new SceneObject("Litter")
    {
        new MeshRenderer(model),
        new Outline { Color = Bubbles.Highlight, Width = 4, Enabled = false },
        new ObjectNameScript { objectName = "Trash" },
    }.Tagged(tag, Layers.Trash);
}
