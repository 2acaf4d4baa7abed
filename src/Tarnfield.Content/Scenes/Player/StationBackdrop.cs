namespace Tarnfield.Content;

/// <summary>The station with nobody in it, seen from a drifting camera: the picture behind the splash and the menu.</summary>
public static class StationBackdrop
{
    public static void Build(ScenePlan scene)
    {
        StationScenery.Build(scene);
        scene.Add(new SceneObject("Backdrop camera") { new Camera { FieldOfView = 50 }, new Drift() });
    }

    private sealed class Drift : Component
    {
        private const float Distance = 70, Height = 12, Bearing = 140, SwingDegrees = 9, RadiansPerSecond = 0.12f;
        private static readonly Vector3 Focus = new(-6, 11, 6);

        protected override void OnEnable() => OnFrame();

        protected override void OnFrame()
        {
            Spot around = new(Focus.Flat(), Bearing + SwingDegrees * MathF.Sin(Time.RealNow * RadiansPerSecond));
            Owner.Position = around.Offset(0, Height, Distance);
            Owner.LookAt(Focus);
        }
    }
}
