/*
 * Builds the shop's four largest display pieces, each in a method that Build calls once with the
 * shared scenery builder. A method registers its obstacle in the scene's coordinates, then opens
 * an At scope on its spot, so that the parts after it are measured from there until the scope is
 * disposed. Paint stays in force until the next Paint call, so the order of calls decides a part's
 * colour. All this runs while Piece is being initialised, so a static field read here, such as
 * DrinkColors, has to be declared above Piece.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

internal static partial class ShopDressing
{
    /// <summary>Two glass doors on shelves of bottles and cans, lit from behind, under a header that says what they keep.</summary>
    private static void AddCoolers(SceneryBuilder scenery)
    {
        const float Front = CoolerDepth / 2, Inside = CoolerHeight - CoolerHeader;
        // Footprint needs no scope, since it adds the spot's position itself and swaps width and
        // depth for a spot turned sideways: at a yaw of 90 the coolers take 3 along X and 7.6
        // along Z.
        scenery.Obstacle(Footprint(Shop.Coolers, CoolerWidth, CoolerDepth), 0, CoolerHeight);
        ModelBuilder m = scenery.Model;
        using ModelBuilder.Scope placed = m.At(Shop.Coolers);

        m.Paint(Palette.Ink).Block(new(0, 0, 0.1f), new(CoolerWidth - 0.2f, 0.7f, CoolerDepth - 0.2f));
        m.Paint(Enamel, gloss: 0.5f)
            .Mirrored(() => m.Block(new(CoolerWidth / 2 - 0.15f, 0, 0), new(0.3f, CoolerHeight, CoolerDepth), 0.06f))
            .Block(new(0, 0.7f, 0), new(CoolerWidth, 0.2f, CoolerDepth))
            .Block(new(0, 0, -Front + 0.15f), new(CoolerWidth, CoolerHeight, 0.3f));
        m.Paint(Palette.Red, gloss: 0.4f).Block(new(0, Inside, 0), new(CoolerWidth, CoolerHeader, CoolerDepth), 0.08f);
        m.Show(ShopPosters.IceCold, new(0, Inside + CoolerHeader / 2, Front + 0.01f), CoolerHeader * 0.6f);
        m.Paint(Color.Hex(0xEAF6FF), glow: 0.8f).Block(new(0, 0.9f, -Front + 0.31f), new(CoolerWidth - 0.6f, Inside - 0.9f, 0.02f));

        // Even rows hold bottles 1.1 tall and odd rows cans 0.66 tall, and the spacing counts on
        // that. A can on the top board ends at 5.3 + 0.08 + 0.66 = 6.04, under the header at 6.3,
        // where a bottle would reach 6.48 and stick into it.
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
            // Subtracting by side puts the handles at x = 0.6 and -0.6, next to each other where
            // the doors meet.
            m.Paint(Palette.Ink, gloss: 0.6f).Block(new(middle - side * (width / 2 - 0.45f), 2.6f, Front + 0.2f), new(0.14f, 2.2f, 0.14f), 0.04f);
            m.Paint(Palette.Glass, gloss: 1).Block(new(middle, 1, Front), new(width - 0.3f, Inside - 1.2f, 0.04f));
        }
    }

    /// <summary>A row of bottles and cans, in colours that change from one to the next.</summary>
    private static void AddDrinks(ModelBuilder m, float floor, int row)
    {
        const int Count = 14;
        // The row is 6.6 wide, so the pitch is about 0.47 and a bottle 0.4 across just clears its
        // neighbour. Check this before raising Count or widening the bottle.
        float pitch = (CoolerWidth - 1) / Count;
        for (int i = 0; i < Count; i++)
        {
            Vector3 foot = new(-(CoolerWidth - 1) / 2 + (i + 0.5f) * pitch, floor, 0.2f);
            // Whole-number division gives two drinks in a row the same colour, and each row starts
            // three colours further on, so row 1 begins at index 3. The remainder wraps the index,
            // so the list may change length but must not be empty.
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
            // Even doors have the handle towards +X and odd ones towards -X, so the handles meet
            // in pairs: doors 0 and 1, centred at -3.75 and -1.25, have theirs at -2.95 and -2.05.
            m.Paint(Palette.Steel, gloss: 0.8f).Box(new(x + (door % 2 == 0 ? 0.8f : -0.8f), 1.9f, Front + 0.08f), new(0.12f, 0.7f, 0.1f));
        }

        m.Paint(Palette.Wood, gloss: 0.3f).Block(new(0, CupboardHeight, 0.1f), new(RackWidth + 0.2f, 0.2f, RackDepth + 0.2f), 0.05f);
        // The 0.6 is the worktop's 0.2 plus the top board's 0.4, so the back fills exactly the
        // span from 3.2 to 7.8. The side panels below rely on the same sum.
        m.Paint(Palette.Cream.Darker(0.06f)).Block(new(0, CupboardHeight + 0.2f, -Front + 0.1f), new(RackWidth, RackTop - CupboardHeight - 0.6f, 0.2f));
        m.Paint(Palette.Teal, gloss: 0.3f).Block(new(0, RackTop - 0.4f, 0), new(RackWidth + 0.2f, 0.4f, RackDepth), 0.06f)
            .Mirrored(() => m.Block(new(RackWidth / 2 - 0.1f, CupboardHeight + 0.2f, 0), new(0.2f, RackTop - CupboardHeight - 0.6f, RackDepth)));

        // The cubbies are on the south half, the board on the north.
        const float Cubbies = -RackWidth / 4;
        float[] boards = [5.1f, 6.0f, 6.9f];
        for (int row = 0; row < boards.Length; row++)
        {
            m.Paint(Palette.Wood).Block(new(Cubbies, boards[row] - 0.1f, 0), new(RackWidth / 2 - 0.2f, 0.1f, RackDepth - 0.2f));
            for (int i = 0; i < 9; i++)
            {
                Color box = DrinkColors[(i + row * 5) % DrinkColors.Length];
                // Heights cycle through 0.5, 0.62 and 0.74, shifted by one from row to row. The
                // clear space under the next board is 0.8, so a larger step would push goods
                // through it.
                float height = 0.5f + (i + row) % 3 * 0.12f;
                m.Paint(box, gloss: 0.3f).Block(new(Cubbies - 2.1f + i * 0.52f, boards[row], 0), new(0.42f, height, 0.6f), 0.03f);
            }
        }

        m.Paint(Palette.Wood, gloss: 0.2f).Box(new(RackWidth / 4, 5.6f, -Front + 0.3f), new(3.9f, 3.9f, 0.16f), 0.05f);
        m.Paint(Color.White, glow: 0.1f).Sign(ShopPosters.HotDrinks, new(RackWidth / 4, 5.6f, -Front + 0.39f), new(3.5f, 3.5f));

        // The coffee machine, with its two jugs.
        using ModelBuilder.Scope machine = m.At(new Vector3(-RackWidth / 4, CupboardHeight + 0.2f, 0));
        // The machine's scope lies within the rack's and lasts to the end of the method, so
        // whatever is added below is measured from the machine. Its height of 1.75 ends at 4.95,
        // just under the lowest cubby board at 5.0.
        m.Paint(Palette.Ink, gloss: 0.5f).Block(Vector3.Zero, new(2, 0.25f, 1)).Block(new(0, 0, -0.3f), new(2, 1.75f, 0.45f), 0.08f)
            .Block(new(0, 1.3f, 0.05f), new(2, 0.45f, 0.9f), 0.08f);
        m.Paint(Palette.Cash, glow: 0.9f).Block(new(0.55f, 1.42f, 0.51f), new(0.5f, 0.2f, 0.02f));
        foreach (float x in (float[])[-0.5f, 0.5f])
        {
            m.Paint(Palette.Glass, gloss: 1).Lathe(new(x, 0.25f, 0.15f), [new(0.26f, 0), new(0.3f, 0.28f), new(0.17f, 0.7f)], sides: 8);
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
        m.Paint(Enamel, gloss: 0.5f).Block(new(0, 0.3f, 0), new(FreezerWidth, Well - 0.3f, FreezerDepth), 0.1f)
            .Mirrored(() => m.Block(new(FreezerWidth / 2 - Wall / 2, Well, 0), new(Wall, FreezerHeight - Well, FreezerDepth)))
            .Block(new(0, Well, Front - Wall / 2), new(FreezerWidth, FreezerHeight - Well, Wall))
            .Block(new(0, Well, -Front + Wall / 2), new(FreezerWidth, FreezerHeight - Well, Wall));
        m.Paint(Palette.Sky, gloss: 0.4f).Block(new(0, 1.0f, Front - 0.02f), new(FreezerWidth - 0.4f, 1.1f, 0.08f));
        m.Show(ShopPosters.IceCream, new(0, 1.55f, Front + 0.03f), 0.7f);
        m.Paint(Color.Hex(0xDDF3FF), glow: 0.5f).Block(new(0, Well, 0), new(FreezerWidth - 2 * Wall, 0.02f, FreezerDepth - 2 * Wall));
        for (int i = 0; i < 12; i++)
        {
            // Whole-number division by 6 splits the tubs into a back and a front row, and the
            // remainder gives the column. Tub 7 stands at x = (1 - 2.5) * 0.95 = -1.425 and z =
            // 0.6.
            Vector3 foot = new((i % 6 - 2.5f) * 0.95f, Well, (i / 6 - 0.5f) * 1.2f);
            // Adding i / 6 moves the front row one colour along: tub 6 takes index 7 % 6 = 1,
            // where tub 0 behind it takes index 0.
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
            // Each tier is 1.25 higher and 0.25 further back than the one before. The scope opened
            // next ends with each pass, so the tiers' slopes and offsets don't add up.
            float y = 0.9f + tier * 1.25f, z = 0.3f - tier * 0.25f;
            using ModelBuilder.Scope sloped = m.At(new Vector3(0, y, z), pitch: -18);
            m.Paint(Palette.Steel, gloss: 0.6f).Box(Vector3.Zero, new(MagazineWidth - 0.4f, 1.2f, 0.06f))
                .Box(new(0, -0.6f, 0.15f), new(MagazineWidth - 0.4f, 0.08f, 0.3f));
            m.Paint(Color.White).Sign(ShopPosters.Magazines, new(0, 0.02f, 0.06f), new(1.1f * ShopPosters.Magazines.Aspect, 1.1f));
        }
    }
}
