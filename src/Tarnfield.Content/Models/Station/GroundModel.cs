/*
 * Lays the ground of the whole world as one model, built once. Build works upwards from the grass
 * through road, asphalt and paving to the painted lines, and each method picks its height from the
 * shared level constants. Shapes take whatever paint was set last, so the helpers Line, Arrow and
 * Flare depend on their caller having chosen the colour. Tiles and GrassLevel also serve the other
 * station models.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>Grass, road, paving and the paint on them. Each lies a little above the last, so that none flickers through another.</summary>
public static class GroundModel
{
    public const float GrassLevel = -0.24f, Horizon = 2200;

    /// <summary>
    /// Levels climb in steps of 0.04 to 0.06, and a new surface needs a height of its own wherever
    /// it overlaps another. Stains and the bed under the paving share PatchLevel.
    /// </summary>
    private const float VergeLevel = -0.18f, AsphaltLevel = -0.12f, PatchLevel = -0.08f, PavingLevel = -0.04f, PaintLevel = 0;
    private const float RoadNorth = Road.CenterZ + Road.Width / 2, RoadSouth = Road.CenterZ - Road.Width / 2;
    private const float LineWidth = 0.5f, Grain = 0.5f;

    private static readonly Color LinePaint = Color.Hex(0xEDE9DD);
    private static readonly Color Tarmac = Palette.Asphalt.Lighter(0.1f);

    /// <summary>
    /// Must stay below the two colours above, which Build reads while this initialiser runs.
    /// </summary>
    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        ModelBuilder model = new();
        // An empty area at the origin grown by Horizon gives a square reaching 2200 each way.
        model.Paint(Palette.Grass, grain: Grain).Floor(new Area().Grown(Horizon), GrassLevel);
        AddRoad(model);
        AddAsphalt(model);
        AddPaving(model);
        AddMarkings(model);
        // The one box reaches 450 from the origin, far less than the grass that is drawn, and its
        // top at 0 is the level of the paint.
        return new SceneryPiece("Ground", model.Build(), [SceneryBuilder.BoundsOf(new Area().Grown(450), -2, 0)], CastsShadow: false) { Outdoors = true };
    }

    private static void AddRoad(ModelBuilder model)
    {
        Area road = new(-Horizon, RoadSouth, Horizon, RoadNorth);
        // The verge runs under the whole road, and shows as a strip 2.5 wide on each side where
        // the asphalt does not cover it.
        model.Paint(Palette.DryHills, grain: Grain).Floor(road.Grown(2.5f), VergeLevel);
        model.Paint(Palette.Asphalt, grain: Grain).Floor(road, AsphaltLevel);
        model.Paint(LinePaint);
        foreach (float z in (float[])[RoadSouth + 0.8f, RoadNorth - 0.8f]) Line(model, -Horizon, Horizon, z);
        model.Paint(Palette.Gold);
        // Dashes of 10 with gaps of 10. They stop 1200 out, while the edge lines run on to the
        // horizon.
        for (float x = -1200; x < 1200; x += 20) Line(model, x, x + 10, Road.CenterZ);
    }

    private static void AddAsphalt(ModelBuilder model)
    {
        const float Half = Road.GatewayWidth / 2;
        // Laid 1.2 wider than the apron and lower, so that its rim shows round the asphalt as a
        // pale edge.
        model.Paint(Palette.Concrete, grain: Grain).Floor(Apron.Grown(1.2f), VergeLevel);
        model.Paint(Tarmac, grain: Grain).Floor(Apron, AsphaltLevel)
            .Floor(new Area(14, Site.South + 2, Apron.East, Apron.South), AsphaltLevel)
            .Floor(new Area(Road.EntryX - Half, Site.South, Road.EntryX + Half, Site.South + 2), AsphaltLevel)
            .Floor(new Area(Road.ExitX - Half, Site.South, Road.ExitX + Half, Apron.South), AsphaltLevel);
        // The two numbers are the spread to the west and to the east: the entry opens 16 eastwards
        // and 6 westwards by the time it meets the road, the exit 12 westwards and 6 eastwards.
        Flare(model, Road.EntryX - Half, Road.EntryX + Half, 6, 16, Site.South);
        Flare(model, Road.ExitX - Half, Road.ExitX + Half, 12, 6, Site.South);
        Flare(model, -56, 48, 28, 28, Site.South - 1.5f);

        // A fixed seed gives the same stains on each run. Rolls are taken in order, so adding a
        // stain changes the ones after it.
        Dice dice = new(3);
        model.Paint(Tarmac.Darker(0.1f), grain: Grain);
        foreach (Spot bay in Road.Bays) Stain(model, dice, bay.Position);
        for (float x = -150; x < 130; x += 31) Stain(model, dice, new Vector3(x, 0, dice.Range(-28f, -4f)));
    }

    /// <summary>A stretch of asphalt that widens to meet the road.</summary>
    private static void Flare(ModelBuilder model, float west, float east, float westward, float eastward, float north) => model.Face(
        Axis.Up,
        new(west, AsphaltLevel, north), new(east, AsphaltLevel, north),
        new(east + eastward, AsphaltLevel, RoadNorth), new(west - westward, AsphaltLevel, RoadNorth));

    /// <summary>
    /// Twelve corners, 30 degrees apart, each 1.3 to 1.9 from the middle, make a ragged round
    /// patch. PatchLevel is added to the middle's own height, so that should be 0.
    /// </summary>
    private static void Stain(ModelBuilder model, Dice dice, Vector3 middle) => model.Face(
        Axis.Up,
        [.. Enumerable.Range(0, 12).Select(i => new Spot(middle, i * 30).Offset(0, PatchLevel, dice.Range(1.3f, 1.9f)))]);

    private static void AddPaving(ModelBuilder model)
    {
        Area walkway = Forecourt.Walkway;
        Pave(model, Forecourt.Canopy.Grown(1), 6);
        // The pad's north edge is moved to the apron's south edge, so that the paving meets the
        // asphalt.
        Pave(model, Tanker.TankPad with { North = Apron.South }, 7);
        Pave(model, walkway, 3.5f);
        Pave(model, new Area(Shop.Floor.East + 1, walkway.North, walkway.East, Forecourt.Toilet.South), 4);
        Pave(model, new Area(-104, walkway.North, -96, 38), 4);
    }

    /// <summary>Slabs of slightly different tones, over a darker bed that shows in the joints.</summary>
    private static void Pave(ModelBuilder model, Area area, float slab)
    {
        // Seeded by the area's whole width, so a pad keeps its tones between runs, and pads of
        // equal width draw the same sequence.
        Dice dice = new((int)area.Width);
        model.Paint(Palette.Concrete.Darker(0.22f)).Floor(area, PatchLevel);
        foreach ((Area tile, _) in Tiles(area, slab))
        {
            // Each slab gives up 0.06 on every side, which leaves joints 0.12 wide with the bed
            // 0.04 below.
            model.Paint(Palette.Concrete.Darker(dice.Range(0f, 0.06f)), grain: 0.3f).Floor(tile.Grown(-0.06f), PavingLevel);
        }
    }

    /// <summary>Cuts an area into tiles of about a size, telling which would be dark on a chequerboard.</summary>
    public static IEnumerable<(Area Tile, bool Dark)> Tiles(Area area, float size)
    {
        // The count is rounded and the tiles stretched to fit exactly: a width of 20 at size 7
        // gives 3 columns of 6.67. An area narrower than half a tile rounds to no columns and
        // yields nothing. Tiles come column by column, an order that callers rolling dice for each
        // tile depend on.
        float columns = MathF.Round(area.Width / size), rows = MathF.Round(area.Depth / size);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                Vector3 from = area.At(column / columns, row / rows), to = area.At((column + 1) / columns, (row + 1) / rows);
                yield return (new Area(from.X, from.Z, to.X, to.Z), (column + row) % 2 == 0);
            }
        }
    }

    private static void AddMarkings(ModelBuilder model)
    {
        model.Paint(LinePaint);
        foreach (Spot bay in Road.Bays)
        {
            // The box reaches as far south of the bay as the apron's edge lies north of it, and 2
            // more. With the edge 8 away, half is 6 and the box runs from 10 south of the bay to
            // 7.4 north.
            float x = bay.Position.X, depth = Apron.North - bay.Position.Z, half = depth > 10 ? 8 : 6;
            Area[] sides = SceneryBuilder.Rim(new Area(x - half, bay.Position.Z - depth - 2, x + half, Apron.North - 0.6f), LineWidth);
            // Skipping the first strip leaves the bay open on one side.
            foreach (Area side in sides[1..]) model.Floor(side, PaintLevel);
        }

        for (float x = 24; x < 112; x += 10) Line(model, x, x + 5, (Road.PumpLaneZ + Road.BypassZ) / 2);
        foreach (float x in (float[])[96, 52, -34, -100, -150]) Arrow(model, new Spot(x, 0, Road.PumpLaneZ, West));
        foreach (float x in (float[])[96, 52, 0]) Arrow(model, new Spot(x, 0, Road.BypassZ, West));
        Arrow(model, new Spot(104, 0, Road.WashLaneZ, West));
        Arrow(model, new Spot(Road.EntryX, 0, -44, North));
        Arrow(model, new Spot(Road.ExitX, 0, -48, South));
        // A crossing of bars 8 wide and 1.5 deep, with gaps of 1.3, ending short of the apron's
        // north edge.
        for (float z = 13; z < Apron.North - 1; z += 2.8f) model.Floor(new Area(-6, z, 2, z + 1.5f), PaintLevel);

        model.Paint(Palette.Gold);
        for (float x = -52; x < 46; x += 6) Line(model, x, x + 3, Site.South - 2.5f);
    }

    private static void Line(ModelBuilder model, float west, float east, float z) =>
        model.Floor(new Area(west, z - LineWidth / 2, east, z + LineWidth / 2), PaintLevel);

    private static void Arrow(ModelBuilder model, Spot spot)
    {
        using ModelBuilder.Scope placed = model.At(spot.Position with { Y = PaintLevel }, spot.Yaw);
        // Points along local Z: a shaft from -4 to 1, then a head 3.6 wide that tapers to its tip
        // at 4.5. Heights are 0 because the scope already lifts it to PaintLevel.
        model.Floor(new Area(-0.5f, -4, 0.5f, 1)).Face(Axis.Up, new(-1.8f, 0, 1), new(1.8f, 0, 1), new(0, 0, 4.5f));
    }
}
