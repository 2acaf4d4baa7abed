/*
 * Builds the canopy and the price pylon once, as a single scenery piece. Build passes one
 * SceneryBuilder through the roof, the four columns and the pylon, each adding shapes to its
 * model, while the columns and pylon also register obstacles. Roof heights are all measured up
 * from Underside, so raising the canopy carries columns, lights and signs with it.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The roof over the pump, and the pylon that calls to the road.</summary>
public static class CanopyModel
{
    private const float Underside = Forecourt.CanopyHeight, FasciaHeight = 4.2f;

    /// <summary>Between the two lanes, and north of the walk from the player's start to the pump.</summary>
    private static readonly Vector3[] Columns = [new(-12.5f, 0, -16.2f), new(14, 0, -16.2f), new(-12.5f, 0, 8.2f), new(14, 0, 8.2f)];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Columns; above it, Build
    /// would find the array still null.
    /// </summary>
    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        SceneryBuilder scenery = new();
        AddRoof(scenery.Model);
        foreach (Vector3 foot in Columns)
        {
            scenery.Model.Paint(Palette.Cream, gloss: 0.3f).Block(foot, new(1.4f, Underside, 1.4f), 0.25f)
                .Paint(Palette.Teal, gloss: 0.4f).Block(foot with { Y = -0.2f }, new(1.8f, 3.6f, 1.8f), 0.25f)
                .Block(foot with { Y = Underside - 1 }, new(2.1f, 1.2f, 2.1f), 0.25f)
                .Paint(Palette.Red, gloss: 0.4f).Block(foot with { Y = 3.7f }, new(1.6f, 0.5f, 1.6f), 0.15f);
            // The 0.9 is half of the 1.8 wide plinth, the broadest part near the ground.
            scenery.Obstacle(SceneryBuilder.Around(foot, 0.9f), 0, Underside);
        }

        AddPylon(scenery);
        return scenery.Build("Canopy");
    }

    private static void AddRoof(ModelBuilder model)
    {
        Area roof = Forecourt.Canopy;
        // The layers are nested so that no two faces coincide: the cream core lies 0.5 inside the
        // roof's edge and rises 0.4 above the teal fascia, and the red stripe stands 0.25 outside
        // it. The closing white glow is for the lamps in the loop below.
        model.Paint(Palette.Cream, glow: 0.15f).Slab(roof.Grown(-0.5f), Underside, Underside + FasciaHeight + 0.4f, 0.2f)
            .Paint(Palette.Red, gloss: 0.4f).Slab(roof.Grown(0.25f), Underside + 0.15f, Underside + 0.95f, 0.3f)
            .Paint(Palette.Teal, gloss: 0.4f).Slab(roof, Underside + 0.6f, Underside + FasciaHeight, 0.35f)
            .Paint(Color.White, glow: 1);
        foreach ((Area bay, _) in GroundModel.Tiles(roof.Grown(-2), 10))
        {
            model.Box(bay.Center with { Y = Underside }, new(3, 0.3f, 3), 0.1f);
        }

        // The middle of each edge, facing outwards. Signs then sit 0.08 in front of the fascia, so
        // that they do not flicker against it.
        Spot[] sides = [new(roof.At(0.5f, 0), South), new(roof.At(0.5f, 1), North), new(roof.At(0, 0.5f), West), new(roof.At(1, 0.5f), East)];
        foreach (Spot side in sides)
        {
            using ModelBuilder.Scope placed = model.At(side);
            model.Show(StationSigns.Brand, new(-1.8f, Underside + 2.5f, 0.08f), 2.8f)
                .Show(StationSigns.Emblem, new(7.8f, Underside + 2.5f, 0.08f), 2.7f);
        }
    }

    private static void AddPylon(SceneryBuilder scenery)
    {
        ModelBuilder model = scenery.Model;
        Vector3 foot = Forecourt.PricePylon.Position;
        // These bounds are in world axes and do not turn with the pylon: they run 10 along Z,
        // where the base below is 10 along its own X. They suit a pylon turned a quarter, so a new
        // yaw needs new bounds.
        scenery.Obstacle(new Area(foot.X - 1.5f, foot.Z - 5, foot.X + 1.5f, foot.Z + 5), 0, 30);

        using ModelBuilder.Scope placed = model.At(Forecourt.PricePylon);
        model.Paint(Palette.Concrete).Block(new(0, -0.4f, 0), new(10, 1.6f, 3), 0.3f)
            .Paint(Palette.Cream).Mirrored(() => model.Block(new(3.4f, 1, 0), new(1.1f, 10, 1.1f), 0.2f))
            .Block(new(0, 9.5f, 0), new(9.6f, 11, 1.6f), 0.4f)
            .Paint(Palette.Teal, gloss: 0.4f).Block(new(0, 20, 0), new(10.6f, 11, 2), 0.7f);
        // The same face is added twice, half a turn apart. Pictures sit at 1.08, just proud of the
        // 2 deep head, and the boards at 0.8, the front of the 1.6 deep body.
        foreach (float yaw in (float[])[0, 180])
        {
            using ModelBuilder.Scope face = model.At(Vector3.Zero, yaw);
            model.Show(StationSigns.Emblem, new(0, 26.7f, 1.08f), 6.6f).Show(StationSigns.Brand, new(0, 22, 1.08f), 1.7f)
                .Board("FUEL", new Spot(0, 18, 0.8f), 3, Palette.Red)
                .Board("SHOP", new Spot(0, 14.8f, 0.8f), 2.9f, Palette.Ink)
                .Board("OPEN 24H", new Spot(0, 11.8f, 0.8f), 1.9f, Palette.Teal);
        }
    }
}
