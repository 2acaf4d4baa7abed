using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The inside of the wash hall, where the station's hall stands: walls, roof, lamps, the wash gear, and its moving parts.</summary>
public static class WashHallModels
{
    public const float Height = 13, GateHeight = 9, GateWidth = 13, Wall = 1;

    /// <summary>The exit gate's lift: it rises clear of a car's roof.</summary>
    public const float GateRise = 8.52f;

    /// <summary>The front door, in the north wall near the west end, which leads out beside the hall.</summary>
    public const float FrontDoorX = 40, FrontDoorWidth = 4.5f, FrontDoorHeight = 8;

    public static Area Hall => Forecourt.WashHall;

    public static float MiddleZ => Hall.Center.Z;

    /// <summary>The roller gate, drawn about the middle of its foot.</summary>
    public static Model Gate { get; } = BuildGate();

    public static Model FrontDoor { get; } = new ModelBuilder().Paint(Palette.Teal, gloss: 0.3f)
        .Block(Vector3.Zero, new(FrontDoorWidth - 0.4f, FrontDoorHeight - 0.2f, 0.35f), 0.1f)
        .Paint(Palette.Steel, gloss: 0.8f).Box(new(FrontDoorWidth / 2 - 0.8f, 3.8f, 0.3f), new(0.25f, 0.9f, 0.3f), 0.08f)
        .Paint(Palette.Glass).Box(new(0, 5.6f, 0), new(2.2f, 1.6f, 0.4f)).Build();

    /// <summary>A post with a cradle at chest height, on which the gun rests.</summary>
    public static Model GunStand { get; } = new ModelBuilder().Paint(Palette.Red, gloss: 0.4f)
        .Block(Vector3.Zero, new(1.6f, 0.3f, 1.6f), 0.1f).Block(new(0, 0.3f, 0), new(0.45f, 3.6f, 0.45f), 0.1f)
        .Paint(Palette.Steel, gloss: 0.7f).Block(new(0, 3.9f, 0), new(1.5f, 0.2f, 0.9f), 0.06f).Build();

    /// <summary>The board that covers the gate's "closed" once the bay is bought, drawn about the middle of the gate's foot.</summary>
    public static Model OpenSign { get; } = new ModelBuilder().Paint(Palette.Teal).Box(new(0, 5, 0.55f), new(11.4f, 2.6f, 0.2f), 0.2f)
        .Board("OPEN · DRIVE IN", new Spot(0, 5, 0.7f), 1.5f, Palette.Teal).Build();

    /// <summary>A striped arm across the way out, down while a car is being washed.</summary>
    public static Model Barrier { get; } = BuildBarrier();

    /// <summary>Walls, roof, floor and gear. It takes in the shut east gate, so it comes after it.</summary>
    public static SceneryPiece Shell { get; } = BuildShell();

    private static SceneryPiece BuildShell()
    {
        SceneryBuilder scenery = new();
        ModelBuilder model = scenery.Model;
        Area hall = Hall;
        Area[] walls = SceneryBuilder.Rim(hall, Wall);

        // South and north walls, the north one with the front door; the east and west ones round their gates.
        scenery.Wall(walls[0], Height, Palette.Cream, Palette.Teal);
        foreach (Area part in SceneryBuilder.Beside(walls[1], FrontDoorX, FrontDoorWidth)) scenery.Wall(part, Height, Palette.Cream, Palette.Teal);
        model.Paint(Palette.Cream).Slab(walls[1] with { West = FrontDoorX - FrontDoorWidth / 2, East = FrontDoorX + FrontDoorWidth / 2 }, FrontDoorHeight, Height);
        scenery.Obstacle(walls[1] with { West = FrontDoorX - FrontDoorWidth / 2, East = FrontDoorX + FrontDoorWidth / 2 }, FrontDoorHeight, Height);
        foreach (Area end in walls[2..])
        {
            Area[] sides = [end with { North = MiddleZ - GateWidth / 2 }, end with { South = MiddleZ + GateWidth / 2 }];
            foreach (Area side in sides) scenery.Wall(side, Height, Palette.Cream, Palette.Teal);
            scenery.Solid(end with { South = MiddleZ - GateWidth / 2, North = MiddleZ + GateWidth / 2 }, GateHeight, Height);
        }

        // The east gate, by which cars come in, stays shut.
        using (model.At(new Spot(hall.East - Wall / 2, 0, MiddleZ, East))) model.Include(Gate);
        scenery.Obstacle(new Area(hall.East - Wall, MiddleZ - GateWidth / 2, hall.East, MiddleZ + GateWidth / 2), 0, GateHeight);

        // Roof, floor with a drain down the middle and the bay's painted lines.
        model.Paint(Palette.Teal, gloss: 0.3f).Slab(hall.Grown(0.6f), Height - 0.5f, Height + 1.4f, 0.35f)
            .Paint(Palette.Cream).Slab(hall.Grown(-Wall), Height - 0.7f, Height - 0.5f)
            .Paint(Palette.Concrete, grain: 0.4f).Floor(hall.Grown(-Wall), 0.02f)
            .Paint(Palette.Steel.Darker(0.35f), gloss: 0.3f).Slab(new Area(hall.West + 6, MiddleZ - 0.5f, hall.East - 6, MiddleZ + 0.5f), 0, 0.05f)
            .Paint(Palette.Gold).Slab(new Area(hall.West + 3, MiddleZ - 4.2f, hall.East - 3, MiddleZ - 3.9f), 0, 0.04f)
            .Slab(new Area(hall.West + 3, MiddleZ + 3.9f, hall.East - 3, MiddleZ + 4.2f), 0, 0.04f);

        // Lamps in two rows, and wash gear on the walls: hose reels, brushes and a poster of prices.
        for (int i = 0; i < 4; i++)
        {
            float x = hall.West + 6 + i * (hall.Width - 12) / 3;
            foreach (float z in (float[])[MiddleZ - 5, MiddleZ + 5])
            {
                model.Paint(Color.White, glow: 1).Box(new(x, Height - 0.8f, z), new(5, 0.25f, 0.7f), 0.1f);
            }
        }

        foreach (float x in (float[])[hall.West + 8, hall.East - 8])
        {
            Vector3 reel = new(x, 6, hall.South + Wall + 0.4f);
            model.Paint(Palette.Steel, gloss: 0.6f).Box(reel - new Vector3(0, 0, 0.2f), new(2.6f, 2.6f, 0.3f), 0.2f)
                .Paint(Palette.Rubber, gloss: 0.2f).Cylinder(reel, 1.1f, 0.6f, 16, 0.2f);
        }

        using (model.At(new Spot(hall.At(0.5f, 0) + new Vector3(0, 0, Wall + 0.05f), North)))
        {
            model.Board("WASH · WAX · SHINE", new Spot(0, 9.5f, 0), 1.6f, Palette.Teal);
        }

        scenery.Light(hall.Grown(-0.5f), Height + 0.2f);
        return scenery.Build("Wash hall inside");
    }

    private static Model BuildGate()
    {
        ModelBuilder model = new();
        model.Paint(Palette.Red).Block(new(0, GateHeight - 0.2f, 0), new(GateWidth + 1.4f, 0.9f, 0.6f), 0.1f).Paint(Palette.Steel, gloss: 0.4f);
        for (float y = 0; y < GateHeight - 0.2f; y++) model.Block(new(0, y, 0), new(GateWidth, 0.98f, 0.5f), 0.14f);
        return model.Build();
    }

    private static Model BuildBarrier()
    {
        ModelBuilder model = new();
        model.Paint(Palette.Ink).Block(Vector3.Zero, new(0.8f, 3.2f, 0.8f), 0.15f);
        for (int i = 0; i < 8; i++)
        {
            model.Paint(i % 2 == 0 ? Palette.Red : Color.White, gloss: 0.3f).Box(new(0, 2.7f, 0.9f + i * 1.1f), new(0.35f, 0.35f, 1.1f), 0.05f);
        }

        return model.Build();
    }
}
