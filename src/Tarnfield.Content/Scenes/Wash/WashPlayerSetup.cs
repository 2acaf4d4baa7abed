/*
 * Builds the player and the water gun of the wash hall and connects them to the scene's managers.
 * Build makes the shared hubs first, because the curtain canvas that they return goes to both the
 * HUD and the wash controller. AddBody then makes the player and returns the eyes, and AddGun
 * hangs the held gun on them. The gun exists twice, as a model in the hands and as one on the
 * stand, and a single washGun component refers to both.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The shared hubs, the player who walks the hall, and the water gun on its stand and in the player's hands.</summary>
public static class WashPlayerSetup
{
    /// <summary>
    /// Running is only a tenth faster: 18 × 1.1 = 19.8. Reach is how far the player can act on
    /// things, half as far as the spray goes.
    /// </summary>
    private const float WalkSpeed = 18, RunSpeed = WalkSpeed * 1.1f, Reach = 20;

    /// <summary>The spray reaches across the hall.</summary>
    private const float SprayReach = 40;

    /// <summary>Where the gun is held, in the eyes' space: low and to the right of the view.</summary>
    private static readonly Vector3 HeldAt = new(0.32f, -0.36f, 0.5f);

    /// <summary>Turns what throws or stretches along its up to point along the lance instead.</summary>
    private static readonly Quaternion Ahead = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static void Build(ScenePlan scene)
    {
        WashHud hud = scene.The<WashHud>();
        hud.curtainCanvas = SharedHubs.Build(scene);
        // The canvas must come with a UIDoorAnimation, since Require asks for one.
        hud.curtain = hud.curtainCanvas.Require<UIDoorAnimation>();
        scene.The<WashStatiobnController>().curtainCanvas = hud.curtainCanvas;
        scene.The<GameManager1>().hud = hud;

        SoundController sounds = scene.The<SoundController>();
        (sounds.effects, sounds.spray) = (new SoundSource(), new SoundSource { Clip = Sounds.SprayLoop, Loop = true, Volume = 0.6f });
        (sounds.pickSound, sounds.carCleanedSound) = (Sounds.NozzlePickup, Sounds.CarClean);
        // The sources are added to the object along with the controller that holds them; set in
        // its fields alone, they would not be part of the scene.
        scene.Add(new SceneObject("Wash sounds") { sounds.effects, sounds.spray, sounds });

        SceneObject eyes = AddBody(scene);
        AddGun(scene, eyes);
    }

    /// <summary>
    /// Returns the eyes rather than the body, because the gun must follow the view.
    /// </summary>
    private static SceneObject AddBody(ScenePlan scene)
    {
        Camera camera = new() { FieldOfView = 60 };
        WashRay ray = scene.The<WashRay>();
        ray.reach = Reach;
        SceneObject eyes = new SceneObject("Eyes") { camera, new SoundListener(), ray }.At(FixCamera.Eyes);

        // The controller's runSpeed gets the walking pace, 18. The gun script below gets both
        // paces.
        FirstPersonController controller = scene.The<FirstPersonController>();
        (controller.view, controller.runSpeed) = (eyes, WalkSpeed);
        // Leaving out the zones lets the player walk through trigger boxes that would otherwise
        // stop the capsule.
        controller.mover = new CapsuleMover(radius: 0.4f, height: 2) { StoppedBy = LayerMask.All.Except(Layers.Zones) };
        controller.feet = new SoundSource { Volume = 0.5f };
        (controller.footsteps, controller.jumpSound, controller.landSound) = (Sounds.Footsteps, Sounds.Jump, Sounds.Land);

        MyInputCtrl input = scene.The<MyInputCtrl>();
        (input.fpC, input.Ray_length) = (controller, 2);
        WaterGunScript gun = scene.The<WaterGunScript>();
        (gun.camera, gun.walkingSpeed, gun.runningSpeed) = (camera, WalkSpeed, RunSpeed);
        SceneObject body = new("Player") { input, controller, controller.mover, controller.feet, gun, eyes };
        Spot start = WashHallSetup.PlayerStart;
        // The capsule is 2 high before scaling, so BodyScale is half its scaled height, and
        // raising the start by that much sets its feet on the floor. The heading of the start is
        // kept.
        scene.Add(body.Tagged(Tags.Player, Layers.Player).Scaled(PlayerSetup.BodyScale).At(start with { Position = start.Offset(0, PlayerSetup.BodyScale, 0) }));
        return eyes;
    }

    private static void AddGun(ScenePlan scene, SceneObject eyes)
    {
        GameManager1 hub = scene.The<GameManager1>();
        Hose hose = scene.The<Hose>();
        washGun gun = scene.The<washGun>();
        hub.washGun = gun;

        // In the hands: the gun, the nozzle's mount at the lance's end, and the streams and fake water that leave it.
        SceneObject nozzle = new SceneObject("Nozzle") { new MeshRenderer(WaterGunModel.Nozzle), hose };
        // Both streams leave the same point, but the second lives longer and so carries further.
        ParticleEmitter[] streams = [Stream(0), Stream(0.35f)];
        SceneObject mount = new SceneObject("Nozzle mount") { nozzle }.At(WaterGunModel.Muzzle);
        hose.fakeWater = nozzle.Add(new SceneObject("FakeWater") { new MeshRenderer(WaterGunModel.Stream) { CastsShadow = false } }
            .At(new Vector3(0, 0, 0.3f)).Turned(Ahead).Hidden());
        foreach (ParticleEmitter stream in streams) nozzle.Add(new SceneObject("Stream") { stream }.At(new Vector3(0, 0, 0.35f)).Turned(Ahead));
        SceneObject model = new SceneObject("Gun 0") { new MeshRenderer(WaterGunModel.Body) { CastsShadow = false }, mount };
        gun.GunInHand = eyes.Add(new SceneObject("Gun in hand") { model }.Scaled(0.22f).At(HeldAt));
        // The hub's list refers to the same model and nozzle that hang in the hands, so a change
        // made through it shows there.
        hub.Gun_Selection = [new GunProperties(model, [nozzle], [])];
        (hose.eyes, hose.mount, hose.nozzle, hose.hoseWaterSystems) = (eyes, mount, nozzle, streams);
        (hose.MaxLength, hose.hitOffset, hose.TargetLayer) = (SprayReach, 0.1f, LayerMask.Of(Layers.Scenery, Layers.Interactive));
        // One splash for each of the hose's rays, numbered alike. They belong to the scene and not
        // to the nozzle, so that they don't swing with the gun.
        hose.HitEffect = [.. Enumerable.Range(0, Hose.Rays).Select(i => scene.Add(Splash(i)))];

        // On the stand: the gun to take, its shine, the arrows over it and its name. The stand takes the action, so that the gun
        // can be put back on it while the one that rests there is hidden.
        GlowingMaterial_Setting shine = new();
        // The same shine is added to the resting gun below, so the component can reach it through
        // GMS.
        gun.GMS = shine;
        SceneObject stand = scene.Add(new SceneObject("Gun stand")
        {
            new MeshRenderer(WashHallModels.GunStand), gun, new ObjectNameScript { objectName = "Water gun" },
            new BoxCollider(new Vector3(1.6f, 2, 3.8f), new Vector3(-0.2f, 4.4f, 0.1f)),
        }.At(WashHallSetup.GunStand).Tagged(Tags.WaterGun, Layers.Interactive));
        gun.WaterGun = stand.Add(new SceneObject("Water gun") { new MeshRenderer(WaterGunModel.Body), shine }.At(new Vector3(-0.2f, 4.1f, -1.4f)));
        // The half turn about X makes the emitter throw downwards. From 6.5 the arrows sink 2.5 ×
        // 1.2 = 3 in a lifetime, past the gun at 4.1.
        gun.ArrowParticles = stand.Add(new SceneObject("Arrows")
        {
            new ParticleEmitter
            {
                Rate = 3, Lifetime = 1.2f, Speed = 2.5f, Spread = 4, Gravity = -0, StartSize = 0.7f, EndSize = 0.4f,
                StartColor = Palette.Gold, EndColor = Palette.Gold.WithAlpha(0), Shape = ParticleShape.Soft,
            },
        }.At(new Vector3(0, 6.5f, 0)).Turned(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)));
    }

    /// <summary>
    /// The delay lengthens the life of a drop and doesn't hold back its start: 0 gives 0.55 seconds
    /// and 0.35 gives 0.9. Nothing flows when the nozzle appears, as PlayOnEnable is off; the
    /// stream has to be started.
    /// </summary>
    private static ParticleEmitter Stream(float delay) => new()
    {
        PlayOnEnable = false,
        Rate = 90,
        Lifetime = 0.55f + delay,
        Speed = 20,
        Spread = 7,
        Gravity = 4,
        StartSize = 0.12f,
        EndSize = 0.5f,
        StartColor = Color.Hex(0xE6FAFF).WithAlpha(0.9f),
        EndColor = Color.Hex(0xBFEFFF).WithAlpha(0),
        Shape = ParticleShape.Soft,
    };

    /// <summary>
    /// Starts hidden and without a place; the hose gets it through HitEffect. The wide spread,
    /// short life and strong gravity keep the drops close to the point of impact.
    /// </summary>
    private static SceneObject Splash(int ray) => new SceneObject($"Splash {ray}")
    {
        new ParticleEmitter
        {
            Rate = 14, Lifetime = 0.4f, Speed = 3, Spread = 70, Gravity = 12, StartSize = 0.25f, EndSize = 0.05f,
            StartColor = Color.White.WithAlpha(0.85f), EndColor = Color.Hex(0xBFEFFF).WithAlpha(0), Shape = ParticleShape.Soft,
        },
    }.Hidden();
}
