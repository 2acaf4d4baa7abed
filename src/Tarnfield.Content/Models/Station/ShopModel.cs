/*
 * Builds the shop's shell twice in the same shape, once as a full piece and once in other colours
 * for its model alone. Build raises three plain walls, then hands the south strip to AddFront,
 * which leaves the doorway and glazes the rest. Awning, roof and interior follow, and Light marks
 * the lit room before the piece is made. Helpers that take a SceneryBuilder can add colliders;
 * those given only its ModelBuilder just draw.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The shop's shell: a glass front under a striped awning, a tiled floor, a lit ceiling and a sign on the roof.</summary>
public static class ShopModel
{
    private const float Top = Shop.WallHeight, Sill = 1.6f, Lintel = Shop.DoorHeight, PaneWidth = 7.5f;

    /// <summary>
    /// The floor grown by the walls' thickness, so the inner faces of the walls meet the floor's
    /// edge. It must stay above Piece and Repainted, whose initialisers read it.
    /// </summary>
    private static readonly Area Outside = Shop.Floor.Grown(Shop.WallThickness);

    public static SceneryPiece Piece { get; } = Build(Palette.Teal, Palette.Red);

    /// <summary>The shell in the colours that the store's repaint puts on it: the same shape, so the same colliders.</summary>
    public static Model Repainted { get; } = Build(Palette.Reputation, Palette.Gold).Model;

    private static SceneryPiece Build(Color main, Color accent)
    {
        SceneryBuilder scenery = new();
        Area[] walls = SceneryBuilder.Rim(Outside, Shop.WallThickness);
        // Rim lists the south strip first, so this skips the front, which needs its doorway.
        foreach (Area wall in walls[1..]) scenery.Wall(wall, Top, Palette.Cream, main);
        AddFront(scenery, walls[0], main);
        AddAwning(scenery.Model, accent);
        AddRoof(scenery, main, accent);
        AddInterior(scenery.Model, main, accent);
        // The room's sides run down the middle of the walls and its top lies inside the roof slab,
        // so the inner faces fall within it and the outer ones don't.
        scenery.Light(Outside.Grown(-Shop.WallThickness / 2), Top + 0.3f);
        return scenery.Build("Shop building");
    }

    private static void AddFront(SceneryBuilder scenery, Area front, Color main)
    {
        ModelBuilder model = scenery.Model;
        model.Paint(Palette.Cream);
        // The strip above the door spans the whole front, so the doorway keeps its full headroom.
        scenery.Solid(front, Lintel, Top);
        foreach (Area side in SceneryBuilder.Beside(front, Shop.Door.Position.X, Shop.DoorWidth))
        {
            // This collider reaches up to the lintel, so the glass stops a walker although only
            // the low wall and the posts are solid to the eye.
            scenery.Obstacle(side, 0, Lintel);
            model.Paint(main).Slab(side, -0.3f, Sill).Paint(main.Darker(0.3f), gloss: 0.4f);
            // A side 20 wide gives 20 / 7.5 = 2.67, so 3 panes between 4 posts. A side must be
            // wider than 3.75, or the count rounds to 0 and i / panes is not a number. Being a
            // float, panes also keeps that division from truncating.
            float panes = MathF.Round(side.Width / PaneWidth), z = side.Center.Z;
            for (int i = 0; i <= panes; i++)
            {
                model.Block(new(float.Lerp(side.West + 0.3f, side.East - 0.3f, i / panes), Sill, z), new(0.6f, Lintel - Sill, 0.9f));
            }

            model.Paint(Palette.Glass.WithAlpha(0.18f), gloss: 1)
                .Face(-Vector3.UnitZ, new(side.West, Sill, z), new(side.East, Sill, z), new(side.East, Lintel, z), new(side.West, Lintel, z));
        }
    }

    private static void AddAwning(ModelBuilder model, Color accent)
    {
        // The strip is as deep as one tile, so it yields a single row. Only a tile's south edge
        // and width shape its stripe; how far the awning juts out, 3.6, comes from the profile.
        foreach ((Area stripe, bool dark) in GroundModel.Tiles(Outside with { North = Outside.South + 2.5f }, 2.5f))
        {
            using ModelBuilder.Scope placed = model.At(stripe.At(0.5f, 0) with { Y = Lintel + 0.4f }, East);
            model.Paint(dark ? accent : Palette.Cream)
                .Extrude([new(0, 2.6f), new(3.6f, 0.8f), new(3.6f, 0), new(3.4f, 0.6f), new(0, 2.3f)], stripe.Width);
        }
    }

    private static void AddRoof(SceneryBuilder scenery, Color main, Color accent)
    {
        ModelBuilder model = scenery.Model;
        model.Paint(Color.Hex(0xF4F1EA), glow: 0.15f);
        // This slab is both roof and ceiling, so the glow set above shows from inside the shop.
        scenery.Solid(Outside, Top, Top + 0.8f);
        model.Paint(Palette.Concrete, grain: 0.4f).Floor(Outside, Top + 0.9f).Paint(main, gloss: 0.3f);
        // The parapet straddles the wall's outer edge, 0.6 to either side.
        foreach (Area side in SceneryBuilder.Rim(Outside.Grown(0.6f), 1.2f)) model.Slab(side, Top - 0.3f, Top + 2.4f);
        // These positions are fixed in station space and don't follow the shop's floor if it
        // moves.
        foreach (float x in (float[])[-18, 12])
        {
            model.Paint(Palette.Steel).Block(new(x, Top + 0.8f, 60), new(7, 3.2f, 5), 0.3f)
                .Paint(Palette.Asphalt).Cylinder(new(x, Top + 4, 60), 1.8f, 0.2f);
        }

        // The board is 0.5 deep, so its back is at 0.65 in front of the wall, just clear of the
        // parapet at 0.6.
        model.Board("TARNFIELD MARKET", new Spot(Shop.Door.Position.X, Top + 2.4f, Outside.South - 0.9f, South), 4.4f, accent)
            .Show(StationSigns.Emblem, new(Outside.East + 0.08f, 7.4f, Outside.Center.Z), 7, East)
            .Show(StationSigns.Emblem, new(Outside.West - 0.08f, 7.4f, Outside.Center.Z), 7, West);
    }

    private static void AddInterior(ModelBuilder model, Color main, Color accent)
    {
        Area floor = Shop.Floor;
        Vector3 door = Shop.Door.Position;
        // The tiles start at the outer edge of the front wall, so the floor carries on through the
        // doorway.
        foreach ((Area tile, bool dark) in GroundModel.Tiles(floor with { South = Outside.South }, 3.5f))
        {
            model.Paint(dark ? Color.Hex(0xBFD9CE) : Color.Hex(0xEDE5D2), gloss: 0.25f).Floor(tile, -0.04f);
        }

        model.Paint(accent.Darker(0.25f), grain: 0.6f).Floor(new Area(door.X - 3, floor.South, door.X + 3, floor.South + 3.5f));
        foreach ((Area bay, _) in GroundModel.Tiles(floor, 13))
        {
            // Both boxes are centred on the ceiling, so their upper halves are hidden in the roof.
            // The lamp hangs 0.3 below it and the steel tray 0.2, which leaves the tray as a rim.
            model.Paint(Palette.Steel).Box(bay.Center with { Y = Top }, new(6.6f, 0.4f, 2.2f))
                .Paint(Color.White, glow: 1).Box(bay.Center with { Y = Top }, new(6, 0.6f, 1.6f));
        }

        foreach (Area side in SceneryBuilder.Rim(floor, 0.15f))
        {
            model.Paint(main).Slab(side, Top - 1.3f, Top).Paint(accent).Slab(side, Top - 1.8f, Top - 1.5f);
        }

        // Boards are centred on the wall's face and half sunk in it, and each faces into the room.
        model.Board("GOOD THINGS FOR THE ROAD", new Spot(-11, 9.9f, floor.North, South), 1.9f, main)
            .Board("OFFICE", new Spot(Shop.Desk.Position.X, 9, floor.North, South), 1.7f, Palette.Ink)
            .Board("PAY HERE", new Spot(floor.East, 9.6f, Shop.Counter.Position.Z, West), 2, accent)
            .Board("FRESH EVERY DAY", new Spot(floor.West, 9.9f, 51.5f, East), 1.9f, Palette.Fuel)
            .Show(StationSigns.Emblem, new(door.X, 10.2f, floor.South + 0.08f), 1.8f, North);
    }
}
