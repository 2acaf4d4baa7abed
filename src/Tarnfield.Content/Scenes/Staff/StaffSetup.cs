/*
 * Prepares two hires, a pump attendant and a cashier, as records that carry their tuning, markers,
 * template path and introductory camera shot. Build first lays the trigger zones where they work,
 * then fills the HiringManager. It ends with the wage panel and the hiring page. One camera focus,
 * made by AddFocus, serves both the wage panel and the out-of-stock alert.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The hands for hire: their records, work spots and points, the shot of a new hand, the camera focus and their screens.</summary>
public static class StaffSetup
{
    private const float SpotHeight = 12;

    public static void Build(ScenePlan scene)
    {
        AddSpots(scene);
        HiringManager hiring = scene.The<HiringManager>();
        // The query runs afresh each time it is enumerated, so it also finds canvases added after
        // this point, such as the staff panels below. World canvases are left out.
        Func<IEnumerable<Canvas>> interfaces = () => scene.Root.SelfAndDescendants().OfType<Canvas>()
            .Where(canvas => canvas is not WorldCanvas && CanvasOrder.IsPlay(canvas.SortOrder));
        // Each record starts with servingTime equal to maxServingTime, the slow end of a range
        // whose other end is minServingTime.
        hiring.assistantValues =
        [
            new AssistantValues
            {
                assistantName = People.Attendant.Name,
                description = "Takes the nozzle to each car that stops at the pump, fills it and takes the pay.",
                assistantImg = Icons.Nozzle,
                maxServingTime = StaffTuning.AttendantTime, servingTime = StaffTuning.AttendantTime,
                minServingTime = StaffTuning.AttendantFastest, upgradeAmount = StaffTuning.AttendantStep,
                assistantPrice = StaffTuning.Price,
                maxCustomerCount = StaffTuning.AttendantQuotas,
                objectAddress = StaffTemplates.AttendantPath,
                spawnPos = scene.Marker("Attendant arrives", Shop.ComputerCheckpoint),
                targetPos = scene.Marker("Attendant works", Forecourt.FuelAttendantWorks),
                waitingPos = scene.Marker("Attendant waits", Forecourt.FuelAttendantWaits),
                cinematicCamera = new CutSceneView(Shot(scene, "Attendant shot", new(24, 9, -2), new(2, 2, 8)), interfaces),
            },
            new AssistantValues
            {
                assistantName = People.Cashier.Name,
                description = "Scans each shopper's products at the till and takes the pay. Out of stock, she calls you.",
                assistantImg = Icons.Basket,
                maxServingTime = StaffTuning.CashierTime, servingTime = StaffTuning.CashierTime,
                minServingTime = StaffTuning.CashierFastest, upgradeAmount = StaffTuning.CashierStep,
                assistantPrice = StaffTuning.Price,
                maxCustomerCount = StaffTuning.CashierQuotas,
                objectAddress = StaffTemplates.CashierPath,
                spawnPos = scene.Marker("Cashier arrives", Shop.Door with { Position = Shop.Door.Offset(0, 0, 4) }),
                targetPos = scene.Marker("Cashier works", Shop.CashierWorks),
                waitingPos = scene.Marker("Cashier waits", Shop.CashierWaits),
                cinematicCamera = new CutSceneView(Shot(scene, "Cashier shot", new(2, 9, 60), new(17, 3, 48)), interfaces),
            },
        ];

        // The focus has to exist before the wage panel and the alert, since both are given this
        // same instance.
        AssistantCameraRepositioning focus = AddFocus(scene);
        UIManager hud = scene.The<UIManager>();
        Canvas panels = scene.Add(new Canvas("Staff panels", CanvasOrder.Panels));
        hud.fuelassistantAlertPanel = panels.Add(WagePanel.Build(scene, focus));
        // The alert must already be set on the UIManager when this runs, because the component is
        // attached to it here.
        hud.outOfStockAlert.Attach(new CameraReturnsOnClose { focus = focus });
        ComputerScreen.AddPage(scene, HiringPage.Build(scene));
    }

    private static void AddSpots(ScenePlan scene)
    {
        Area till = Shop.TillMat;
        // The zone is centred on the place where the attendant works, and reaches 4 to each side
        // of it.
        scene.Add(Spot("Attendant's spot", Forecourt.FuelAttendantWorks.Position, new Vector3(8, SpotHeight, 8))).Attach(scene.The<FuelKeeperPosition>());
        scene.Add(Spot("Cashier's spot", till.Center with { Y = 0 }, new Vector3(till.Width, SpotHeight, till.Depth)))
            .Attach(scene.The<CounterKeeperPosition>());
    }

    /// <summary>
    /// A box is placed by its centre, so it is raised by half its height to stand on the given
    /// point: at a height of 12 the centre is at 6, and the box spans 0 to 12.
    /// </summary>
    private static SceneObject Spot(string name, Vector3 at, Vector3 size) =>
        new SceneObject(name) { new BoxCollider(size, Axis.Up * size.Y / 2) { IsTrigger = true } }.At(at).Tagged("", Layers.Zones);

    /// <summary>
    /// The object is placed before it is turned, because the direction to lookAt depends on where
    /// it stands. Its camera starts disabled, so adding a shot leaves the current view alone.
    /// </summary>
    private static Camera Shot(ScenePlan scene, string name, Vector3 at, Vector3 lookAt)
    {
        SceneObject place = scene.Add(new SceneObject(name).At(at));
        place.LookAt(lookAt);
        return place.Attach(new Camera { Enabled = false, Priority = 10, FieldOfView = 55 });
    }

    /// <summary>The camera's pose in the player's head, which every focus returns to.</summary>
    private static AssistantCameraRepositioning AddFocus(ScenePlan scene)
    {
        ReferenceManager references = scene.The<ReferenceManager>();
        // The resting pose is a child of the player, so it moves and turns with the player and the
        // camera returns to where the player is now.
        SceneObject eyes = references.player.Add(new SceneObject("Eyes' rest").At(FixCamera.Eyes));
        return references.playerCam.Attach(new AssistantCameraRepositioning { currentPos = eyes });
    }
}
