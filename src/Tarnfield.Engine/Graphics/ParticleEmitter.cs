namespace Tarnfield.Engine;

/// <summary>
/// Throws small sprites along its object's up. A particle's flight follows from its birth alone, so nothing is simulated
/// unless something draws it. Speeds and sizes are in world units, whatever the object's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const int MaxParticles = 512;
    private const float MaxSpin = 9;

    private readonly List<Birth> births = [];
    private float clock;
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles thrown at once each time it starts to play.</summary>
    public int BurstCount { get; init; }

    /// <summary>Whether it starts to play each time it is enabled.</summary>
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether it runs in real time, and so goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>The seconds that a particle lasts.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>
    /// The speed of the fastest particles; the slowest go half as fast. It can change while it plays, as for a hose being
    /// opened: particles in the air keep the speed they were thrown with.
    /// </summary>
    public float Speed { get; set; } = 4;

    /// <summary>The most degrees by which a particle strays from straight up: 180 is every direction.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>The size of the box, in its object's space, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration. Smoke takes a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public float StartSize { get; init; } = 0.5f;

    /// <summary>A particle's width at the end of its life.</summary>
    public float EndSize { get; init; } = 0.5f;

    /// <summary>A particle's colour at birth.</summary>
    public Color StartColor { get; init; } = Color.White;

    /// <summary>A particle's colour at the end of its life.</summary>
    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Each particle is tinted by one of these, picked at random.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>What a particle looks like.</summary>
    public ParticleShape Shape { get; init; }

    /// <summary>Whether it is throwing particles at its <see cref="Rate"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are in the air.</summary>
    public int Count => births.Count;

    /// <summary>A particle as it is now; the oldest comes first.</summary>
    public Particle this[int index]
    {
        get
        {
            Birth birth = births[index];
            float age = clock - birth.Time;
            float spent = Maths.Clamp01(age / Lifetime);
            return new Particle(
                birth.Position + birth.Velocity * age - Axis.Up * (Gravity * age * age / 2),
                float.Lerp(StartSize, EndSize, spent),
                Color.Lerp(StartColor, EndColor, spent) * birth.Tint,
                birth.Spin * (age + 1));
        }
    }

    /// <summary>Throws its <see cref="BurstCount"/>, and goes on at its <see cref="Rate"/>.</summary>
    public void Play()
    {
        IsPlaying = true;
        Burst(BurstCount);
    }

    /// <summary>Throws no more. Those in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Throws so many particles now.</summary>
    public void Burst(int count)
    {
        if (!IsLive) return;
        if (births.Count == 0) clock = 0;
        for (int i = 0; i < count && births.Count < MaxParticles; i++) births.Add(Throw(Rng.Cosmetics));
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    /// <inheritdoc />
    protected override void OnLateFrame()
    {
        float delta = RealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        while (births.Count > 0 && clock - births[0].Time >= Lifetime) births.RemoveAt(0);

        if (IsPlaying) owed += Rate * delta;
        if (owed < 1) return;
        Burst((int)owed);
        owed %= 1;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Stop();
        births.Clear();
    }

    private Birth Throw(Dice dice)
    {
        float rise = dice.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        (float sin, float cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        float lean = MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        Vector3 direction = Vector3.Transform(new Vector3(cos * lean, rise, sin * lean), Owner.Rotation);
        Vector3 offset = Area * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        return new Birth(clock, Owner.ToWorld(offset), direction * dice.Range(Speed / 2, Speed), dice.Pick(Tints), dice.Range(-MaxSpin, MaxSpin));
    }

    private readonly record struct Birth(float Time, Vector3 Position, Vector3 Velocity, Color Tint, float Spin);
}
