/*
 * Builds the distant backdrop once: flat fields, two rings of hills and a town to the west. One
 * Dice with a fixed seed passes through all three in that order, so the view is the same on each
 * run, but an extra roll in an early step reshapes everything after it.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>Fields, hills and the far town: what keeps the edge of the world out of sight.</summary>
public static class HorizonModel
{
    private static readonly Color[] Crops = [Palette.DryHills, Color.Hex(0xA5C262), Color.Hex(0x74A650), Color.Hex(0xDCC468)];
    private static readonly Color[] Plaster = [Palette.Cream, Color.Hex(0xF2C9A0), Color.Hex(0xCFE3E8), Color.Hex(0xF0B3A2)];

    /// <summary>
    /// Must stay below Crops and Plaster, which Build picks from while this initialiser runs.
    /// </summary>
    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        ModelBuilder model = new() { SmoothAngle = 0 };
        Dice dice = new(11);
        for (float x = -520; x < 520; x += 130)
        {
            // Fields are 122 wide on a step of 130, leaving strips of grass 8 wide, and lie at
            // -0.1 to clear the grass at -0.24.
            model.Paint(dice.Pick(Crops), grain: 0.5f).Floor(new Area(x, -250, x + 122, -125), -0.1f);
            model.Paint(dice.Pick(Crops), grain: 0.5f).Floor(new Area(x, 150, x + 122, 270), -0.1f);
        }

        AddHills(model, dice, distance: 720, height: 60, Palette.Grass, Palette.DryHills);
        AddHills(model, dice, distance: 1250, height: 190, Palette.DryHills, Color.Hex(0x8FA58C));
        AddTown(model, dice);

        // Few triangles spread wide: one call for them all, behind the camera too, costs less than a call for each tile in view.
        return new SceneryPiece("Horizon", model.Build(), [], CastsShadow: false) { Outdoors = true };
    }

    private static void AddHills(ModelBuilder model, Dice dice, float distance, float height, Color from, Color to)
    {
        for (int bearing = 0; bearing < 360; bearing += 10)
        {
            Vector3 foot = new Spot(Vector3.Zero, bearing).Offset(0, -1, distance * dice.Range(0.92f, 1.15f));
            float radius = distance * dice.Range(0.17f, 0.26f), top = height * dice.Range(0.55f, 1.2f);
            // Leaves out a hill whose foot would come within a road's width of the road's centre
            // line, so that the road runs out through a gap. Size and place are rolled before this
            // test, so a skipped hill still uses up those rolls.
            if (MathF.Abs(foot.Z - Road.CenterZ) < radius + Road.Width) continue;
            using ModelBuilder.Scope placed = model.At(foot, dice.Range(0f, 360f));
            // The profile falls from full radius at the base to 0 at the top. It needs no cap, as
            // the foot is sunk to -1, under the grass.
            model.Paint(Color.Lerp(from, to, dice.Range(0f, 0.8f))).Lathe(
                Vector3.Zero, [new(radius, 0), new(radius * 0.62f, top * 0.55f), new(radius * 0.3f, top * 0.9f), new(0, top)], 9, capped: false);
        }
    }

    private static void AddTown(ModelBuilder model, Dice dice)
    {
        // 240 by 280 at size 46 makes 5 columns of 6 plots. Those near the road are passed over
        // before anything is rolled for them.
        foreach ((Area plot, _) in GroundModel.Tiles(new Area(-760, -220, -520, 60), 46))
        {
            if (MathF.Abs(plot.Center.Z - Road.CenterZ) < 34) continue;
            // Whole storeys of 9: the upper bound is left out, so 2 to 5 storeys, or 18 to 45
            // high.
            float height = dice.Range(2, 6) * 9, half = dice.Range(11f, 15f);
            using ModelBuilder.Scope placed = model.At(plot.At(dice.Range(0.4f, 0.6f), dice.Range(0.4f, 0.6f)), East);
            model.Paint(dice.Pick(Plaster)).Block(-Axis.Up, new(half * 2, height + 1, half * 2));
            model.Paint(Palette.Red.Darker(dice.Range(0f, 0.3f)))
                .Extrude([new(-half - 2, height), new(half + 2, height), new(0, height + 10)], half * 2 + 2);
            model.Paint(Palette.Shade);
            // One row of windows for each storey: a height of 18 gives rows at 4 and 13. They go
            // on the front alone, which the scope turns east towards the station.
            for (float y = 4; y < height - 4; y += 9)
            {
                for (int column = -1; column <= 1; column++) model.Block(new(column * 7, y, half), new(3.4f, 4, 1));
            }
        }
    }
}
