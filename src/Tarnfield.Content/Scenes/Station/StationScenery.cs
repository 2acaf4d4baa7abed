namespace Tarnfield.Content;

/// <summary>Everything about the station that never moves: land, road, buildings and their colliders.</summary>
public static class StationScenery
{
    public static void Build(ScenePlan scene)
    {
        ModelBuilder ground = new();
        ground.Paint(Palette.Concrete).Box(new Vector3(0, -0.5f, 0), new Vector3(900, 1, 900));
        scene.Add(new SceneObject("Ground") { new MeshRenderer(ground.Build()) { CastsShadow = false } });
        scene.Add(new SceneObject("Floor") { new BoxCollider { Size = new Vector3(900, 2, 900) } }.At(new Vector3(0, -1, 0)));
    }
}
