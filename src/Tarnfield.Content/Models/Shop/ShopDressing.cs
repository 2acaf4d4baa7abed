using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>
/// What makes the shop's room read as a shop before anything is bought for it: drinks coolers, a rack behind the till, an
/// ice-cream chest, magazines, mats, lamps, posters and the office's furniture. None of it can be used. It keeps clear of
/// the shelves' places, the queue, the counter and what the store's fittings take, and it never moves, so it is merged
/// into the shop's building.
/// </summary>
internal static class ShopDressing
{
    private const float CoolerWidth = 7.6f, CoolerDepth = 3, CoolerHeight = 7.4f, CoolerHeader = 1.1f;
    private const float RackWidth = 10, RackDepth = 1.4f, RackTop = 8.2f, CupboardHeight = 3;
    private const float FreezerWidth = 6.4f, FreezerDepth = 3, FreezerHeight = 3;
    private const float MagazineWidth = 3.6f, MagazineDepth = 1.3f, MagazineHeight = 4.4f;
    private const float CabinetWidth = 2.2f, CabinetDepth = 2.6f, CabinetHeight = 4.6f;
    private const float PlantRadius = 1.1f, PlantHeight = 5;
    private const float PosterHeight = 4.2f, MatHeight = 0.03f, OnWall = 0.06f;

    /// <summary>Labels and caps of the drinks in the coolers, at a glance.</summary>
    private static readonly Color[] DrinkColors =
        [Palette.Red, Palette.Cash, Palette.Fuel, Palette.Sky, Palette.Gold, Palette.Reputation, Palette.Cream, Palette.Teal];

    private static readonly Color[] IceCreamColors =
        [Color.Hex(0xF6B5C8), Color.Hex(0x8A5A3C), Palette.Cream, Color.Hex(0xA8DDB5), Palette.Gold, Color.Hex(0xF6B5C8)];

    public static void Add(SceneryBuilder scenery)
    {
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
    }

    /// <summary>Two glass doors on shelves of bottles and cans, lit from behind, under a header that says what they keep.</summary>
    private static void AddCoolers(SceneryBuilder scenery)
    {
        const float Front = CoolerDepth / 2, Inside = CoolerHeight - CoolerHeader;
        scenery.Obstacle(Footprint(Shop.Coolers, CoolerWidth, CoolerDepth), 0, CoolerHeight);
        ModelBuilder m = scenery.Model;
        using ModelBuilder.Scope placed = m.At(Shop.Coolers);

        m.Paint(Palette.Ink).Block(new(0, 0, 0.1f), new(CoolerWidth - 0.2f, 0.7f, CoolerDepth - 0.2f));
        m.Paint(Color.Hex(0xF3F5F7), gloss: 0.5f)
            .Mirrored(() => m.Block(new(CoolerWidth / 2 - 0.15f, 0, 0), new(0.3f, CoolerHeight, CoolerDepth), 0.06f))
            .Block(new(0, 0.7f, 0), new(CoolerWidth, 0.2f, CoolerDepth))
            .Block(new(0, 0, -Front + 0.15f), new(CoolerWidth, CoolerHeight, 0.3f));
        m.Paint(Palette.Red, gloss: 0.4f).Block(new(0, Inside, 0), new(CoolerWidth, CoolerHeader, CoolerDepth), 0.08f);
        m.Show(ShopPosters.IceCold, new(0, Inside + CoolerHeader / 2, Front + 0.01f), CoolerHeader * 0.6f);
        m.Paint(Color.Hex(0xEAF6FF), glow: 0.8f).Block(new(0, 0.9f, -Front + 0.31f), new(CoolerWidth - 0.6f, Inside - 0.9f, 0.02f));

        float[] boards = [0.9f, 2.4f, 3.9f, 5.3f];
        for (int row = 0; row < boards.Length; row++)
        {
            m.Paint(Palette.Steel, gloss: 0.6f).Block(new(0, boards[row], -0.2f), new(CoolerWidth - 0.6f, 0.08f, CoolerDepth - 0.9f));
            AddDrinks(m, boards[row] + 0.08f, row);
        }

        foreach (float side in (float[])[-1, 1])
        {
            float middle = side * CoolerWidth / 4, width = CoolerWidth / 2 - 0.3f;
            m.Paint(Palette.Steel, gloss: 0.7f);
            foreach (float edge in (float[])[-1, 1]) m.Block(new(middle + edge * (width / 2 - 0.1f), 0.8f, Front), new(0.2f, Inside - 0.8f, 0.12f));
            m.Block(new(middle, 0.8f, Front), new(width, 0.2f, 0.12f)).Block(new(middle, Inside - 0.2f, Front), new(width, 0.2f, 0.12f));
            m.Paint(Palette.Ink, gloss: 0.6f).Block(new(middle - side * (width / 2 - 0.45f), 2.6f, Front + 0.2f), new(0.14f, 2.2f, 0.14f), 0.04f);
            m.Paint(Palette.Glass, gloss: 1).Block(new(middle, 1, Front), new(width - 0.3f, Inside - 1.2f, 0.04f));
        }
    }

    /// <summary>A row of bottles and cans, in colours that change from one to the next.</summary>
    private static void AddDrinks(ModelBuilder m, float floor, int row)
    {
        const int Count = 14;
        float pitch = (CoolerWidth - 1) / Count;
        for (int i = 0; i < Count; i++)
        {
            Vector3 foot = new(-(CoolerWidth - 1) / 2 + (i + 0.5f) * pitch, floor, 0.2f);
            Color label = DrinkColors[(i / 2 + row * 3) % DrinkColors.Length];
            if (row % 2 == 0)
            {
                m.Paint(label, gloss: 0.5f).Lathe(foot, [new(0.18f, 0), new(0.2f, 0.08f), new(0.2f, 0.7f), new(0.08f, 0.98f), new(0.07f, 1.1f)], sides: 6);
            }
            else
            {
                m.Paint(label, gloss: 0.7f).Cylinder(foot, 0.17f, 0.62f, sides: 6);
                m.Paint(Palette.Steel, gloss: 0.8f).Cylinder(foot + new Vector3(0, 0.62f, 0), 0.15f, 0.04f, sides: 6);
            }
        }
    }

    /// <summary>A cupboard with a coffee machine on it, and above it cubbies of small goods beside a board of hot drinks.</summary>
    private static void AddTillRack(SceneryBuilder scenery)
    {
        const float Front = RackDepth / 2;
        scenery.Obstacle(Footprint(Shop.TillRack, RackWidth, RackDepth), 0, RackTop);
        ModelBuilder m = scenery.Model;
        using ModelBuilder.Scope placed = m.At(Shop.TillRack);

        m.Paint(Palette.Teal, gloss: 0.3f).Block(Vector3.Zero, new(RackWidth, CupboardHeight, RackDepth), 0.08f);
        for (int door = 0; door < 4; door++)
        {
            float x = (door - 1.5f) * RackWidth / 4;
            m.Paint(Palette.Cream, gloss: 0.3f).Box(new(x, 1.55f, Front), new(RackWidth / 4 - 0.3f, 2.5f, 0.08f), 0.04f);
            m.Paint(Palette.Steel, gloss: 0.8f).Box(new(x + (door % 2 == 0 ? 0.8f : -0.8f), 1.9f, Front + 0.08f), new(0.12f, 0.7f, 0.1f));
        }

        m.Paint(Palette.Wood, gloss: 0.3f).Block(new(0, CupboardHeight, 0.1f), new(RackWidth + 0.2f, 0.2f, RackDepth + 0.2f), 0.05f);
        m.Paint(Palette.Cream.Darker(0.06f)).Block(new(0, CupboardHeight + 0.2f, -Front + 0.1f), new(RackWidth, RackTop - CupboardHeight - 0.6f, 0.2f));
        m.Paint(Palette.Teal, gloss: 0.3f).Block(new(0, RackTop - 0.4f, 0), new(RackWidth + 0.2f, 0.4f, RackDepth), 0.06f)
            .Mirrored(() => m.Block(new(RackWidth / 2 - 0.1f, CupboardHeight + 0.2f, 0), new(0.2f, RackTop - CupboardHeight - 0.6f, RackDepth)));

        // The cubbies are on the south half, the board on the north.
        const float Cubbies = -RackWidth / 4;
        float[] boards = [4.3f, 5.5f, 6.7f];
        for (int row = 0; row < boards.Length; row++)
        {
            m.Paint(Palette.Wood).Block(new(Cubbies, boards[row] - 0.1f, 0), new(RackWidth / 2 - 0.2f, 0.1f, RackDepth - 0.2f));
            for (int i = 0; i < 9; i++)
            {
                Color box = DrinkColors[(i + row * 5) % DrinkColors.Length];
                float height = 0.5f + (i + row) % 3 * 0.12f;
                m.Paint(box, gloss: 0.3f).Block(new(Cubbies - 2.1f + i * 0.52f, boards[row], 0), new(0.42f, height, 0.6f), 0.03f);
            }
        }

        m.Paint(Palette.Wood, gloss: 0.2f).Box(new(RackWidth / 4, 5.6f, -Front + 0.3f), new(3.9f, 3.9f, 0.16f), 0.05f);
        m.Paint(Color.White, glow: 0.1f).Sign(ShopPosters.HotDrinks, new(RackWidth / 4, 5.6f, -Front + 0.39f), new(3.5f, 3.5f));

        // The coffee machine, with its two jugs.
        using ModelBuilder.Scope machine = m.At(new Vector3(-RackWidth / 4, CupboardHeight + 0.2f, 0));
        m.Paint(Palette.Ink, gloss: 0.5f).Block(Vector3.Zero, new(2, 0.25f, 1)).Block(new(0, 0, -0.3f), new(2, 2.1f, 0.45f), 0.08f)
            .Block(new(0, 1.6f, 0.05f), new(2, 0.5f, 0.9f), 0.08f);
        m.Paint(Palette.Cash, glow: 0.9f).Block(new(0.55f, 1.75f, 0.51f), new(0.5f, 0.22f, 0.02f));
        foreach (float x in (float[])[-0.5f, 0.5f])
        {
            m.Paint(Palette.Glass, gloss: 1).Lathe(new(x, 0.25f, 0.15f), [new(0.28f, 0), new(0.32f, 0.3f), new(0.18f, 0.75f)], sides: 8);
            m.Paint(Color.Hex(0x4B2B1A)).Cylinder(new(x, 0.26f, 0.15f), 0.25f, 0.22f, sides: 8);
        }
    }

    /// <summary>A white chest under a glass lid, with tubs of ice cream inside.</summary>
    private static void AddFreezer(SceneryBuilder scenery)
    {
        const float Front = FreezerDepth / 2, Wall = 0.25f, Well = FreezerHeight - 1;
        scenery.Obstacle(Footprint(Shop.Freezer, FreezerWidth, FreezerDepth), 0, FreezerHeight);
        ModelBuilder m = scenery.Model;
        using ModelBuilder.Scope placed = m.At(Shop.Freezer);

        m.Paint(Palette.Ink).Block(new(0, 0, 0), new(FreezerWidth - 0.3f, 0.3f, FreezerDepth - 0.3f));
        m.Paint(Color.Hex(0xF3F5F7), gloss: 0.5f).Block(new(0, 0.3f, 0), new(FreezerWidth, Well - 0.3f, FreezerDepth), 0.1f)
            .Mirrored(() => m.Block(new(FreezerWidth / 2 - Wall / 2, Well, 0), new(Wall, FreezerHeight - Well, FreezerDepth)))
            .Block(new(0, Well, Front - Wall / 2), new(FreezerWidth, FreezerHeight - Well, Wall))
            .Block(new(0, Well, -Front + Wall / 2), new(FreezerWidth, FreezerHeight - Well, Wall));
        m.Paint(Palette.Sky, gloss: 0.4f).Block(new(0, 1.0f, Front - 0.02f), new(FreezerWidth - 0.4f, 1.1f, 0.08f));
        m.Show(ShopPosters.IceCream, new(0, 1.55f, Front + 0.03f), 0.7f);
        m.Paint(Color.Hex(0xDDF3FF), glow: 0.5f).Block(new(0, Well, 0), new(FreezerWidth - 2 * Wall, 0.02f, FreezerDepth - 2 * Wall));
        for (int i = 0; i < 12; i++)
        {
            Vector3 foot = new((i % 6 - 2.5f) * 0.95f, Well, (i / 6 - 0.5f) * 1.2f);
            m.Paint(IceCreamColors[(i + i / 6) % IceCreamColors.Length]).Cylinder(foot, 0.4f, 0.6f, sides: 8);
        }

        m.Paint(Palette.Steel, gloss: 0.8f).Block(new(0, FreezerHeight, 0), new(0.12f, 0.06f, FreezerDepth));
        m.Paint(Palette.Glass, gloss: 1).Block(new(0, FreezerHeight - 0.02f, 0), new(FreezerWidth - 0.2f, 0.04f, FreezerDepth - 0.2f));
    }

    /// <summary>A stand of three sloping tiers of magazines.</summary>
    private static void AddMagazines(SceneryBuilder scenery)
    {
        scenery.Obstacle(Footprint(Shop.Magazines, MagazineWidth, MagazineDepth), 0, MagazineHeight);
        ModelBuilder m = scenery.Model;
        using ModelBuilder.Scope placed = m.At(Shop.Magazines);

        m.Paint(Palette.Teal, gloss: 0.3f)
            .Mirrored(() => m.Block(new(MagazineWidth / 2 - 0.1f, 0, 0), new(0.2f, MagazineHeight, MagazineDepth), 0.05f))
            .Block(new(0, 0, -MagazineDepth / 2 + 0.1f), new(MagazineWidth, MagazineHeight, 0.2f));
        for (int tier = 0; tier < 3; tier++)
        {
            float y = 0.9f + tier * 1.25f, z = 0.3f - tier * 0.25f;
            using ModelBuilder.Scope sloped = m.At(new Vector3(0, y, z), pitch: -18);
            m.Paint(Palette.Steel, gloss: 0.6f).Box(Vector3.Zero, new(MagazineWidth - 0.4f, 1.2f, 0.06f))
                .Box(new(0, -0.6f, 0.15f), new(MagazineWidth - 0.4f, 0.08f, 0.3f));
            m.Paint(Color.White).Sign(ShopPosters.Magazines, new(0, 0.02f, 0.06f), new(1.1f * ShopPosters.Magazines.Aspect, 1.1f));
        }
    }

    /// <summary>A filing cabinet with a plant on it, a bin, a notice board of pinned notes and a calendar.</summary>
    private static void AddOffice(SceneryBuilder scenery)
    {
        ModelBuilder m = scenery.Model;
        scenery.Obstacle(Footprint(Shop.FilingCabinet, CabinetWidth, CabinetDepth), 0, CabinetHeight);
        using (m.At(Shop.FilingCabinet))
        {
            m.Paint(Palette.Steel.Darker(0.15f), gloss: 0.4f).Block(Vector3.Zero, new(CabinetWidth, CabinetHeight, CabinetDepth), 0.06f);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                float y = 0.2f + drawer * 1.45f;
                m.Paint(Palette.Steel, gloss: 0.5f).Block(new(0, y, CabinetDepth / 2), new(CabinetWidth - 0.3f, 1.3f, 0.08f), 0.03f);
                m.Paint(Palette.Ink).Box(new(0, y + 1, CabinetDepth / 2 + 0.1f), new(0.8f, 0.1f, 0.1f));
                m.Paint(Color.White).Box(new(0, y + 0.65f, CabinetDepth / 2 + 0.05f), new(0.6f, 0.3f, 0.02f));
            }

            AddPotted(m, new Vector3(0, CabinetHeight, 0), 0.5f, 0.9f);
        }

        scenery.Obstacle(SceneryBuilder.Around(Shop.OfficeBin.Position, 0.6f), 0, 1.4f);
        m.Paint(Palette.Ink, gloss: 0.3f).Lathe(Shop.OfficeBin.Position, [new(0.42f, 0), new(0.55f, 1.4f), new(0.5f, 1.4f), new(0.38f, 0.08f)], sides: 10);

        using (m.At(Shop.NoticeBoard.Position + Forward(Shop.NoticeBoard) * OnWall, Shop.NoticeBoard.Yaw))
        {
            m.Paint(Palette.Wood, gloss: 0.2f).Box(Vector3.Zero, new(4.8f, 3.2f, 0.12f), 0.04f);
            m.Paint(Palette.DryHills, grain: 0.8f).Box(new(0, 0, 0.04f), new(4.4f, 2.8f, 0.08f));
            (Vector3 At, Color Paper, float Roll)[] notes =
            [
                (new(-1.5f, 0.6f, 0), Palette.Cream, 4), (new(-0.2f, 0.7f, 0), Palette.Gold, -6), (new(1.3f, 0.5f, 0), Palette.Sky, 3),
                (new(-1.2f, -0.7f, 0), Palette.Cash.Lighter(0.4f), -3), (new(0.4f, -0.6f, 0), Palette.Cream, 7), (new(1.6f, -0.8f, 0), Palette.Red.Lighter(0.3f), -5),
            ];
            foreach ((Vector3 at, Color paper, float roll) in notes)
            {
                using ModelBuilder.Scope pinned = m.At(at + new Vector3(0, 0, 0.1f), roll: roll);
                m.Paint(paper).Box(Vector3.Zero, new(1.1f, 0.9f, 0.02f));
                m.Paint(Palette.Red, gloss: 0.6f).Box(new(0, 0.32f, 0.03f), new(0.12f, 0.12f, 0.06f));
            }
        }

        m.Paint(Color.White).Sign(ShopPosters.Calendar, Shop.Calendar.Position + Forward(Shop.Calendar) * OnWall, new(1.5f, 2), Shop.Calendar.Yaw);
    }

    /// <summary>A tall leafy plant in a pot.</summary>
    private static void AddPlant(SceneryBuilder scenery, Spot spot)
    {
        scenery.Obstacle(SceneryBuilder.Around(spot.Position, PlantRadius * 0.8f), 0, PlantHeight);
        AddPotted(scenery.Model, spot.Position, PlantRadius, PlantHeight);
    }

    private static void AddPotted(ModelBuilder m, Vector3 foot, float radius, float height)
    {
        float pot = height * 0.28f;
        m.Paint(Palette.Red.Darker(0.2f), gloss: 0.3f).Lathe(foot, [new(radius * 0.7f, 0), new(radius, pot), new(radius * 1.08f, pot)], sides: 10);
        m.Paint(Color.Hex(0x5A3B26)).Cylinder(foot + new Vector3(0, pot - 0.1f, 0), radius * 0.95f, 0.06f, sides: 10);
        (float X, float Y, float Z, float Size)[] leaves =
            [(0, 0.7f, 0, 0.62f), (-0.35f, 0.5f, 0.2f, 0.45f), (0.35f, 0.55f, -0.15f, 0.45f), (0.1f, 0.9f, 0.3f, 0.38f), (-0.15f, 0.85f, -0.3f, 0.38f)];
        for (int i = 0; i < leaves.Length; i++)
        {
            (float x, float y, float z, float size) = leaves[i];
            m.Paint(i % 2 == 0 ? Palette.Grass.Darker(0.15f) : Palette.Grass, gloss: 0.2f)
                .Sphere(foot + new Vector3(x * radius * 1.6f, pot + y * (height - pot), z * radius * 1.6f), new Vector3(size * radius * 1.6f, size * (height - pot) * 0.6f, size * radius * 1.6f), sides: 8);
        }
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

    private static void AddPosters(ModelBuilder m)
    {
        Decal[] window = [ShopPosters.ColdDrinks, ShopPosters.HotCoffee];
        for (int i = 0; i < window.Length; i++) TwoSided(m, window[i], Shop.WindowPosters[i], PosterHeight);

        // The sign in the window glows, and reads the right way round from the forecourt.
        Spot open = Shop.OpenSign;
        m.Paint(Palette.Ink, gloss: 0.4f).Box(open.Position, new(3.1f, 1.45f, 0.08f), 0.04f);
        m.Paint(Color.White, glow: 1)
            .Sign(ShopPosters.Open, open.Position - Forward(open) * 0.06f, new(2.9f, 1.27f), open.Yaw + 180)
            .Sign(ShopPosters.Open, open.Position + Forward(open) * 0.06f, new(2.9f, 1.27f), open.Yaw);
        m.Paint(Palette.Ink).Block(open.Position + new Vector3(-1, 0.72f, 0), new(0.03f, 1.4f, 0.03f))
            .Block(open.Position + new Vector3(1, 0.72f, 0), new(0.03f, 1.4f, 0.03f));

        Decal[] walls = [ShopPosters.Crisps, ShopPosters.Scratchcards];
        for (int i = 0; i < walls.Length; i++)
        {
            Spot spot = Shop.WallPosters[i];
            float width = PosterHeight * walls[i].Aspect;
            using ModelBuilder.Scope placed = m.At(spot.Position + Forward(spot) * OnWall, spot.Yaw);
            m.Paint(Palette.Ink, gloss: 0.3f).Box(Vector3.Zero, new(width + 0.3f, PosterHeight + 0.3f, 0.08f), 0.03f);
            m.Paint(Color.White).Sign(walls[i], new(0, 0, 0.05f), new(width, PosterHeight));
        }
    }

    /// <summary>A board on two rods from the ceiling, lettered on both faces.</summary>
    private static void AddHangingBoard(ModelBuilder m, string text, Spot middle)
    {
        const float Height = 1.1f;
        Decal letters = StationSigns.Lettering(text, Palette.Cream);
        float width = Height * (0.7f * letters.Aspect + 0.6f);
        using ModelBuilder.Scope placed = m.At(middle);
        m.Paint(Palette.Ink).Mirrored(() => m.Block(new(width / 2 - 0.6f, Height / 2, 0), new(0.05f, Shop.WallHeight - middle.Position.Y - Height / 2, 0.05f)));
        m.Paint(Palette.Teal, gloss: 0.3f).Box(Vector3.Zero, new(width, Height, 0.3f), 0.1f)
            .Show(letters, new(0, 0, 0.16f), Height * 0.7f).Show(letters, new(0, 0, -0.16f), Height * 0.7f, 180);
    }

    /// <summary>A poster on a wire from the ceiling, printed on both sides.</summary>
    private static void AddDangler(ModelBuilder m, Decal poster, Spot middle)
    {
        const float Height = 3;
        m.Paint(Palette.Ink).Block(middle.Position + new Vector3(0, Height / 2, 0), new(0.04f, Shop.WallHeight - middle.Position.Y - Height / 2, 0.04f));
        m.Paint(Palette.Cream).Box(middle.Position, new(Height * poster.Aspect + 0.2f, Height + 0.2f, 0.06f));
        TwoSided(m, poster, middle, Height, apart: 0.04f);
    }

    /// <summary>A poster seen from both sides, as one stuck to the glass or hung in the air is: its face and its twin back to back.</summary>
    private static void TwoSided(ModelBuilder m, Decal poster, Spot spot, float height, float apart = 0.08f)
    {
        Vector2 size = new(height * poster.Aspect, height);
        m.Paint(Color.White)
            .Sign(poster, spot.Position + Forward(spot) * apart, size, spot.Yaw)
            .Sign(poster, spot.Position - Forward(spot) * apart, size, spot.Yaw + 180);
    }

    private static Vector3 Forward(Spot spot) => Vector3.Transform(Vector3.UnitZ, Turn.Yaw(spot.Yaw));

    /// <summary>The ground under something of this width and depth that stands on a spot facing a main direction.</summary>
    private static Area Footprint(Spot spot, float width, float depth)
    {
        bool across = MathF.Abs(MathF.Sin(spot.Yaw * MathF.PI / 180)) > 0.5f;
        (float x, float z) = across ? (depth / 2, width / 2) : (width / 2, depth / 2);
        Vector3 middle = spot.Position;
        return new Area(middle.X - x, middle.Z - z, middle.X + x, middle.Z + z);
    }
}
