namespace Tarnfield.Content;

/// <summary>The hubs that every scene shares, the player, the HUD's frame, the voices and the shop's door.</summary>
public static class PlayerSetup
{
    /// <summary>The body is 2 high about its middle, so this is also the height of its middle.</summary>
    public const float BodyScale = 3;

    /// <summary>The player's view, which a camera that stands in for it matches.</summary>
    public const float FieldOfView = 62;

    private const float WalkSpeed = 18;
    /// <summary>
    /// The first shift roots the player wherever its pump checkpoint is entered, and teaches that a car's cap answers from
    /// there. The farthest such spot, a corner of the checkpoint, is 17.1 from the cap of a hatchback at the pump (the guided
    /// walk stops 10.5 from it), so the crosshair reaches that far and a metre more.
    /// </summary>
    private const float Reach = 20;

    public static void Build(ScenePlan scene)
    {
        UIManager hud = scene.The<UIManager>();
        hud.racingCanvas = SharedHubs.Build(scene);
        SoundBoards.AddVoices(scene);
        PlayerControls.Build(scene);
        AddBody(scene);
        scene.The<RVCheckMethod>();

        hud.noPumpPopUp = PlayerPopups.NoNozzle(scene.The<ReferenceManager>());
        scene.Add(new Canvas("No nozzle", CanvasOrder.Panels) { hud.noPumpPopUp });
        scene.Add(PlayerPopups.AdvertRetry(out hud.rvAlertPanel));
        scene.Add(SwingingDoor.Build("Shop Door", StationPlan.Shop.Door, StationPlan.Shop.DoorWidth, StationPlan.Shop.DoorHeight));
    }

    private static void AddBody(ScenePlan scene)
    {
        Camera camera = new() { FieldOfView = FieldOfView };
        RaycastModule ray = scene.The<RaycastModule>();
        ray.Ray_length = Reach;
        SceneObject eyes = new SceneObject("Eyes") { camera, new SoundListener(), ray, scene.The<FixCamera>() }.At(FixCamera.Eyes);

        FirstPersonController controller = scene.The<FirstPersonController>();
        (controller.view, controller.runSpeed) = (eyes, WalkSpeed);
        controller.mover = new CapsuleMover(radius: 0.4f, height: 2) { StoppedBy = LayerMask.All.Except(Layers.Trash, Layers.Products) };
        controller.feet = new SoundSource { Volume = 0.5f };
        (controller.footsteps, controller.jumpSound, controller.landSound) = (Sounds.Footsteps, Sounds.Jump, Sounds.Land);

        // Tree order is frame order: the controls are read, the view turns, and only then is the crosshair's ray cast.
        MyInputCtrl input = scene.The<MyInputCtrl>();
        (input.fpC, input.Ray_length) = (controller, 2);
        SceneObject outsideWash = scene.Marker("Outside wash", Standing(StationPlan.Forecourt.OutsideWash));
        switchPosition comingBack = new() { OutsideWashStationPosition = outsideWash };
        SceneObject body = new("Player") { input, controller, controller.mover, controller.feet, comingBack, eyes };
        scene.Add(body.Tagged(Tags.Player, Layers.Player).Scaled(BodyScale).At(Standing(StationPlan.Forecourt.PlayerStart)));

        ReferenceManager references = scene.The<ReferenceManager>();
        (references.player, references._FPC) = (body, controller);
        (references.playerCam, references.mainCamera, references.firstPersonCam) = (eyes, eyes, camera);
        scene.The<GameManager>().MainCamera = eyes;

        // The slow pulse with rests, which a shopper who is asked to be noticed wears.
        eyes.Attach(new OutlineAnimation { useCouroutien = true });
    }

    private static Spot Standing(Spot ground) => ground with { Position = ground.Offset(0, BodyScale, 0) };
}
