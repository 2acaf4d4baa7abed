/*
 * Builds a still copy of the station out of bare models, without the hubs that run a shift, and
 * films it with a slowly swinging camera. Build places the scenery, props, door, two vehicles and
 * one person at the spots of StationPlan, except for the person, whose spot is set here. The
 * nested Drift component then moves the camera on each frame.
 */
namespace Tarnfield.Content;

/// <summary>The station at rest, seen from a drifting camera: the picture behind the splash and the menu.</summary>
public static class StationBackdrop
{
    private static readonly Spot Greeter = new(7, 0, 1, 130);

    public static void Build(ScenePlan scene)
    {
        StationScenery.Build(scene);
        Prop(scene, PumpModel.Model, StationPlan.Forecourt.Pump).Add(PumpModel.Lettering());
        Prop(scene, PhoneBoothModel.Model, StationPlan.Forecourt.PhoneBooth);
        Prop(scene, StorageTankModel.Model, StationPlan.Tanker.Tank);
        scene.Add(SwingingDoor.Build("Shop Door", StationPlan.Shop.Door, StationPlan.Shop.DoorWidth, StationPlan.Shop.DoorHeight));
        scene.Add(Vehicles.Pickup.Build().Root.At(StationPlan.Road.CarAtPump));
        scene.Add(Vehicles.Roadster.Build().Root.At(StationPlan.Road.Bays[3]));
        scene.Add(People.Customers[0].Build().Root.Scaled(Person.WorldScale).At(Greeter));
        scene.Add(new SceneObject("Backdrop camera") { new Camera { FieldOfView = 50 }, new Drift() });
    }

    private static SceneObject Prop(ScenePlan scene, Model model, Spot spot) => scene.Add(new SceneObject { new MeshRenderer(model) }.At(spot));

    private sealed class Drift : Component
    {
        private const float Distance = 62, Height = 10, Bearing = 108, SwingDegrees = 4, RadiansPerSecond = 0.12f;
        private static readonly Vector3 Focus = new(-12, 10, -4);

        /// <summary>
        /// Places the camera as soon as it is enabled, before its first frame update.
        /// </summary>
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame()
        {
            // The bearing comes from the clock, not from adding up steps, so frame rate does not
            // alter the path. It swings between 104 and 112 degrees, once in about 52 seconds (2π
            // / 0.12).
            Spot around = new(Focus.Flat(), Bearing + SwingDegrees * MathF.Sin(Time.RealNow * RadiansPerSecond));
            Owner.Position = around.Offset(0, Height, Distance);
            Owner.LookAt(Focus);
        }
    }
}
