/*
 * Holds the player, the cameras and other objects the scene shares, and switches the player's
 * controls off and on for callers such as the phone call. HideControllerUI and UnHideControllerUI
 * both go through ShowControllerUI, which touches only the HUD, while FreezPlayerMovement and
 * ActivePlayer switch movement and the main camera. No switch counts its callers, so the latest
 * call decides.
 */
namespace Tarnfield.Game;

/// <summary>The objects that the whole scene shares, and the switches that take the player's controls for a while.</summary>
public sealed class ReferenceManager : Singleton<ReferenceManager>
{
    /// <summary>Asks for a shake of the view, of this strength.</summary>
    public static readonly Broadcast<float> OnShakeCamera = new();

    public SceneObject player = null!, playerCam = null!, mainCamera = null!;
    public FirstPersonController _FPC = null!;
    public Camera firstPersonCam = null!;
    public SceneObject pumpHandle = null!, mafiaDon = null!;
    public SceneObject? restrictedArea;
    public AfterServingUserPanel afterServingUserPanel = null!;

    public void HideControllerUI()
    {
        // A toggle has no target state, so it runs only while collecting is on; UnHideControllerUI
        // does not toggle it back.
        if (TrashCollectorManager.Optional is { canCollectTrash: true } litter) litter.ToggleCanCollect();
        ShowControllerUI(false);
    }

    public void UnHideControllerUI() => ShowControllerUI(true);

    public void FreezPlayerMovement() => _FPC.Enabled = mainCamera.Require<Camera>().Enabled = false;

    public void ActivePlayer() => _FPC.Enabled = mainCamera.Require<Camera>().Enabled = true;

    public void ActivatePlayerCameraAndListener(bool status) =>
        playerCam.Require<Camera>().Enabled = playerCam.Require<SoundListener>().Enabled = status;

    private static void ShowControllerUI(bool shown)
    {
        UIManager hud = UIManager.Instance;
        hud.ActivateFPSControl(shown);
        hud.cashBox.Shown = hud.rpBox.Shown = hud.levelBox.Shown = hud.trashBoxUI.Shown = shown;
        hud.garbageBinButton?.Shown = shown;
    }
}
