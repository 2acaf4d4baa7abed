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
            camPos = FacingPose(rig.Root),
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
            // From over the counter, high enough to see past the scanner.
            camPos = Pose(rig.Root, "Camera pose", new Vector3(-0.5f, 2.4f, 2.4f), new Vector3(-1.4f, 1.1f, 0)),
            outOfItem = Pose(rig.Root, "Counter view", new Vector3(0.4f, 2.1f, -1.6f), new Vector3(0, 0.4f, 3.2f)),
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

    /// <summary>Looks at the hand from before it, with the hand on the left of the view, clear of the panel that opens beside it.</summary>
    private static SceneObject FacingPose(SceneObject root) => Pose(root, "Camera pose", new Vector3(-0.6f, 1.6f, 3.2f), new Vector3(-1.6f, 1.1f, 0));

    /// <summary>A pose in the figure's own units, which the figure's scale takes to the world's.</summary>
    private static SceneObject Pose(SceneObject root, string name, Vector3 at, Vector3 towards)
    {
        SceneObject pose = root.Add(new SceneObject(name) { LocalPosition = at });
        pose.LookAt(root.ToWorld(towards));
        return pose;
    }

    private static AssistantUI AddBubble(SceneObject root)
    {
        WorldCanvas bubble = StatusBubble.Build(out AssistantUI status);
        root.Add(bubble.At(Axis.Up * 2.35f).Scaled(1 / Person.WorldScale));
        return bubble.Attach(status);
    }
}
