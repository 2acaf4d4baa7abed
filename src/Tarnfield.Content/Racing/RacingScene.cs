using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The garage and the race track, in one scene. Each part builds and wires itself, in this order.</summary>
public sealed class RacingScene : ScenePlan
{
    public const string Name = RacingSceneManager.SceneName;

    /// <inheritdoc />
    protected override IReadOnlyList<Type> CreationOrder { get; } =
    [
        typeof(RacingSceneUiManager), typeof(RacingSceneManager), typeof(RaceManager), typeof(CarsSelectionManager),
    ];

    /// <inheritdoc />
    public override IEnumerable<Action> Steps() =>
    [
        // The objects of the whole run, the sound board, the hint box and the curtain, and the race's own clips.
        AddHubs,

        // The track, its cars and the follow camera.
        () => RaceTrackSetup.Build(this),

        // The garage's set, podiums and camera, and its screen.
        () => GarageSetup.Build(this),

        // The race's HUD, the result, pause and the advert retry panel.
        () => RaceScreens.Build(this),
    ];

    private void AddHubs()
    {
        RacingSceneUiManager ui = The<RacingSceneUiManager>();
        ui.doorCanvas = SharedHubs.Build(this);
        ui.doorCanvas.Require<UIDoorAnimation>().OnDoorOpen.Wire(ui.doorCanvas.Hide);
        The<RVCheckMethod>();

        RaceSounds sounds = The<RaceSounds>();
        sounds.source = Add(new SceneObject("Race sounds") { sounds }).Attach(new SoundSource());
        (sounds.three, sounds.two, sounds.one, sounds.go) = (Sounds.CountBeep, Sounds.CountBeep, Sounds.CountBeep, Sounds.CountGo);
        (sounds.raceWin, sounds.raceLose, sounds.continueRace) = (Sounds.RaceWin, Sounds.RaceLose, Sounds.RaceStart);
        (sounds.upgradeCar, sounds.carFullUpgrade, sounds.fireworks) = (Sounds.Upgrade, Sounds.FullUpgrade, Sounds.Fireworks);

        RacingSceneManager flow = The<RacingSceneManager>();
        (flow.raceManager, flow.camera_HeightAndDistance) = (The<RaceManager>(), RaceCars.CameraPlaces);
        The<RaceManager>().racingCarsData = RaceCars.Roster();
    }
}
