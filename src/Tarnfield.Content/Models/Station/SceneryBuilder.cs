namespace Tarnfield.Content;

/// <summary>Makes a model and its colliders together, so that what is seen and what is bumped into can't drift apart.</summary>
public sealed class SceneryBuilder
{
    private readonly List<Bounds> solids = [];
    private Bounds? room;

    public ModelBuilder Model { get; } = new() { KeepsLettering = true };

    public static Bounds BoundsOf(Area area, float bottom, float top) => new(new(area.West, bottom, area.South), new(area.East, top, area.North));

    public static Area Around(Vector3 point, float reach) => new Area(point.X, point.Z, point.X, point.Z).Grown(reach);

    /// <summary>The four strips just inside an area's edge, which don't overlap: south, north, west, east.</summary>
    public static Area[] Rim(Area area, float width) =>
    [
        area with { North = area.South + width },
        area with { South = area.North - width },
        new(area.West, area.South + width, area.West + width, area.North - width),
        new(area.East - width, area.South + width, area.East, area.North - width),
    ];

    /// <summary>What is left of an east-west strip on either side of a gap.</summary>
    public static Area[] Beside(Area strip, float gapX, float gapWidth) =>
        [strip with { East = gapX - gapWidth / 2 }, strip with { West = gapX + gapWidth / 2 }];

    /// <summary>A collider alone.</summary>
    public void Obstacle(Area area, float bottom, float top) => solids.Add(BoundsOf(area, bottom, top));

    /// <summary>A slab in the current paint, with its collider.</summary>
    public void Solid(Area area, float bottom, float top, float bevel = 0)
    {
        Model.Slab(area, bottom, top, bevel);
        Obstacle(area, bottom, top);
    }

    /// <summary>A wall that stands on a plinth of another colour.</summary>
    public void Wall(Area area, float height, Color paint, Color plinth)
    {
        const float PlinthHeight = 2;
        Model.Paint(plinth).Slab(area, -0.3f, PlinthHeight).Paint(paint).Slab(area, PlinthHeight, height);
        Obstacle(area, 0, height);
    }

    /// <summary>Four walls just inside an area, lit within, with a doorway in the middle of the south one.</summary>
    public void Shell(Area area, float height, Color paint, Color plinth)
    {
        const float Width = StationPlan.Forecourt.DoorWidth, Lintel = StationPlan.Forecourt.DoorHeight;
        Area[] walls = Rim(area, 1);
        float x = area.Center.X;
        foreach (Area wall in walls[1..].Concat(Beside(walls[0], x, Width))) Wall(wall, height, paint, plinth);
        Solid(walls[0] with { West = x - Width / 2, East = x + Width / 2 }, Lintel, height);

        using (Model.At(area.At(0.5f, 0)))
        {
            Model.Paint(Color.White).Block(new(0, Lintel, 0), new(Width + 1.2f, 0.6f, 0.5f), 0.08f);
            Model.Mirrored(() => Model.Block(new(Width / 2 + 0.35f, 0, 0), new(0.5f, Lintel, 0.5f), 0.08f));
        }

        Light(area.Grown(-0.5f), height + 0.2f);
    }

    /// <summary>Marks the room that lamps light.</summary>
    public void Light(Area area, float height) => room = BoundsOf(area, -1, height);

    /// <summary>A framed window, laid on the face of a wall.</summary>
    public void Window(Spot middle, float width, float height)
    {
        using ModelBuilder.Scope placed = Model.At(middle);
        Model.Paint(Color.White).Box(Vector3.Zero, new(width + 0.7f, height + 0.7f, 0.3f), 0.08f).Box(Vector3.Zero, new(0.25f, height, 0.56f))
            .Box(new(0, -height / 2 - 0.4f, 0.1f), new(width + 1.2f, 0.3f, 0.7f), 0.08f)
            .Paint(Color.Hex(0x6FA9CF), gloss: 0.9f).Box(Vector3.Zero, new(width, height, 0.42f));
    }

    /// <summary>The width of the tiles that scenery is cut into, so that what lies outside the view is left undrawn.</summary>
    public const float Tile = 96;

    /// <param name="tile">The width of its tiles, if not <see cref="Tile"/>.</param>
    public SceneryPiece Build(string name, float tile = Tile) => new(name, Model.BuildInTiles(tile), solids, room, Letterings: Model.Letterings);
}
