using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The hands that can be hired: a figure in the station's uniform with its bubble, its work and its camera pose.</summary>
public static class StaffTemplates
{
    public const string Folder = "Staff/";
    public static readonly string AttendantPath = Folder + People.Attendant.Name, CashierPath = Folder + People.Cashier.Name;

    public static IEnumerable<KeyValuePair<string, Template>> All =>
    [
        new(AttendantPath, new Template(People.Attendant.Name, Attendant)),
        new(CashierPath, new Template(People.Cashier.Name, Cashier)),
    ];

    private static SceneObject Attendant()
    {
        (PersonRig rig, AssistantController controller) = Hand(People.Attendant, "Fuel Attendant");
        FuelingAssistant attendant = new()
        {
            assistantController = controller,
            assistantSoundController = controller.Owner.Require<AssistantSoundController>(),
            pumpGrabPoint = rig.RightHand.Add(new SceneObject("Nozzle grip").At(new Vector3(0, -0.06f, 0.03f), 90)),
            camPos = Pose(rig.Root, new Vector3(-0.9f, 1.9f, 2.6f), pitch: 14, yaw: 160),
            topIndicationUI = (Canvas)controller.assistantUI.Owner,
            fuelingClip = Sounds.PumpLoop,
            fuelCorkPositionOffset = StaffTuning.CapOffset,
            nozzlesScaling = StaffTuning.NozzlesScaling,
            nozzlePickDelay = StaffTuning.NozzlePickDelay,
        };
        return rig.Root.With(attendant);
    }

    private static SceneObject Cashier()
    {
        (PersonRig rig, AssistantController controller) = Hand(People.Cashier, "Cashier");
        CashierAssistant cashier = new()
        {
            assistantController = controller,
            newProductParent = rig.RightHand.Add(new SceneObject("Product grip").At(new Vector3(0, -0.08f, 0.04f))),
            camPos = Pose(rig.Root, new Vector3(0.8f, 1.8f, 2.4f), pitch: 14, yaw: 200),
            outOfItem = Pose(rig.Root, new Vector3(0.3f, 1.9f, -1.2f), pitch: 22, yaw: 10),
            topIndicationUI = (Canvas)controller.assistantUI.Owner,
        };
        return rig.Root.With(cashier);
    }

    private static (PersonRig, AssistantController) Hand(Person person, string shownName)
    {
        PersonRig rig = person.Build(PersonAnimations.Staff);
        SceneObject root = rig.Root;
        AssistantController controller = new()
        {
            anim = rig.Animator,
            navMeshAgent = root.Attach(new Walker()),
            body = new BoxCollider(new Vector3(0.9f, 1.9f, 0.9f), Axis.Up * 0.95f) { IsTrigger = true },
            assistantUI = AddBubble(root),
            moveSpeed = StaffTuning.WalkSpeed,
        };
        // A body, kinematic, tells the work spots that the collider moves, though it is off while the hand walks.
        root.Scaled(Person.WorldScale).Tagged(Tags.Assistant, Layers.Interactive).With(
            new RigidBody { IsKinematic = true, UseGravity = false },
            controller.body,
            controller,
            new AssistantSoundController { audioSource = root.Attach(new SoundSource { Spatial = true, Range = 60, Volume = 0.6f }) },
            new ObjectNameScript { objectName = shownName },
            new Outline { Color = Bubbles.Highlight, Width = 3, Enabled = false });
        return (rig, controller);
    }

    private static SceneObject Pose(SceneObject root, Vector3 at, float pitch, float yaw) =>
        root.Add(new SceneObject("Camera pose") { LocalPosition = at, LocalRotation = Turn.Euler(pitch, yaw, 0) });

    private static AssistantUI AddBubble(SceneObject root)
    {
        WorldCanvas bubble = StatusBubble.Build(out AssistantUI status);
        root.Add(bubble.At(Axis.Up * 2.35f).Scaled(1 / Person.WorldScale));
        return bubble.Attach(status);
    }
}
