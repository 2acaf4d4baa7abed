namespace Tarnfield.Game;

/// <summary>
/// On the player's camera: glides it to a tapped assistant while the game stands still, and back; and shakes it when the
/// player taps an assistant that is busy.
/// </summary>
public sealed class AssistantCameraRepositioning : Component
{
    private const float GlideSeconds = 0.3f;

    /// <summary>The camera's pose in the player's head, which it returns to.</summary>
    public SceneObject currentPos = null!;

    public float shakeStrength = 1;
    public int shakeVib = 1;
    public float shakeRand = 1;

    private Tween? glide;
    private Tween? shake;
    private FirstPersonController player = null!;

    /// <summary>The camera looks at an assistant; time stands still until it returns.</summary>
    public bool IsFocused { get; private set; }

    protected override void OnCreate() => player = ReferenceManager.Instance._FPC;

    protected override void OnEnable()
    {
        Listen(RaycastModule.OnInteractAssistant, AdjustToTargetPos);
        Listen(ReferenceManager.OnShakeCamera, CameraShake);
    }

    /// <summary>Frames the attendant (0) or the cashier (1), or the counter when the cashier is out of items.</summary>
    public void AdjustToTargetPos(int assistantIndex, bool isCashierOutOfCash)
    {
        TimeHold.Take(this);
        IsFocused = true;
        SceneObject? pose = null;
        if (assistantIndex == AssistantController.CashierIndex && CashierAssistant.Optional is { } cashier)
        {
            cashier.topIndicationUI.Enabled = false;
            pose = isCashierOutOfCash ? cashier.outOfItem : cashier.camPos;
        }
        else if (assistantIndex == AssistantController.AttendantIndex && FuelingAssistant.Optional is { } attendant)
        {
            attendant.topIndicationUI.Enabled = false;
            pose = attendant.camPos;
        }

        if (pose is null) return;
        player.isRotationAllowed = false;
        Glide(pose, then: () => { });
    }

    /// <summary>Brings the camera back to the player's eyes; <paramref name="playerCam"/> lets time run again.</summary>
    public void AdjustToCurrentPos(bool playerCam)
    {
        if (!IsFocused) return;
        IsFocused = !playerCam;
        if (playerCam) TimeHold.Release(this);
        Glide(currentPos, then: () =>
        {
            player.isRotationAllowed = true;
            if (CashierAssistant.Optional is { } cashier) cashier.topIndicationUI.Enabled = true;
            if (FuelingAssistant.Optional is { } attendant) attendant.topIndicationUI.Enabled = true;
        });
    }

    /// <summary>Shakes the view for a moment, in game time, and settles it back in the head.</summary>
    public void CameraShake(float duration)
    {
        if (IsFocused) return;
        shake?.Stop();
        int shakes = Math.Max(1, (int)(shakeVib * duration * 30));
        shake = Owner.TweenValue(0, 1, duration, t =>
        {
            float fade = 1 - t;
            float wave = MathF.Sin(t * shakes * MathF.PI * 2);
            Vector3 jitter = new(Rng.Cosmetics.Range(-1f, 1f), Rng.Cosmetics.Range(-1f, 1f), 0);
            Vector3 offset = (new Vector3(wave, wave * 0.5f, 0) + jitter * shakeRand * 0.3f) * shakeStrength * 0.15f * fade;
            Owner.Position = currentPos.Position + Vector3.Transform(offset, Owner.Rotation);
        }).Then(() => Owner.Position = currentPos.Position);
    }

    private void Glide(SceneObject pose, Action then)
    {
        glide?.Stop();
        shake?.Stop();
        // It turns at once, and moves over a moment of real time, for the game stands still meanwhile.
        Vector3 from = Owner.Position;
        Owner.Rotation = pose.Rotation;
        glide = Owner.TweenValue(0, 1, GlideSeconds, t => Owner.Position = Vector3.Lerp(from, pose.Position, t)).InRealTime()
            .Then(() =>
            {
                (Owner.Position, Owner.Rotation) = (pose.Position, pose.Rotation);
                then();
            });
    }
}
