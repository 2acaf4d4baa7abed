namespace Tarnfield.Game;

/// <summary>A rider on foot: shopping, or taking part in a group's act, and then walking back to the car.</summary>
public sealed partial class NPCBehaviour : Component
{
    /// <summary>A shopper has turned back from the counter.</summary>
    public static readonly Broadcast OnCustomerLeave = new();

    public int npcCharecterId = -1;
    public GenderType characterGender;
    public Walker _AI = null!;
    public Animator npcAnimator = null!;
    public SceneObject emote = null!;
    public Picture emoteImage = null!;

    private CustomerCar car = null!;
    private int characterIndex;

    private StoreManager store = null!;
    private ShopModule counter = null!;
    private CharacterManager characters = null!;
    private EmoteManager moods = null!;
    private SoundManager sounds = null!;
    private AudioManager audio = null!;
    private RPManager reputation = null!;
    private GameManager game = null!;
    private InstructionsController instructions = null!;
    private UIManager ui = null!;
    private GroupCustomersBehaviourManager groups = null!;
    private CallsManager? calls;

    /// <summary>What it is busy with. A new errand replaces the last.</summary>
    private Routine? errand;

    // The acts.
    private const float GatherSeconds = 1.5f;
    private const int TalkVariants = 3, AlienVariants = 4, DanceVariants = 2;

    public SceneObject? walkieTalkie;

    // The shop order.
    private const string ItemsDrawnKey = "CustomerNumber", OutOfStockTaughtKey = "OutOfCustomerDone";

    /// <summary>A new game sells this many products in order before it draws any at random.</summary>
    private const int FirstProducts = 4;

    /// <summary>The order, as indices into the stock list.</summary>
    public readonly List<int> productIDs = [];

    /// <summary>The models that lie on the counter. It stays empty when the order can't be served.</summary>
    public readonly List<SceneObject> HandObject = [];

    /// <summary>Every model that was built for the order.</summary>
    public readonly List<SceneObject> products3DTemp = [];

    private bool oneTimeTutorialEvent;

    // The shopping.
    private const string FirstServedKey = "CustServeOne";
    private const float BrowseSeconds = 3, PickSeconds = 0.8f, ReactSeconds = 2;
    private const int PatientShoppers = 4, MostReputationLost = 10;
    private const int IdleVariants = 7, ImpatientVariants = 6, ThanksVariants = 4, AngryVariants = 3;

    public SceneObject timerCanvas = null!;
    public Picture fillerImage = null!;

    private Stage stage;
    private Routine? timerCo;
    private float waitTime = 60;
    private float initTime;
    private bool isAnimationChanged;

    /// <summary>Its place in the queue, which it holds from the moment it sets off for the shop.</summary>
    private int a;

    /// <summary>The fuel customer's car that it came in; only such riders shop or perform.</summary>
    private CarAndSpotManager carAndSpotManager =>
        car as CarAndSpotManager ?? throw new InvalidOperationException($"{Owner.Path} rides in a wash car, whose riders stay seated.");

    public void Board(CustomerCar car, int seat) => (this.car, characterIndex) = (car, seat);

    public void MoveToCarAfterGroupBehav()
    {
        errand?.Stop();
        SceneObject door = car.VMDetails[characterIndex].exitGroundPos;
        WalkTo(door.Position);
        door.Require<DetectingCarDriver>().Expect();
    }

    public void StandAtDoor()
    {
        _AI.Enabled = false;
        npcAnimator.SetTrigger("idle");
        emote.Hide();
    }

    protected override void OnCreate()
    {
        // In the wash hall a wash car's riders only sit, and the station's hubs that shopping and the acts need aren't there.
        if (GameManager.Optional is null) return;
        (store, counter, characters, moods, sounds, audio) = (StoreManager.Instance, ShopModule.Instance,
            CharacterManager.Instance, EmoteManager.Instance, SoundManager.Instance, AudioManager.Instance);
        (reputation, game, instructions, ui, groups, calls) = (RPManager.Instance, GameManager.Instance,
            InstructionsController.Instance, UIManager.Instance, GroupCustomersBehaviourManager.Instance, CallsManager.Optional);
    }

    protected override void OnEnable() => Listen(CarAndSpotManager.OnCustomerOutEvent, UpdateInstruction);

    private void Begin(IEnumerable<Wait> steps)
    {
        errand?.Stop();
        errand = Run(steps);
    }

    private void WalkTo(Vector3 destination)
    {
        _AI.Enabled = true;
        _AI.SetDestination(destination);
        npcAnimator.SetTrigger("walk");
    }

    /// <summary>Walks to a spot, and turns the way that it faces.</summary>
    private Wait GoTo(Spot spot)
    {
        const float Arrived = 0.3f, TurnSeconds = 0.3f;

        WalkTo(spot.Position);
        return Wait.Until(() =>
        {
            if (Vector3.Distance(Owner.Position, spot.Position) > Arrived) return false;
            _AI.Enabled = false;
            Owner.TweenRotate(spot.Rotation, TurnSeconds);
            return true;
        });
    }

    private Wait GoTo(SceneObject place) => GoTo(new Spot(place.Position, place.Yaw));

    /// <summary>Plays one of the numbered variants of an animation.</summary>
    private void PlayAny(string trigger, int variants) => npcAnimator.SetTrigger(trigger + Rng.Cosmetics.Range(0, variants));

    private void ShowEmote(IReadOnlyList<Sprite> mood)
    {
        emoteImage.Sprite = Rng.Cosmetics.Pick(mood);
        emote.Show();
    }
}
