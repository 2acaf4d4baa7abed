namespace Tarnfield.Game;

/// <summary>
/// Shows a fitting that has just been bought: the view cuts to it, it falls onto its place with a bounce, and the player's
/// view, HUD and controls come back. The start-up replay of owned fittings shows them in place with no reveal.
/// </summary>
public sealed class HangingItemsSettings : Component
{
    private const float FallSeconds = 0.5f, AfterSeconds = 1;

    /// <summary>How far above its place it falls from.</summary>
    public float FromHight = 8;

    /// <summary>How long it hangs in the air before it falls, so that the eye finds it first.</summary>
    public float HoldSeconds;

    /// <summary>Where the reveal camera stands, in the world, and its angles in degrees.</summary>
    public Vector3 CamerPosition;
    public Vector3 rotation;

    /// <summary>The one reveal camera that every fitting shares.</summary>
    public Camera CameraObject = null!;
    public CutSceneView view = null!;
    public SoundSource landing = null!;

    private Vector3 rest;
    private Routine? co;
    private Action? ended;
    private bool isStoreopen;
    private iapStoreHelper store = null!;
    private IApManager2 replay = null!;
    private MyInputCtrl input = null!;

    protected override void OnCreate()
    {
        // Taken when it is built, so that a reveal begun again midway still ends on the right place.
        rest = Owner.LocalPosition;
        (store, replay, input) = (iapStoreHelper.Instance, IApManager2.Instance, MyInputCtrl.Instance);
    }

    /// <summary>Drops the fitting in, or, while owned fittings are put back, leaves it on its place.</summary>
    /// <param name="then">Runs once the view is back, or at once when there is no reveal.</param>
    public void ItemCutScene(Action? then = null)
    {
        co?.Stop();
        Owner.LocalPosition = rest;
        ended = then;
        if (!replay.ShowCutScene)
        {
            End();
            return;
        }

        co = Run(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        if (!CameraObject.Enabled)
        {
            isStoreopen = store.store.IsActive;
            store.store.Hide();
            view.Enter();
            input.StopInput = true;
        }

        CameraObject.Owner.Position = CamerPosition;
        CameraObject.Owner.Rotation = Turn.Euler(rotation.X, rotation.Y, rotation.Z);
        Owner.LocalPosition = rest + new Vector3(0, FromHight, 0);

        // The bag would hang in front of the camera's view of the fitting.
        TrashCollectorManager.Optional?.SimpleTurnOffBag();
        yield return Wait.Seconds(HoldSeconds);

        landing.Play();
        bool landed = false;
        Owner.TweenLocalMove(rest, FallSeconds).Eased(Ease.OutBounce).Then(() => landed = true);
        yield return Wait.Until(() => landed);
        yield return Wait.Seconds(AfterSeconds);
        displayItems();
    }

    /// <summary>Ends the reveal: the fitting exactly in place, and the view, HUD and controls handed back.</summary>
    public void displayItems()
    {
        Owner.LocalPosition = rest;
        view.Leave();
        input.StopInput = false;
        if (isStoreopen) store.store.Show();
        isStoreopen = false;
        End();
    }

    private void End()
    {
        Action? then = ended;
        ended = null;
        then?.Invoke();
    }
}
