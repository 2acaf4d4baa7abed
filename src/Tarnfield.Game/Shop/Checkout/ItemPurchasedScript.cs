namespace Tarnfield.Game;

/// <summary>A product on the counter: dragged over the scanner and dropped into the basket, where it is sold or lost.</summary>
public sealed partial class ItemPurchasedScript : Component
{
    public int itemID;

    private float convayValue;
    private bool onConveyerBelt;

    // The dragging.
    /// <summary>Less than the beam is thick.</summary>
    private const float SweepStep = 0.1f;
    private const float GreenFlashSeconds = 0.25f;

    /// <summary>The height at which it is dragged: that at which it was laid down.</summary>
    private float yPos;
    private Vector3 offset;
    private bool mouseUp = true;
    private bool mouseDownBool;
    private bool guidedToBasket;

    public bool scanned { get; private set; }

    /// <summary>Sold or lost. It is never counted again.</summary>
    public bool charged { get; private set; }

    private ShopModule counter = null!;
    private AudioManager audio = null!;
    private InstructionsController hints = null!;

    private RigidBody Body => field ??= Owner.Require<RigidBody>();

    /// <summary>Sells it for the cashier, unless they are still carrying it.</summary>
    public void ScanningDoneByAssistant()
    {
        if (!counter.scanningByAssistantStart && !charged) Sell();
    }

    protected override void OnCreate()
    {
        counter = ShopModule.Instance;
        audio = AudioManager.Instance;
        hints = InstructionsController.Instance;
        if (!Progress.GuideShown) counter.tableBottomTut?.Show();
    }

    protected override void OnStart()
    {
        yPos = Owner.Position.Y;
        if (Progress.GuideShown) return;
        counter.WSI?.Owner.Show();
        hints.ShowTutorialInst("Grab and drag item to scan it. ");
        Owner.Get<GlowingMaterial_Setting>()?.Add_Glowing();
    }

    protected override void OnFrame()
    {
        float counterTop = counter.clampObjMinInX.Position.Y;
        if (Body.IsKinematic && Owner.Position.Y < counterTop) Owner.Position = Owner.Position with { Y = counterTop };
        if (counter.conveyorOn && onConveyerBelt) Owner.Position += Owner.Forward * convayValue * Time.Delta;
    }

    protected override void OnTriggerStay(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Conveyer:
                onConveyerBelt = true;
                convayValue = other.Owner.Get<convayDirection>()?.ConvaySpeed ?? convayDirection.DefaultSpeed;
                break;
            case Tags.ScannerBeam when !scanned:
                Scan();
                break;
            case Tags.Basket when mouseUp && !charged:
                LandInBasket();
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.ScannerBeam) counter.TurnOnRedLight();
        if (other.Tag == Tags.Conveyer) onConveyerBelt = false;
    }

    private void Scan()
    {
        scanned = true;
        Owner.Get<Outline>()?.Enabled = true;
        counter.TurnOnGreenLight();
        audio.BeepSoundPlay();
        if (counter.scanningByAssistant) mouseUp = true;
    }

    private void LandInBasket()
    {
        // The first shift forgives a missed scan: the product can be taken out again.
        bool isGuided = !Progress.GuideShown;
        if (isGuided && !scanned) return;

        counter.ison = true;
        if (!scanned) Lose();
        else if (counter.scanningByAssistant) ScanningDoneByAssistant();
        else Sell();

        if (isGuided) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T2_ScanningCompleted);
        if (charged) Enabled = false;
    }

    private void Sell()
    {
        charged = true;
        counter.Sell(itemID);
        foreach (SceneObject part in Owner.SelfAndDescendants()) part.Layer = Layers.Scenery;
        if (!mouseDownBool) Body.IsKinematic = true;
    }

    private void Lose()
    {
        charged = true;
        counter.Lose(itemID);
    }
}
