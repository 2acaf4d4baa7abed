/*
 * Glides the player's camera to the counter when a checkout starts and back when it ends.
 * LookAtCounter saves the view to return to, ReturnFromScan uses it and then hands back the
 * controls, and StandAtCounter skips the glide. The camera moves share one tween, so a new one
 * replaces the last.
 */
namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    private SceneObject PlayerCam => references.playerCam;

    // Asked at each checkout, since the window can change its shape.
    private SceneObject CounterCameraPose => Screen.Aspect < TabletAspect ? scannerCamPosRotForIpad : scannerCamPosRot;

    private void LookAtCounter(SceneObject pose)
    {
        // A return from the previous checkout may still have this call pending, and it would free
        // the controls in the middle of the new one.
        CancelCalls(EnableController);
        playerView = (PlayerCam.Position, PlayerCam.Rotation);
        ReadjustingCamera(pose.Position, pose.Rotation).Then(() =>
        {
            // The body catches up unseen, and would drag the camera along.
            PlayerCam.Parent!.MoveTo(PlayerCounterPosition);
            PlayerCam.MoveTo(pose);
            playerView = (campos.Position, campos.Rotation);
        });
    }

    private void ReturnFromScan() => ReadjustingCamera(playerView.Position, playerView.Rotation).Then(() =>
    {
        view.RestPosition();
        After(ControlsReturnSeconds, EnableController);
    });

    private void StandAtCounter()
    {
        cameraMove?.Stop();
        PlayerCam.Parent!.MoveTo(PlayerCounterPosition);
        (PlayerCam.LocalPosition, PlayerCam.LocalRotation) = (FixCamera.Eyes, Quaternion.Identity);
    }

    private Tween ReadjustingCamera(Vector3 position, Quaternion rotation)
    {
        SceneObject camera = PlayerCam;
        (Vector3 from, Quaternion facing) = (camera.Position, camera.Rotation);
        cameraMove?.Stop();
        // Distance over speed gives a steady pace: 4 units at speed 8 take half a second.
        return cameraMove = new Tween(camera, Vector3.Distance(from, position) / speed, t =>
            (camera.Position, camera.Rotation) = (Vector3.Lerp(from, position, t), Quaternion.Slerp(facing, rotation, t)));
    }

    private void EnableController()
    {
        references._FPC.Enabled = true;
        input.StopInput = false;
    }
}
