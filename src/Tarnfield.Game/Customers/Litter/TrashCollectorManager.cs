namespace Tarnfield.Game;

/// <summary>Drops loose litter on the forecourt, and shows how clean the place is.</summary>
public sealed partial class TrashCollectorManager : Singleton<TrashCollectorManager>
{
    public const string LitterFolder = "Trash Objects/";
    public const float DirtyBelow = 0.2f;

    private const int maxTrashinEnvLimit = 20;
    private const float LitterSeconds = 100, Scatter = 2.5f;
    private const float PopScale = 1.1f, PopSeconds = 0.4f;

    public bool useTrashModul;
    public IReadOnlyList<string> trashObjectsPaths = [];

    /// <summary>One place for each of <see cref="trashObjectsPaths"/>.</summary>
    public IReadOnlyList<SceneObject> objTransforms = [];

    private bool cleanAlertBool = true;
    private Tween? trashBoxPoppingAnim;

    // The bag and the bin.
    /// <summary>The seconds that litter or a bag takes to fly to the player.</summary>
    public const float lerpTime = 0.5f;

    private const float throwForce = 10;
    private const int HeapShowsAbove = 6;
    private const float BagHintSeconds = 5;

    private static readonly LayerMask _layerMask = LayerMask.Of(Layers.Trash);

    public float Ray_length;
    public int maxCapacity;
    public SceneObject Main_Camera = null!;
    public SceneObject instantiationPos = null!;
    public SceneObject trashLerpObj = null!;
    public SceneObject trashBagLerpObj = null!;
    public Template fullBagInstance = null!;
    public SceneObject trashBagHand = null!;
    public SceneObject trashBagToggleBtn = null!;
    public SceneObject trashTop = null!;
    public SceneObject collectButton = null!;

    /// <summary>The hand bag is out.</summary>
    public bool canCollectTrash = true;

    private TrashBagObjScript? currentTrashBagInHand;
    private bool clicked;
    private bool firstTrashItemPicked;
    private int totalCollected;

    private UIManager hud = null!;
    private SoundManager soundBoard = null!;
    private GasPumpScript pump = null!;
    private InstructionsController hints = null!;
    private GameManager game = null!;
    private RefuelingManager? refuelling;
    private GameAchievementsManager? achievements;

    private static int currentTrashCount
    {
        get => Math.Clamp(Prefs.GetInt(ConstantsManager.trashCountPref), 0, maxTrashinEnvLimit);
        set => Prefs.SetInt(ConstantsManager.trashCountPref, Math.Max(0, value));
    }

    private static float LooseCleanliness => (float)(maxTrashinEnvLimit - currentTrashCount) / maxTrashinEnvLimit;

    /// <summary>Loose litter and the groups share one bar. It shows the dirtiest, so it never rises when a piece is dropped.</summary>
    public void RefreshCleanliness()
    {
        float groups = World.Current.All<TrashHandlerParent>().Select(group => group.Cleanliness).DefaultIfEmpty(1).Min();
        hud.trashlFillerBar.Fill = Math.Min(groups, LooseCleanliness);

        trashBoxPoppingAnim?.Stop();
        hud.trashBoxUI.Scaled(1);
        if (groups < DirtyBelow) trashBoxPoppingAnim = hud.trashBoxUI.TweenScale(PopScale, PopSeconds).BackAndForth();
    }

    /// <summary>
    /// Tells the player that the place is untidy once nothing else holds the player: one dialog at a time, and the notice would
    /// cover a fill's button or hide the key that a guide asks for.
    /// </summary>
    public void AlertUntidy() => Run(AlertWhenFree());

    private bool PlayerIsFree =>
        refuelling is not { refuelingMode: true }
        && Progress.TutorialDone
        && game is { isAnyPopUp: false, gamePause: false }
        && !TimeHold.IsHeld;

    private IEnumerable<Wait> AlertWhenFree()
    {
        yield return Wait.Until(() => PlayerIsFree);
        hud.cleanlinessAlert.Show();
    }

    protected override void OnCreate()
    {
        (hud, soundBoard, pump, hints) = (UIManager.Instance, SoundManager.Instance, GasPumpScript.Instance, InstructionsController.Instance);
        (game, refuelling, achievements) = (GameManager.Instance, RefuelingManager.Optional, GameAchievementsManager.Optional);
    }

    protected override void OnStart()
    {
        // The first shift has no button to put the bag away with.
        if (!Progress.TutorialDone) SimpleTurnOffBag();
        if (!useTrashModul) return;

        for (int i = 0; i < currentTrashCount; i++) InstantiatingObjectProperties();
        UpdatingCleaningUI();
        Run(DropLitter());
    }

    private IEnumerable<Wait> DropLitter()
    {
        while (true)
        {
            yield return Wait.Seconds(LitterSeconds);
            if (currentTrashCount >= maxTrashinEnvLimit) yield break;
            if (!Progress.TutorialDone) continue;

            InstantiatingObjectProperties();
            currentTrashCount++;
            UpdatingCleaningUI();
        }
    }

    private void InstantiatingObjectProperties()
    {
        int kind = Rng.Rules.Range(0, trashObjectsPaths.Count);

        // Pieces of one kind share a place, and would hide inside each other.
        Quaternion turn = Turn.Yaw(Rng.Cosmetics.Range(0f, 360));
        Vector3 aside = Vector3.Transform(Vector3.UnitX * Rng.Cosmetics.Range(0, Scatter), turn);
        Template.Load(LitterFolder + trashObjectsPaths[kind])?.Instantiate(objTransforms[kind].Position + aside, turn, Owner);
    }

    private void UpdatingCleaningUI()
    {
        bool dirty = LooseCleanliness <= DirtyBelow;
        if (dirty && cleanAlertBool) AlertUntidy();
        cleanAlertBool = !dirty;
        RefreshCleanliness();
    }
}
