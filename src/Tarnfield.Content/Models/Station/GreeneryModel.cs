using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>
/// Trees and bushes. Thick groves at both ends of the site screen the places where traffic appears and vanishes. Each tree
/// stands apart as a copy of one of a few trees, so that it is drawn as plainly as its own size on screen allows: merged
/// with the others into tiles, a tree far off in a tile that the camera stands in would keep every triangle.
/// </summary>
public static class GreeneryModel
{
    private static readonly Color[] Leaves = [Color.Hex(0x5C9E48), Color.Hex(0x74B04E), Color.Hex(0x4A8F4C), Color.Hex(0x9BBB4C)];
    private static readonly Color[] Blossoms = [Palette.Gold, Palette.Cream, Color.Hex(0xF58FA8)];
    private static readonly Color Needles = Color.Hex(0x3B8058), Bark = Palette.Wood.Darker(0.3f);

    /// <summary>Trees this far outside the site are only ever seen from afar, and are built with fewer sides.</summary>
    private const float FarOff = 60;

    /// <summary>
    /// Bushes stand far apart, so tiles wider than other scenery's take fewer calls while leaving about as many triangles out
    /// of the view.
    /// </summary>
    private const float SparseTile = 1.5f * SceneryBuilder.Tile;

    private static readonly Area[] Groves = [new(152, -66, 256, -14), new(-268, -66, -192, -14)];

    private static readonly Vector3[] OnSite =
    [
        new(-44, 0, 48), new(-66, 0, 66), new(-84, 0, 47), new(-118, 0, 58), new(-142, 0, 44), new(-168, 0, 66), new(-168, 0, 40),
        new(38, 0, 74), new(62, 0, 70), new(118, 0, 78), new(-72, 0, -48), new(-138, 0, -48),
    ];

    /// <summary>A broadleaf tree in each colour of leaves, and a pine, each in full and with fewer sides.</summary>
    private static readonly Model[][] Broadleaves = [.. Leaves.Select(leaves => Detailed(GrowBroadleaf(leaves)))];

    private static readonly Model[] Pines = Detailed(GrowPine);

    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        SceneryBuilder scenery = new();
        ModelBuilder model = scenery.Model;
        model.SmoothAngle = 0;
        Dice dice = new(7);
        List<SceneryCopy> trees = [];

        foreach (Vector3 foot in OnSite)
        {
            trees.Add(Broadleaf(dice, foot, fewer: 0));
            scenery.Obstacle(SceneryBuilder.Around(foot, 0.9f), 0, 9);
        }

        foreach (Area grove in Groves)
        {
            foreach ((Area plot, _) in GroundModel.Tiles(grove, 17)) trees.Add(Tree(dice, plot.At(dice.Range(0.2f, 0.8f), dice.Range(0.2f, 0.8f))));
            for (float x = grove.West; x < grove.East; x += 8) Bush(model, dice, new(x + 2, 0, grove.South + 1), 5.5f);
            float inner = grove.West > 0 ? grove.West + 1 : grove.East;
            for (float z = grove.South + 7; z < grove.North; z += 7) Bush(model, dice, new(inner, 0, z), 5.5f);
        }

        for (int i = 0; i < 230; i++)
        {
            Vector3 foot = new(dice.Range(-480f, 480f), 0, dice.Range(-300f, 300f));
            if (!Site.Grown(10).Contains(foot) && MathF.Abs(foot.Z - Road.CenterZ) > 30) trees.Add(Tree(dice, foot));
        }

        for (float x = Site.West; x < Site.East; x += 19)
        {
            trees.Add(Tree(dice, new(x, 0, Site.North + dice.Range(9f, 26f))));
            Bush(model, dice, new(x + dice.Range(0f, 12f), 0, dice.Range(-120f, -110f)), dice.Range(2f, 4f));
        }

        for (float x = -146; x < -34; x += 12) FloweringBush(scenery, dice, new(x, 0, 41));
        for (float x = -128; x < -80; x += 11) FloweringBush(scenery, dice, new(x, 0, -53));
        return scenery.Build("Greenery", SparseTile) with { Copies = trees };
    }

    private static SceneryCopy Tree(Dice dice, Vector3 foot)
    {
        int fewer = Site.Grown(FarOff).Contains(foot) ? 0 : 2;
        if (!dice.Chance(0.35f)) return Broadleaf(dice, foot, fewer);
        float yaw = dice.Range(0f, 360f);
        return new(Pines[fewer / 2], foot, yaw, dice.Range(0.9f, 1.4f));
    }

    /// <param name="fewer">Sides left out of each round part: 0 or 2.</param>
    private static SceneryCopy Broadleaf(Dice dice, Vector3 foot, int fewer)
    {
        (float yaw, float size) = (dice.Range(0f, 360f), dice.Range(0.9f, 1.35f));
        return new(Broadleaves[dice.Range(0, Leaves.Length)][fewer / 2], foot, yaw, size);
    }

    /// <summary>A tree in full, and with two sides fewer to each round part for those only ever seen from afar.</summary>
    private static Model[] Detailed(Action<ModelBuilder, int> tree) => [.. ((int[])[0, 2]).Select(fewer =>
    {
        ModelBuilder model = new() { SmoothAngle = 0 };
        tree(model, fewer);
        return model.Build();
    })];

    private static Action<ModelBuilder, int> GrowBroadleaf(Color leaves) => (model, fewer) => model
        .Paint(Bark).Cone(new(0, -0.3f, 0), 1, 10, 5 - fewer / 2, 0.55f)
        .Paint(leaves).Sphere(new(0, 14, 0), new Vector3(6.2f, 5.8f, 6.2f), 7 - fewer)
        .Paint(leaves.Darker(0.08f)).Sphere(new(4, 10.8f, 1), 3.9f, 6 - fewer / 2)
        .Paint(leaves.Lighter(0.06f)).Sphere(new(-3.4f, 11.4f, -2), 4.2f, 6 - fewer / 2);

    private static void GrowPine(ModelBuilder model, int fewer)
    {
        model.Paint(Bark).Cylinder(new(0, -0.3f, 0), 0.8f, 5, 5 - fewer / 2);
        for (int tier = 0; tier < 3; tier++)
        {
            model.Paint(Needles.Lighter(tier * 0.04f)).Cone(new(0, 3.5f + tier * 5.5f, 0), 6.4f - tier * 1.5f, 10.5f, 7 - fewer);
        }
    }

    private static void Bush(ModelBuilder model, Dice dice, Vector3 foot, float radius)
    {
        using ModelBuilder.Scope placed = model.At(foot, dice.Range(0f, 360f));
        model.Paint(dice.Pick(Leaves)).Sphere(new(0, radius * 0.55f, 0), radius, 7).Sphere(new(radius * 0.7f, radius * 0.3f, 0), radius * 0.65f, 6);
    }

    private static void FloweringBush(SceneryBuilder scenery, Dice dice, Vector3 foot)
    {
        const float Radius = 2;
        Bush(scenery.Model, dice, foot, Radius);
        scenery.Obstacle(SceneryBuilder.Around(foot, Radius * 0.7f), 0, 3);
        scenery.Model.Paint(dice.Pick(Blossoms));
        for (int yaw = 0; yaw < 360; yaw += 52)
        {
            Vector3 outward = Vector3.Transform(Vector3.UnitZ, Turn.Euler(-dice.Range(5f, 60f), yaw, 0));
            scenery.Model.Sphere(foot + Axis.Up * Radius * 0.55f + outward * Radius * 0.92f, 0.3f, 4);
        }
    }
}
