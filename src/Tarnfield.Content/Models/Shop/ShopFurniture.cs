/*
 * Holds the recipes for the shop's furniture models and the measurements that go with them. Each
 * recipe is an action handed to Made, which runs it on a new ModelBuilder and returns the built
 * model. The properties run theirs once, when the class is initialised, while Shelf runs its
 * recipe again at each call. Within a recipe, Paint holds until the next Paint, Block rises from
 * the point it is given, and Box is centred on it.
 */
namespace Tarnfield.Content;

/// <summary>The shop's counter, shelves and desk. Each stands on its origin and faces +Z.</summary>
public static class ShopFurniture
{
    public const float CounterTop = 3.2f, BasketFloor = 2.1f, RibPitch = 0.5f;
    /// <summary>
    /// Along X come the basket, the scanner and then the belt. A scanner 2 wide centred on ScannerX
    /// spans -1.7 to 0.3, which fits between BasketRight and BeltEnd, so a change to one of these
    /// numbers has to be checked against the others.
    /// </summary>
    public const float BeltStart = 7.6f, BeltEnd = 0.8f, ScannerX = -0.7f, BasketRight = -2.4f, BasketLeft = -6.6f;

    /// <summary>The top of the rails along the basket's sides.</summary>
    public const float BasketRim = CounterTop + 0.1f;

    public const float ShelfWidth = 9.6f, ShelfDepth = 2.8f, BoardThickness = 0.16f, DeskTop = 2.9f;

    /// <summary>The heights of a shelf's boards, from the top one down.</summary>
    public static readonly IReadOnlyList<float> Boards = [4.3f, 2.55f, 0.8f];

    public static Model Counter { get; } = BuildCounter();

    /// <summary>The till's screen, which stands on the counter on its own so that either counter can put it where it wants.</summary>
    public static Model Till { get; } = Made(m =>
    {
        m.Paint(Palette.Ink, gloss: 0.5f).Block(Vector3.Zero, new(1.2f, 0.45f, 1.2f), 0.08f)
            .Block(new(0, 0.45f, -0.35f), new(1.3f, 1, 0.16f), 0.05f);
        m.Paint(Palette.Cash, glow: 0.8f).Block(new(0, 0.58f, -0.26f), new(1.05f, 0.74f, 0.02f));
    });

    /// <summary>The little rubber mat beside the till that change is put down on.</summary>
    public static Model ChangeMat { get; } = Made(m =>
    {
        m.Paint(Palette.Rubber.Lighter(0.1f), grain: 0.5f).Block(Vector3.Zero, new(1.1f, 0.03f, 0.8f), 0.01f);
        // A pitch of -90 lays the lettering flat and face up, 0.005 above the top of the mat so
        // that the two surfaces don't coincide.
        m.Paint(Palette.Gold, glow: 0.2f).Sign(ShopLettering.Of("THANKS", Palette.Gold), new(0, 0.035f, 0), new(0.9f, 0.22f), pitch: -90);
    });

    public static Model BeltRibs { get; } = Made(m =>
    {
        m.Paint(Palette.Rubber.Lighter(0.15f));
        // The belt is 6.8 long, and stopping a pitch short of its end gives thirteen ribs, from 0
        // to 6. The set can then slide a full pitch, to 6.5, and still be within the belt's
        // length. The ribs follow one another along Z, whereas the counter's belt runs along X.
        for (float z = 0; z < BeltStart - BeltEnd - RibPitch; z += RibPitch) m.Block(new(0, 0, z), new(2.8f, 0.012f, 0.07f));
    });

    public static Model Scanner { get; } = Made(m =>
    {
        m.Paint(Palette.Steel, gloss: 0.8f).Block(Vector3.Zero, new(2, 0.02f, 3));
        m.Paint(Palette.Ink, gloss: 1).Block(Vector3.Zero, new(1.3f, 0.03f, 2.2f)).Block(new(0, 0, 1.72f), new(2, 1.5f, 0.45f), 0.12f);
        // The sign faces -Z, so it has to sit just before the post's near face, which is at 1.72 -
        // 0.225 = 1.495.
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of("SCAN", Palette.Cream), new(0, 1.2f, 1.48f), new(1.6f, 0.4f), yaw: 180);
    });

    public static Model RedLight { get; } = Light(Palette.Red);

    public static Model GreenLight { get; } = Light(Palette.Cash);

    public static Model Laser { get; } =
        Made(m => m.Paint(Palette.Red.WithAlpha(0.25f), glow: 1).Block(Vector3.Zero, new(0.05f, 0.9f, 2.9f)));

    public static Model OutOfStockSign { get; } = Made(m =>
    {
        m.Paint(Palette.Steel).Cylinder(Vector3.Zero, 0.08f, 1.7f).Cylinder(Vector3.Zero, 0.5f, 0.12f);
        m.Paint(Palette.Red, glow: 0.4f).Block(new(0, 1.7f, 0), new(3.6f, 1.1f, 0.2f), 0.08f);
        foreach (float side in (float[])[1, -1])
        {
            // A side of 1 gives a yaw of 0 and a side of -1 gives 180, so each sign faces away
            // from the board, 0.01 clear of it.
            m.Paint(Color.White, glow: 0.3f)
                .Sign(ShopLettering.Of("OUT OF STOCK", Color.White), new(0, 2.25f, side * 0.11f), new(3.3f, 0.82f), yaw: 90 - side * 90);
        }
    });

    public static Model Desk { get; } = Made(m =>
    {
        m.Paint(Palette.Wood, gloss: 0.3f).Block(new(0, DeskTop - 0.3f, 0), new(9, 0.3f, 4), 0.1f);
        m.Mirrored(() =>
        {
            m.Paint(Palette.Teal).Block(new(3.2f, 0, 0), new(2.2f, DeskTop - 0.3f, 3.6f), 0.1f);
            foreach (float y in (float[])[0.75f, 1.85f])
            {
                m.Paint(Palette.Cream).Box(new(3.2f, y, 1.8f), new(1.8f, 0.9f, 0.12f), 0.04f);
                m.Paint(Palette.Steel, gloss: 0.8f).Box(new(3.2f, y, 1.92f), new(0.7f, 0.12f, 0.12f));
            }
        });
        // These two stay outside the Mirrored action, so each appears once, on its own end of the
        // desk.
        m.Paint(Palette.Red, gloss: 0.5f).Cylinder(new(3, DeskTop, 0.6f), 0.3f, 0.6f);
        m.Paint(Palette.Gold).Block(new(-3.2f, DeskTop, 0), new(1.3f, 0.25f, 1.7f), 0.03f);
    });

    public static Model Computer { get; } = Made(m =>
    {
        m.Paint(Palette.Ink, gloss: 0.5f).Block(new(0, 0, -0.6f), new(1.4f, 0.1f, 0.9f), 0.04f)
            .Block(new(0, 0, -0.75f), new(0.4f, 1.2f, 0.2f))
            .Block(new(0, 0.7f, -0.55f), new(3.8f, 2.4f, 0.22f), 0.08f);
        m.Paint(Palette.Teal, glow: 0.8f).Block(new(0, 0.88f, -0.44f), new(3.45f, 2.05f, 0.03f));
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of("Tarnfield Office", Color.White), new(0, 1.9f, -0.41f), new(3.2f, 0.8f));
        m.Paint(Palette.Cream).Block(new(0, 0, 1), new(2.6f, 0.12f, 0.9f), 0.04f)
            .Sphere(new(-1.9f, 0.05f, 1), new Vector3(0.2f, 0.14f, 0.3f));
    });

    public static Model DeliveryCarton { get; } = Made(m =>
    {
        m.Paint(Palette.DryHills).Block(Vector3.Zero, new(2.6f, 1.6f, 2), 0.04f);
        m.Mirrored(() => m.Beam(new(1.3f, 1.6f, 0), new(2.1f, 2.1f, 0), 2, 0.05f));
        // The carton is one closed block, and this dark sheet on its top, between the raised
        // flaps, is what makes it look open.
        m.Paint(Palette.Wood.Darker(0.5f)).Block(new(0, 1.6f, 0), new(2.4f, 0.01f, 1.8f));
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of("THIS WAY UP", Palette.Ink), new(0, 0.8f, 1.01f), new(2.2f, 0.55f));
    });

    /// <summary>Tape on the floor where a shelf could stand.</summary>
    public static Model Plot { get; } = Made(m =>
    {
        m.Paint(Palette.Gold).Block(Vector3.Zero, new(ShelfWidth - 0.4f, 0.06f, ShelfDepth - 0.4f));
        // Being 0.4 smaller and 0.01 higher, the cream covers all of the gold but a border 0.2
        // wide, which is the tape.
        m.Paint(Palette.Cream).Block(Vector3.Zero, new(ShelfWidth - 0.8f, 0.07f, ShelfDepth - 0.8f));
    });

    public static Model Shelf(string title, Color color) => Made(m =>
    {
        m.Paint(color.Lighter(0.7f)).Block(new(0, 0, -ShelfDepth / 2), new(ShelfWidth, 6.2f, 0.2f));
        m.Paint(color, gloss: 0.4f).Block(Vector3.Zero, new(ShelfWidth, 0.6f, ShelfDepth - 0.2f))
            .Block(new(0, 6, -0.6f), new(ShelfWidth + 0.4f, 1, 1.8f), 0.12f)
            .Mirrored(() => m.Block(new(ShelfWidth / 2, 0, 0), new(0.3f, 6.1f, ShelfDepth), 0.08f));
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of(title.ToUpperInvariant(), Color.White), new(0, 6.5f, 0.31f), new(4, 1));
        foreach (float height in Boards)
        {
            // The board hangs below its listed height, so the numbers in Boards are top surfaces.
            // The strip along the front edge rises 0.04 above them as a lip.
            m.Paint(Palette.Cream).Block(new(0, height - BoardThickness, 0), new(ShelfWidth, BoardThickness, ShelfDepth - 0.1f));
            m.Paint(color.Darker(0.2f)).Block(new(0, height - 0.22f, ShelfDepth / 2), new(ShelfWidth, 0.26f, 0.08f));
        }
    });

    private static Model BuildCounter() => Made(m =>
    {
        const float Middle = (BasketLeft + BasketRight) / 2, Length = BasketRight - BasketLeft, Rim = CounterTop - BasketFloor;
        m.Paint(Palette.Ink).Block(Vector3.Zero, new(15.6f, 0.4f, 3.6f));
        m.Paint(Palette.Teal, gloss: 0.3f).Slab(new Area(-8, -2, 8, 2), 0.4f, BasketFloor - 0.05f, 0.1f);
        // The cream top is in two pieces, which leaves the gap from -6.6 to -2.4 for the basket.
        // The right piece stops 0.02 below CounterTop, so the belt sunk into it still shows, with
        // its surface exactly at CounterTop.
        m.Paint(Palette.Cream, gloss: 0.3f).Slab(new Area(BasketRight, -2.1f, 8.1f, 2.1f), BasketFloor - 0.05f, CounterTop - 0.02f, 0.08f)
            .Slab(new Area(-8.1f, -2.1f, BasketLeft, 2.1f), BasketFloor - 0.05f, CounterTop, 0.08f);
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of("CHECKOUT", Palette.Cream), new(2, 1.25f, 2.01f), new(4.8f, 1.2f));

        m.Paint(Palette.Rubber).Slab(new Area(BeltEnd, -1.45f, BeltStart, 1.45f), CounterTop - 0.05f, CounterTop);
        m.Paint(Palette.Steel, gloss: 0.8f);
        foreach (float z in (float[])[-1.6f, 1.6f])
        {
            m.Box(new((BeltStart + BeltEnd) / 2, CounterTop, z), new(BeltStart - BeltEnd, 0.24f, 0.24f), 0.06f);
        }

        m.Paint(Palette.Red.Darker(0.25f)).Block(new(Middle, BasketFloor - 0.05f, 0), new(Length, 0.05f, 3.7f))
            .Paint(Palette.Red, gloss: 0.5f);
        foreach (float side in (float[])[-1, 1])
        {
            // Here side picks the front or back rail along Z and also the left or right end wall
            // along X. The rail is 0.2 high and centred on CounterTop, so its top is BasketRim,
            // and a new thickness needs a new value there.
            m.Box(new(Middle, CounterTop, side * 1.8f), new(Length, 0.2f, 0.2f), 0.05f)
                .Block(new(Middle + side * (Length / 2 - 0.05f), BasketFloor, 0), new(0.14f, Rim, 3.7f));
            // Bars start 0.3 in from the left, and at steps of 0.45 the ninth lands at -2.7, 0.3
            // in from the right. Another basket length would upset that balance.
            for (float x = BasketLeft + 0.3f; x < BasketRight; x += 0.45f) m.Block(new(x, BasketFloor, side * 1.8f), new(0.22f, Rim, 0.1f));
        }
    });

    private static Model Light(Color color) => Made(m => m.Paint(color, glow: 1).Box(Vector3.Zero, new(1.1f, 0.03f, 0.7f)));

    /// <summary>
    /// Each model gets its own builder, so no paint or part carries over from one recipe to
    /// another.
    /// </summary>
    private static Model Made(Action<ModelBuilder> add)
    {
        ModelBuilder model = new();
        add(model);
        return model.Build();
    }
}
