/*
 * Builds three buildings once, in static initialisers, and keeps them as finished pieces. Each
 * build method takes its plot from the station plan, raises walls through SceneryBuilder, adds
 * detail through the ModelBuilder inside it and ends in Build. What is drawn straight on the model
 * has no collider; only Shell, Wall and Obstacle give one here. The toilet and the apartment are
 * hollow with a doorway in the south wall, while the wash hall is one solid block.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The toilet, the apartment and the shuttered wash hall.</summary>
public static class OutbuildingModels
{
    public static SceneryPiece Toilet { get; } = BuildToilet();

    public static SceneryPiece Apartment { get; } = BuildApartment();

    public static SceneryPiece WashHall { get; } = BuildWashHall();

    private static SceneryPiece BuildToilet()
    {
        const float Height = 11.5f;
        Area area = Forecourt.Toilet;
        SceneryBuilder scenery = new();
        scenery.Shell(area, Height, Color.Hex(0xCFE8E4), Palette.Teal);
        // The roof slab overhangs the walls by 1 and goes straight to the model, so it adds no
        // collider.
        scenery.Model.Paint(Palette.Cream).Floor(area, -0.04f).Paint(Palette.Teal, gloss: 0.3f).Slab(area.Grown(1), Height, Height + 1.2f, 0.35f)
            .Board("TOILET", new Spot(area.Center.X, 10, area.South, South), 1.9f, Palette.Ink);
        foreach (float across in (float[])[0.17f, 0.83f]) scenery.Window(new Spot(area.At(across, 0) with { Y = 7 }, South), 2.6f, 1.6f);
        return scenery.Build("Toilet building");
    }

    private static SceneryPiece BuildApartment()
    {
        const float Height = 12, Ridge = 9;
        Area area = Forecourt.Apartment;
        Color plaster = Color.Hex(0xF6D3A4);
        SceneryBuilder scenery = new();
        ModelBuilder model = scenery.Model;
        scenery.Shell(area, Height, plaster, Palette.Wood.Darker(0.15f));
        model.Paint(Palette.Wood, gloss: 0.2f).Floor(area, -0.04f)
            .Board("HOME", new Spot(area.Center.X, 10, area.South, South), 1.7f, Palette.Teal);
        foreach (float across in (float[])[0.2f, 0.8f])
        {
            scenery.Window(new Spot(area.At(across, 0) with { Y = 6 }, South), 5, 4);
            // The same window again on the inner face, since Shell's walls are 1 thick. A window
            // reaches only 0.28 into the wall from the face it is laid on, so the outer one can't
            // be seen from the room.
            scenery.Window(new Spot(area.At(across, 0) + new Vector3(0, 6, 1), North), 5, 4);
        }

        scenery.Window(new Spot(area.At(0, 0.5f) with { Y = 6 }, West), 5, 4);
        scenery.Window(new Spot(area.At(1, 0.5f) with { Y = 6 }, East), 5, 4);
        // Turned east, the profile's x runs along the plot's depth and the extrusion along its
        // width. The scope must close before Furnish, which works in station coordinates.
        using (model.At(area.Center with { Y = Height }, East))
        {
            float half = area.Depth / 2;
            // The gable is a triangle 9 high on top of the walls. Only the roof sheet is inside
            // Mirrored, so the chimney stands once. The sheets run 1.5 past the walls on all sides
            // and end 1 below the wall top.
            model.Paint(plaster).Extrude([new(-half, 0), new(half, 0), new(0, Ridge)], area.Width)
                .Block(new(-4, 4, 9), new(3, 8, 3), 0.2f).Paint(Palette.Red.Darker(0.1f))
                .Mirrored(() => model.Extrude([new(0, Ridge), new(half + 1.5f, -1), new(half + 1.5f, 0), new(0, Ridge + 1)], area.Width + 3));
        }

        Furnish(scenery, area.Grown(-1));
        return scenery.Build("Apartment building");
    }

    /// <summary>
    /// Expects the area inside the walls, which is the plot shrunk by their thickness of 1. Bed and
    /// sofa are placed from its north corners, so they follow the plot if it moves.
    /// </summary>
    private static void Furnish(SceneryBuilder scenery, Area room)
    {
        Area bed = new(room.West + 2, room.North - 8, room.West + 7.5f, room.North - 0.5f);
        Area sofa = new(room.East - 12, room.North - 3.6f, room.East - 3, room.North - 0.2f);
        scenery.Model.Paint(Palette.Wood.Darker(0.25f)).Slab(bed, 0, 1.2f, 0.15f)
            .Slab(bed with { South = bed.North - 0.1f, North = room.North }, 0, 3.8f, 0.15f)
            .Paint(Palette.Teal).Slab(bed.Grown(-0.15f), 1.1f, 2, 0.35f)
            .Paint(Color.White).Box(bed.At(0.5f, 0.85f) with { Y = 2.2f }, new(3.6f, 0.7f, 1.6f), 0.3f)
            .Paint(Palette.Red).Slab(sofa, 0, 1.7f, 0.4f).Slab(sofa with { South = sofa.North - 1.1f }, 1, 3.5f, 0.4f)
            .Paint(Palette.Cream, grain: 0.5f).Cylinder(room.Center with { Y = -0.04f }, 5.5f, 0.08f, 20);
        // The furniture above is only drawn, so its colliders are added by hand from the same two
        // areas.
        scenery.Obstacle(bed, 0, 2);
        scenery.Obstacle(sofa, 0, 2);
    }

    private static SceneryPiece BuildWashHall()
    {
        const float Height = 13, GateHeight = 9, GateWidth = 13;
        Area area = Forecourt.WashHall;
        SceneryBuilder scenery = new();
        ModelBuilder model = scenery.Model;
        // One wall block fills the whole plot, so the hall has no inside and its collider covers
        // all of it up to 13.
        scenery.Wall(area, Height, Palette.Cream, Palette.Teal);
        model.Paint(Palette.Teal, gloss: 0.3f).Slab(area.Grown(0.6f), Height - 0.5f, Height + 1.4f, 0.35f)
            .Paint(Palette.Concrete, grain: 0.4f).Floor(area.Grown(-0.6f), Height + 1.46f);
        // Cars go in at the east gate, whose "closed" the bay's open sign covers once it is bought, and come out clean at the west.
        foreach ((Spot end, string board, Color colour) in ((Spot, string, Color)[])
            [(new(area.At(0, 0.5f), West), "EXIT", Palette.Teal), (new(area.At(1, 0.5f), East), "CLOSED", Palette.Red)])
        {
            using ModelBuilder.Scope placed = model.At(end);
            model.Paint(Palette.Red).Block(new(0, -0.2f, 0), new(GateWidth + 1.4f, GateHeight + 0.9f, 0.4f), 0.1f).Paint(Palette.Steel, gloss: 0.4f);
            // Nine slats, at y from 0 to 8, each 0.98 high, which leaves a groove of 0.02 between
            // neighbours.
            for (float y = 0; y < GateHeight; y++) model.Block(new(0, y, 0.1f), new(GateWidth, 0.98f, 0.6f), 0.14f);
            model.Board(board, new Spot(0, 5, 0.4f), 1.6f, colour).Board("CAR WASH", new Spot(0, 11.1f, 0), 2.2f, Palette.Ink);
        }

        foreach (Spot side in (Spot[])[new(area.At(0.5f, 0), South), new(area.At(0.5f, 1), North)])
        {
            using ModelBuilder.Scope placed = model.At(side);
            model.Board("CAR WASH", new Spot(0, 10.4f, 0), 2.8f, Palette.Ink);
            // The spots are relative to the side's scope, because Window places itself within the
            // current one. The outer sills reach 11 + 4.1 = 15.1 from the middle, so the hall must
            // be at least 30.2 wide.
            for (int i = -1; i <= 1; i++) scenery.Window(new Spot(i * 11, 5.6f, 0), 7, 3.6f);
        }

        return scenery.Build("Wash hall");
    }
}
