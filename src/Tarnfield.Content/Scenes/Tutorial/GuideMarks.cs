namespace Tarnfield.Content;

/// <summary>What the guides draw on the ground.</summary>
internal static class GuideMarks
{
    private const float Stride = 2.2f;
    private const float HalfStance = 0.6f;
    private const float Height = 0.12f;

    private static readonly Model Footprint = BuildFootprint(Palette.Cream, size: 1);
    private static readonly Model LitFootprint = BuildFootprint(Palette.Gold, size: 1.3f);
    private static readonly Model ArrowModel = new ModelBuilder().Paint(Palette.Gold, gloss: 0.4f, glow: 0.5f)
        .Lathe(Vector3.Zero, [new(0, 0), new(1.1f, 1.5f), new(0.45f, 1.5f), new(0.45f, 3.4f), new(0, 3.4f)], sides: 16)
        .Build();

    private const float ArrowBob = 1.2f;

    /// <summary>A hidden trail of pale footprints through some points, along which a golden light runs.</summary>
    public static SceneObject Trail(string name, params Vector3[] points)
    {
        SceneObject trail = new(name);
        List<SceneObject> lights = [];
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
        {
            for (float along = Stride; along <= Vector3.Distance(from, to); along += Stride)
            {
                SceneObject step = trail.Add(new SceneObject().At(Maths.MoveTowards(from, to, along), Turn.YawOf(to - from)));
                Vector3 foot = new(lights.Count % 2 == 0 ? HalfStance : -HalfStance, Height, 0);
                step.Add(Print(Footprint).At(foot));
                lights.Add(step.Add(Print(LitFootprint).At(foot)));
            }
        }

        return trail.With(new FeetsAnimation { feets = lights, activationSpeed = 0.08f }).Hidden();
    }

    /// <summary>A hidden golden arrow that bobs up and down with its tip just above a point.</summary>
    public static SceneObject Arrow(string name, Vector3 tip)
    {
        // The bob runs along the holder's z axis, which is turned to stand upright.
        SceneObject arrow = new("Arrow")
        {
            new MeshRenderer(ArrowModel) { CastsShadow = false },
            new DownArrowEffectOnObject { zPosition = ArrowBob },
        };
        arrow.LocalRotation = Turn.Euler(-90, 0, 0);
        SceneObject holder = new SceneObject(name) { arrow }.At(tip).Hidden();
        holder.LocalRotation = Turn.Euler(90, 0, 0);
        return holder;
    }

    private static SceneObject Print(Model model) => new() { new MeshRenderer(model) { CastsShadow = false } };

    private static Model BuildFootprint(Color color, float size) => new ModelBuilder().Paint(color, glow: 0.8f)
        .Dome(new Vector3(0, 0, 0.25f), new Vector3(0.34f, 0.03f, 0.5f) * size)
        .Dome(new Vector3(0, 0, -0.6f), new Vector3(0.26f, 0.03f, 0.26f) * size)
        .Build();
}
