/*
 * Litter comes from two supplies that share one numbering: a fixed group of pieces placed in
 * advance, of which the first few are shown, and a list of loose spots with the names of pieces
 * for them. Kind and Place turn a number into a model and a spot, so both supplies draw on the
 * same sequences. Build hands all this to the collector and then hangs the bag from the main
 * camera, which must already be set and have a parent.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>Where litter gathers, and the bag in the player's hand.</summary>
public static class LitterSetup
{
    private const int GroupPieces = 16, LooseSpots = 15, PiecesAtFirst = 2;

    public static void Build(ScenePlan scene)
    {
        TrashCollectorManager collector = scene.The<TrashCollectorManager>();
        (collector.useTrashModul, collector.Ray_length, collector.maxCapacity) = (true, 14, 10);
        collector.fullBagInstance = LitterTemplates.FullBag;
        // Names use numbers 0 to 14 and the spots below use 16 to 30, so both lists have 15
        // entries while no loose spot repeats the number of a group piece.
        collector.trashObjectsPaths = [.. Enumerable.Range(0, LooseSpots).Select(i => Kind(i).Name)];
        collector.objTransforms = [.. Enumerable.Range(GroupPieces, LooseSpots).Select(i => scene.Marker("Litter spot", Place(i)))];

        SceneObject group = scene.Add(new SceneObject("Forecourt litter") { new TrashHandlerParent() });
        for (int i = 0; i < GroupPieces; i++) group.Add(LitterTemplates.Piece(Kind(i).Model).At(Place(i))).Shown = i < PiecesAtFirst;

        AddHandBag(collector, scene.The<GameManager>().MainCamera);
    }

    /// <summary>
    /// The remainder starts the list of models again when the number passes its end.
    /// </summary>
    private static (string Name, Model Model) Kind(int index) => LitterModels.Pieces[index % LitterModels.Pieces.Count];

    /// <summary>Irrational steps scatter the pieces evenly, and the same way in every game.</summary>
    private static Spot Place(int index)
    {
        // Numbers take the grounds in turn, and % 1 keeps each fraction inside the ground. Number
        // 1 gives 1.1549, so 0.1549 across, and 0.8698 along, turned by 137°.
        IReadOnlyList<Area> grounds = StationPlan.Forecourt.Litter;
        return new Spot(grounds[index % grounds.Count].At((0.4f + index * 0.7549f) % 1, (0.3f + index * 0.5698f) % 1), index * 137);
    }

    private static void AddHandBag(TrashCollectorManager collector, SceneObject camera)
    {
        // The camera hangs from the scaled player, and these sizes are the world's.
        SceneObject hands = camera.Add(new SceneObject("Litter hands").Scaled(1 / camera.Scale.X));
        collector.Main_Camera = camera;
        // A nearly full sack has litter poking out between the ears of its tie.
        collector.trashTop = new SceneObject("Heap") { new MeshRenderer(LitterModels.Heap) { CastsShadow = false } }
            .At(new Vector3(0, 0.1f, 0.04f)).Scaled(0.6f).Hidden();
        collector.trashLerpObj =
            new SceneObject("Mouth") { new SphereCollider { Radius = 0.1f, IsTrigger = true }, new DetectingTrashObject() }
            .Tagged("", Layers.Zones);
        collector.trashBagHand = hands.Add(new SceneObject("Hand bag")
        {
            new MeshRenderer(LitterModels.HandBag) { CastsShadow = false }, collector.trashTop, collector.trashLerpObj,
        }.At(new Vector3(-0.95f, -0.5f, 2.8f)).Scaled(0.62f));
        collector.trashBagLerpObj = hands.Add(new SceneObject("Full bag hand").At(new Vector3(1.5f, -1.7f, 3.8f)).Tagged("", Layers.Zones));
        collector.instantiationPos = camera.Parent!.Add(new SceneObject("Full bag drop"));
        // The drop point hangs from the camera's parent, so it doesn't follow the camera's own
        // turning. Its world position is set after it is added, 4 ahead of the camera.
        collector.instantiationPos.Position = camera.Position + camera.Forward * 4;
    }
}
