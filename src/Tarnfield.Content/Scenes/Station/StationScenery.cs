/*
 * Turns the fixed list of scenery pieces into scene objects, then rings the site with tall
 * colliders. Add does the work for one piece: its root object holds the main model, and the
 * copies, lettering and solids become children of that root.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>Everything about the station that never moves: land, road, buildings and their colliders.</summary>
public static class StationScenery
{
    private const float BoundaryHeight = 40, BoundaryThickness = 2;

    public static void Build(ScenePlan scene)
    {
        SceneryPiece[] pieces =
        [
            GroundModel.Piece, HorizonModel.Piece, GreeneryModel.Piece, FixturesModel.Piece, CanopyModel.Piece, ShopModel.Piece, ShopDressing.Piece,
            OutbuildingModels.Toilet, OutbuildingModels.Apartment, OutbuildingModels.WashHall,
        ];
        foreach (SceneryPiece piece in pieces) Add(scene, piece);

        foreach (Area side in SceneryBuilder.Rim(StationPlan.Site.Grown(BoundaryThickness), BoundaryThickness))
        {
            // These walls have a collider and no renderer, so nothing is drawn; they stand from 0
            // to 40.
            scene.Add(new SceneObject("Boundary") { new BoxCollider(SceneryBuilder.BoundsOf(side, 0, BoundaryHeight)) }).Layer = Layers.Zones;
        }
    }

    /// <summary>Puts a piece of scenery in a scene, with its colliders, its room and its lettering.</summary>
    public static void Add(ScenePlan scene, SceneryPiece piece)
    {
        SceneObject root = scene.Add(new SceneObject(piece.Name) { new MeshRenderer(piece.Model) { CastsShadow = piece.CastsShadow, Outdoors = piece.Outdoors } });
        foreach (SceneryCopy copy in piece.Copies)
        {
            // Copies take the shadow setting of their piece, but each has its own place, turn and
            // uniform scale.
            root.Add(new SceneObject { new MeshRenderer(copy.Model) { CastsShadow = piece.CastsShadow } }).At(copy.Foot, copy.Yaw).LocalScale = new Vector3(copy.Size);
        }

        // A piece without lettering has null here, which becomes an empty list.
        root.Add(piece.Letterings?.Select(StationSigns.Canvas) ?? []);
        foreach (Bounds solid in piece.Solids) root.Add(new SceneObject("Solid") { new BoxCollider(solid) }).Layer = Layers.Scenery;
        // Only a piece that has a room adds an interior to the scene's lighting.
        if (piece.Room is { } room) scene.The<Lighting>().Interiors.Add(room);
    }
}
