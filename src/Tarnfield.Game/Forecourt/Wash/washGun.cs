namespace Tarnfield.Game;

/// <summary>The water gun on its stand: the action button takes it into the player's hands, and puts it back.</summary>
public sealed class washGun : Component
{
    private const float RaiseSeconds = 0.3f;

    /// <summary>Raised by the action button; takes the gun while it stands, and puts it back while it is held.</summary>
    public readonly Signal PickDropEvent = new();

    /// <summary>The gun as it stands, and as it is held before the player's eyes.</summary>
    public SceneObject WaterGun = null!, GunInHand = null!;

    public SceneObject DropUI = null!, ArrowParticles = null!;
    public GlowingMaterial_Setting GMS = null!;

    private GameManager1 hub = null!;
    private Hose hose = null!;
    private SoundController sounds = null!;
    private Vector3 heldAt;

    /// <summary>Whether the player holds it.</summary>
    public bool IsHeld => GunInHand.Shown;

    public void PickEvent()
    {
        ArrowParticles.Hide();
        DropUI.Hide();
        WaterGun.Hide();
        GunInHand.LocalPosition = heldAt - Axis.Up;
        GunInHand.Show();
        GunInHand.TweenLocalMove(heldAt, RaiseSeconds).Eased(Ease.OutBack);
        hub.InstructionUi.Hide();
        sounds.PickSound();
        hub.allafterGunUi.Show();
        Swap(DropEvent);

        // Taking the gun turns the nozzle twice, so it is held as it was left.
        hose.Rotation();
        CancelCalls(hose.Rotation);
        After(0.1f, hose.Rotation);
        GMS.Remove_Glowing();
    }

    /// <summary>Puts the gun back, and switches the spray off with it, so that it never sprays unasked when next taken.</summary>
    public void DropEvent()
    {
        if (!IsHeld) return;
        hose.StopSpray();
        hub.allafterGunUi.Hide();
        PointAtStand(hub.CarNeedsWashing);
        GunInHand.Hide();
        WaterGun.Show();
        sounds.PickSound();
        Swap(PickEvent);
    }

    /// <summary>The prompt and the arrows that lead to the gun on its stand, shown only while there is a car to take it to.</summary>
    public void PointAtStand(bool shown)
    {
        DropUI.Shown = shown;
        ArrowParticles.Shown = shown;
    }

    protected override void OnCreate() => (hub, hose, sounds, heldAt) = (GameManager1.Instance, Hose.Instance, SoundController.Instance, GunInHand.LocalPosition);

    protected override void OnStart()
    {
        hub.allafterGunUi.Hide();
        GunInHand.Hide();
        Swap(PickEvent);
        GMS.Add_Glowing();
    }

    private void Swap(Action listener)
    {
        PickDropEvent.RemoveAllListeners();
        PickDropEvent.AddListener(listener);
    }
}
