using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>
/// What makes the shop's room read as a shop before anything is bought for it: drinks coolers, a rack behind the till, an
/// ice-cream chest, magazines, mats, lamps, posters and the office's furniture. None of it can be used. It keeps clear of
/// the shelves' places, the queue, the counter and what the store's fittings take. It never moves, so it is one piece of
/// scenery, apart from the building so that a new coat of paint for the shop leaves it as it is.
/// </summary>
internal static partial class ShopDressing
{
    private const float CoolerWidth = 7.6f, CoolerDepth = 3, CoolerHeight = 7.4f, CoolerHeader = 1.1f;
    private const float RackWidth = 10, RackDepth = 1.4f, RackTop = 8.2f, CupboardHeight = 3;
    private const float FreezerWidth = 6.4f, FreezerDepth = 3, FreezerHeight = 3;
    private const float MagazineWidth = 3.6f, MagazineDepth = 1.3f, MagazineHeight = 4.4f;
    private const float CabinetWidth = 2.2f, CabinetDepth = 2.6f, CabinetHeight = 4.6f;
    private const float PlantRadius = 1.1f, PlantHeight = 5;
    private const float PosterHeight = 4.2f, MatHeight = 0.03f, OnWall = 0.06f;
    private const float DressingTile = 16;

    /// <summary>Labels and caps of the drinks in the coolers, at a glance.</summary>
    private static readonly Color[] DrinkColors =
        [Palette.Red, Palette.Cash, Palette.Fuel, Palette.Sky, Palette.Gold, Palette.Reputation, Palette.Cream, Palette.Teal];

    /// <summary>The white of the coolers and the freezer.</summary>
    private static readonly Color Enamel = Color.Hex(0xF3F5F7);

    private static readonly Color Strawberry = Color.Hex(0xF6B5C8);

    private static readonly Color[] IceCreamColors = [Strawberry, Color.Hex(0x8A5A3C), Palette.Cream, Color.Hex(0xA8DDB5), Palette.Gold, Strawberry];

    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        SceneryBuilder scenery = new();
        AddCoolers(scenery);
        AddTillRack(scenery);
        AddFreezer(scenery);
        AddMagazines(scenery);
        AddOffice(scenery);
        foreach (Spot plant in Shop.Plants) AddPlant(scenery, plant);

        ModelBuilder model = scenery.Model;
        AddMat(model, Shop.TillMat, Palette.Rubber.Lighter(0.1f));
        AddMat(model, Shop.OfficeMat, Palette.Shade.Darker(0.35f));
        foreach (Vector3 pendant in Shop.Pendants) AddPendant(model, pendant);
        AddPosters(model);
        AddHangingBoard(model, "WELCOME TO TARNFIELD MARKET", Shop.Welcome);
        AddDangler(model, ShopPosters.Cones, Shop.Dangler);
        model.Paint(Palette.Gold).Sign(ShopPosters.WaitHere, Shop.WaitHere.Position + new Vector3(0, MatHeight, 0), new(4, 1), Shop.WaitHere.Yaw, pitch: -90);

        // Cut finer than the forecourt's scenery: from outside, the windows show a corner or two of the room, and the rest
        // is left undrawn.
        return scenery.Build("Shop dressing", DressingTile);
    }

    private static void AddMat(ModelBuilder m, Area area, Color color)
    {
        m.Paint(color.Darker(0.2f)).Slab(area, 0, MatHeight);
        m.Paint(color, grain: 0.5f).Slab(area.Grown(-0.3f), 0, MatHeight + 0.01f);
    }

    /// <summary>A teal shade on a cord, lit underneath.</summary>
    private static void AddPendant(ModelBuilder m, Vector3 bottom)
    {
        m.Paint(Palette.Ink).Block(bottom + new Vector3(0, 0.8f, 0), new(0.06f, Shop.WallHeight - bottom.Y - 0.8f, 0.06f));
        m.Paint(Palette.Teal, gloss: 0.5f).Lathe(bottom, [new(1.1f, 0), new(1.0f, 0.15f), new(0.35f, 0.8f), new(0.12f, 0.85f)], sides: 16);
        m.Paint(Color.White, glow: 1).Cylinder(bottom + new Vector3(0, 0.1f, 0), 0.95f, 0.02f, sides: 16);
    }

    /// <summary>The ground under something of this width and depth that stands on a spot facing a main direction.</summary>
    private static Area Footprint(Spot spot, float width, float depth)
    {
        bool across = MathF.Abs(MathF.Sin(spot.Yaw * MathF.PI / 180)) > 0.5f;
        (float x, float z) = across ? (depth / 2, width / 2) : (width / 2, depth / 2);
        Vector3 middle = spot.Position;
        return new Area(middle.X - x, middle.Z - z, middle.X + x, middle.Z + z);
    }
}
