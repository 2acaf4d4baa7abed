/*
 * Adds the track and its colliders to the scene, marks the places where cars start, respawn and
 * finish, and builds the follow camera. The results go into fields of RacingSceneManager and
 * RaceManager, with positions taken from TrackPlan and shapes from TrackModel. Nearly all of it
 * hangs under one track object, so flow.raceEnv reaches the whole track at once. The track and the
 * camera both end up hidden.
 */
using Tarnfield.Game;
using static Tarnfield.Content.TrackPlan;

namespace Tarnfield.Content;

/// <summary>The track with its colliders, the start and finish spots, the rivals' routes, and the follow camera.</summary>
public static class RaceTrackSetup
{
    /// <summary>The rivals keep to their lanes, a little in from the barriers.</summary>
    private const float RouteStep = 120;

    public static void Build(ScenePlan scene)
    {
        RacingSceneManager flow = scene.The<RacingSceneManager>();
        RaceManager race = scene.The<RaceManager>();
        SceneObject track = flow.raceEnv = scene.Add(new SceneObject("Track") { new MeshRenderer(TrackModel.Model) });
        foreach ((Spot at, float pitch, Vector3 size) in TrackModel.RoadSlabs())
        {
            SceneObject slab = track.Add(new SceneObject("Road") { new BoxCollider(size) });
            (slab.Position, slab.Rotation, slab.Layer) = (at.Position, Turn.Euler(pitch, at.Yaw, 0), Layers.Scenery);
        }

        foreach (Bounds barrier in TrackModel.Barriers()) track.Add(new SceneObject("Barrier") { new BoxCollider(barrier) }).Layer = Layers.Zones;

        race.carPositions = track.Add(new SceneObject("Start").At(PlayerStart));
        race.aiPositions = [.. RivalStarts.Select((spot, i) => track.Add(new SceneObject($"Rival start {i + 1}").At(spot)))];
        race.regPosition = track.Add(new SceneObject("Respawn").At(PlayerStart));
        // One marker for each finish distance, in the same order as Finishes, all on the road's
        // centre line.
        race.levelWiseEndPos = [.. Finishes.Select((d, i) => track.Add(new SceneObject($"Finish {i + 1}").At(new Spot(On(0, d), Downhill))))];
        // The trigger box is 40 tall and centred 20 up, so it stands on the road. It starts at the
        // first finish distance.
        race.endPoint = track.Add(new SceneObject("Finish line")
        {
            new BoxCollider(new Vector3(RoadWidth + 4, 40, 4), Axis.Up * 20) { IsTrigger = true }, new TriggerObject(),
            new MeshRenderer(TrackModel.FinishLine),
        }.At(new Spot(On(0, Finishes[0]), Downhill)));
        race.endPoint.Layer = Layers.Zones;
        race.aIWaypointsContainer = [.. RivalStarts.Select((spot, i) => Route(track, i, spot.Position.X))];
        race.carPark = scene.Add(new SceneObject("Car park").At(Garage - Axis.Up * 200));
        race.raceCounting = scene.The<RaceStartCounting>();
        race.raceCounting.sounds = scene.The<RaceSounds>();

        SceneObject lens = new SceneObject("Lens") { new Camera { FieldOfView = 64, Far = 2400 } };
        CamSecondaryController secondary = lens.Attach(new CamSecondaryController());
        SceneObject offsets = new("Offsets") { lens };
        // Both camera places are siblings of the lens, so their positions are in the same space as
        // its own: the usual place at the origin, the climbing one 2.5 up and 2 along Z.
        secondary.oGCamPos = offsets.Add(new SceneObject("Usual"));
        secondary.targetCamPos = offsets.Add(new SceneObject("Climbing").At(new Vector3(0, 2.5f, 2)));
        secondary.camSpeedEffect = lens.Add(SpeedStreaks()).Hidden();
        flow.gameplayCamera = scene.Add(new SceneObject("Race camera")
        {
            offsets, new FollowCamera { controls = scene.The<DrivingControls>() }, new SoundListener(),
        }).Hidden();
        track.Hide();
    }

    /// <summary>A lane down the whole track, past the farthest finish.</summary>
    private static SceneObject[] Route(SceneObject track, int rival, float x)
    {
        SceneObject container = track.Add(new SceneObject($"Route {rival + 1}"));
        // The count is rounded down, so the last point lies at least 30 short of Length. With a
        // Length of 1500 there would be 12 points, from 150 to 1470.
        return [.. Enumerable.Range(1, (int)((Length - 60) / RouteStep)).Select(i => container.Add(new SceneObject($"Point {i}").At(On(x, 30 + i * RouteStep))))];
    }

    /// <summary>Streaks at the edge of the view while the nitro burns.</summary>
    private static SceneObject SpeedStreaks()
    {
        ModelBuilder model = new();
        Dice dice = new(5);
        model.Paint(Color.White.WithAlpha(0.35f), glow: 1);
        for (int i = 0; i < 28; i++)
        {
            float angle = dice.Range(0f, MathF.Tau), reach = dice.Range(3.2f, 4.5f);
            // The height is squashed to 0.6, so the streaks ring the view in an ellipse: a reach
            // of 4 spans 4 sideways but 2.4 up. Since reach is at least 3.2, the middle stays
            // clear.
            Vector3 from = new(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.6f, 4);
            model.Beam(from, from + new Vector3(0, 0, dice.Range(4f, 9f)), 0.05f, 0.05f);
        }

        return new SceneObject("Speed streaks") { new MeshRenderer(model.Build()) { CastsShadow = false } };
    }
}
