/*
 * Builds a doorway of two siblings under one parent: the leaf, which carries the model, the solid
 * collider and the DoorScript, and a wide trigger whose Doormat refers to that same script.
 * Because the mat is not a child of the leaf, it stays in place while the leaf turns.
 */
namespace Tarnfield.Content;

/// <summary>A glazed door that the player opens by hand, and that opens by itself for customers.</summary>
public static class SwingingDoor
{
    private const float Thickness = 0.3f, Stile = 0.5f, KickPlate = 1.4f;
    /// <summary>
    /// The trigger is centred on the sill, so it reaches 8 to each side of the door.
    /// </summary>
    private const float MatDepth = 16;

    /// <summary>Hangs a door in the opening whose sill has its middle at a spot. It swings the way that the spot faces.</summary>
    public static SceneObject Build(string name, Spot sill, float width, float height)
    {
        DoorScript door = new() { yOpenLimit = -92 };
        // The leaf's origin is its hinged edge, so model and collider are both shifted by half the
        // width. At width 4 the origin is at -2 and the leaf spans -2 to 2, filling the opening.
        SceneObject leaf = new SceneObject(name)
        {
            new MeshRenderer(Leaf(width, height)),
            new BoxCollider(new Vector3(width, height, Thickness), new Vector3(width / 2, height / 2, 0)),
            new Outline { Enabled = false },
            new ObjectNameScript { objectName = name },
            door,
        }.Tagged(Tags.Door, Layers.Interactive).At(new Vector3(-width / 2, 0, 0));

        SceneObject mat = new SceneObject("Doormat")
        {
            new BoxCollider(new Vector3(width, height, MatDepth), new Vector3(0, height / 2, 0)) { IsTrigger = true },
            new Doormat { door = door },
        }.Tagged("", Layers.Zones);
        return new SceneObject("Doorway") { leaf, mat }.At(sill);
    }

    private static Model Leaf(float width, float height)
    {
        ModelBuilder leaf = new();
        using (leaf.At(new Vector3(width / 2, 0, 0)))
        {
            // What is left between the two stiles. At height 7 the kick plate ends at 1.4, the
            // glass at 6.5 and the top rail at 7.
            float pane = width - 2 * Stile;
            leaf.Paint(Palette.Teal, gloss: 0.5f)
                .Mirrored(() => leaf.Block(new((width - Stile) / 2, 0, 0), new(Stile, height, Thickness), 0.05f))
                .Block(Vector3.Zero, new(pane, KickPlate, Thickness), 0.05f)
                .Block(new(0, height - Stile, 0), new(pane, Stile, Thickness), 0.05f);
            leaf.Paint(Palette.Steel, gloss: 0.9f).Box(new(0, height * 0.42f, 0), new(pane + 0.3f, 0.3f, 0.7f), 0.12f);
            leaf.Paint(Palette.Glass, gloss: 1).Block(new(0, KickPlate, 0), new(pane, height - KickPlate - Stile, 0.06f));
        }

        return leaf.Build();
    }
}
