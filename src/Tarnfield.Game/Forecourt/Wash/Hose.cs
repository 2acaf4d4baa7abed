namespace Tarnfield.Game;

/// <summary>
/// The business end of the water gun. While the spray is on it casts a fan of rays from the player's view each step, and each
/// ray that meets a washable part leaves the texture coordinate there in its own slot of the part's painter. The fire and
/// rotate controls switch the spray and the narrow jet; the streams, splashes, fake water and sound follow.
/// </summary>
public sealed class Hose : Singleton<Hose>
{
    public const int Rays = MaskCamera.Slots;

    private const int Pairs = (Rays - 1) / 2;
    private const float FanStep = 0.015f, FanRise = 0.15f, RayDelay = 0.75f, SoundTail = 0.4f;

    /// <summary>The streams show above this share of the resting power.</summary>
    private const float ShowsAbove = 1.1f;

    /// <summary>The player's view, from which the rays start.</summary>
    public SceneObject eyes = null!;

    /// <summary>The mount that the rotate control turns, and the nozzle on it.</summary>
    public SceneObject mount = null!, nozzle = null!;

    public SceneObject? fakeWater;
    public ParticleEmitter[] hoseWaterSystems = [];

    /// <summary>The splash of ray i at entry i.</summary>
    public SceneObject[] HitEffect = [];

    public float maxPower = 20, minPower = 5, changeSpeed = 5;
    public float MaxLength;
    public float hitOffset;
    public LayerMask TargetLayer;

    /// <summary>Flag k casts the k-th pair of fan rays.</summary>
    public readonly bool[] isSpread = [.. Enumerable.Repeat(true, Pairs)];

    public bool CastRay;

    private readonly MaskCamera?[] painters = new MaskCamera?[Rays];
    private float spreadX = FanStep, delay = RayDelay, power;
    private GameManager1 hub = null!;
    private SoundController sounds = null!;

    /// <summary>The fire control: switches the spray and its sound.</summary>
    public void ThrowWater()
    {
        CancelCalls(sounds.OffSound);
        sounds.WashingSound();
        if (hub.FireButtonGlow.IsActive)
        {
            hub.FireButtonGlow.Hide();
            hub.ThrowWater = false;
            ActivateFakeWater(false);
        }
        else if (!hub.FireButtonGlow.Shown)
        {
            hub.FireButtonGlow.Show();
            hub.ThrowWater = true;
            ActivateFakeWater(true);
            hub.TutorialStep(0);
        }

        if (!hub.FireButtonGlow.Shown) After(SoundTail, sounds.OffSound);
    }

    /// <summary>The rotate control: turns the nozzle between the wide fan and the narrow jet.</summary>
    public void Rotation()
    {
        if (hub.RotateButtonGlow.IsActive)
        {
            hub.RotateButtonGlow.Hide();
            hub.Rotate = false;
        }
        else if (!hub.RotateButtonGlow.Shown)
        {
            hub.RotateButtonGlow.Show();
            hub.Rotate = true;
        }

        // The mount tips the nozzle forward for the jet, and the nozzle turns a quarter about its own axis.
        mount.LocalRotation = Turn.Euler(hub.Rotate ? 90 : 0, 0, 0);
        nozzle.LocalRotation = Turn.Euler(0, 0, hub.Rotate ? 90 : 0);
        spreadX = hub.Rotate ? 0 : FanStep;
    }

    /// <summary>Stops the spray at once, as when the gun is put back.</summary>
    public void StopSpray()
    {
        hub.ThrowWater = false;
        hub.FireButtonGlow.Hide();
        ActivateFakeWater(false);
        sounds.OffSound();
    }

    public void ActivateFakeWater(bool status) => fakeWater?.Shown = status;

    protected override void OnCreate()
    {
        (hub, sounds) = (GameManager1.Instance, SoundController.Instance);
        foreach (ParticleEmitter stream in hoseWaterSystems) stream.Stop();
    }

    protected override void OnStart()
    {
        foreach (SceneObject splash in HitEffect) splash.Hide();
        spreadX = hub.Rotate ? 0 : FanStep;
    }

    protected override void OnFrame()
    {
        if (!hub.ThrowWater || CastRay) return;
        delay -= Time.Delta;
        if (delay <= 0) CastRay = true;
    }

    protected override void OnStep()
    {
        float toward = hub.ThrowWater ? maxPower : minPower;
        power += (toward - power) * Math.Clamp(Time.StepDelta * changeSpeed, 0, 1);
        if (hub.ThrowWater && CastRay) CastRays();
        else if (!hub.ThrowWater)
        {
            if (CastRay) (CastRay, delay) = (false, RayDelay);
            foreach (SceneObject splash in HitEffect) splash.Hide();
        }

        foreach (ParticleEmitter stream in hoseWaterSystems)
        {
            stream.Speed = power;
            bool on = power > minPower * ShowsAbove;
            if (on && !stream.IsPlaying) stream.Play();
            else if (!on && stream.IsPlaying) stream.Stop();
        }
    }

    /// <summary>Casts the fan once, as each step does while the spray is on.</summary>
    public void CastRays()
    {
        Vector3 from = eyes.Position;
        Quaternion turn = eyes.Rotation;
        for (int i = 0; i < Rays; i++)
        {
            if (i > 0 && !isSpread[(i - 1) / 2]) continue;
            Vector3 local = i == 0 ? Vector3.UnitZ : new Vector3((i + 1) / 2 * spreadX * (i % 2 == 1 ? 1 : -1), FanRise, 1);
            Cast(i, new Ray(from, Vector3.Normalize(Vector3.Transform(local, turn))));
        }
    }

    private void Cast(int ray, Ray line)
    {
        // Only what stands before the part can hide it, so the search for walls and floor goes no further.
        bool onPart = MeshCollider.Raycast(line, MaxLength, TargetLayer, out MeshHit part);
        bool onOther = Physics.Raycast(line, onPart ? part.Distance : MaxLength, TargetLayer, out RayHit other);
        if (onPart && (!onOther || part.Distance <= other.Distance))
        {
            Splash(ray, part.Point, part.Normal);
            if (part.Collider.Tag != Tags.Cleanable) return;
            if (part.Collider.Owner.Get<MaskCamera>() is { } painter)
            {
                painters[ray] = painter;
                painter.texturecord[ray] = part.Uv;
            }

            if (ray == 0 && part.Collider.Owner.Get<CleaningProcess>() is { } counter) hub.CleanPartName_Text.Text = counter.PartName;
            return;
        }

        if (onOther) Splash(ray, other.Point, other.Normal);
        else if (ray < HitEffect.Length) HitEffect[ray].Hide();
        if (painters[ray] is { } left) left.texturecord[ray] = null;
    }

    private void Splash(int ray, Vector3 point, Vector3 normal)
    {
        if (ray < HitEffect.Length)
        {
            SceneObject splash = HitEffect[ray];
            splash.Show();
            (splash.Position, splash.Rotation) = (point + normal * hitOffset, Quaternion.Identity);
        }

        hub.UpdateCleaningInUi();
    }
}
