/*
 * Lists the vehicle designs, each made of a name, a body style, an array of paints and, for most,
 * a method that adds its extras. Creating a design builds no geometry: a model is made when a
 * paint is first asked for, then kept under that paint's index. The index is a position in the
 * array given here, and a vehicle built without one gets the first colour. Body measurements also
 * feed the joints, the seats and the extras, so changing one can move doors, wheels and loads
 * together.
 */
using static Tarnfield.Content.VehicleExtras;

namespace Tarnfield.Content;

/// <summary>Everything that drives. No name is the start of another, because the pool finds cars by their names' beginnings.</summary>
public static class Vehicles
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and the two shared styles must
    /// stay above the designs that read them. Moved below, they would still hold default values
    /// when used.
    /// </summary>
    private static readonly Color Tomato = Color.Hex(0xE4473A), Cobalt = Color.Hex(0x3577D9), Sunflower = Color.Hex(0xF7C331),
        Mint = Color.Hex(0x6CCFB0), Tangerine = Color.Hex(0xF58B35), Ivory = Color.Hex(0xF4EFE4), Olive = Color.Hex(0x6F9A48),
        Plum = Color.Hex(0x8558C9), Powder = Color.Hex(0x8CC4EA), Midnight = Color.Hex(0x27345C);

    private static readonly BodyStyle Wagon = new() { Cabin = (3, -5.9f), Roof = (1.9f, -5.3f), Heights = (2.7f, 3.1f, 3.1f) };
    /// <summary>
    /// The roof's front and rear are equal, which gives it no length on an open car.
    /// </summary>
    private static readonly BodyStyle Tourer = new() { OpenTop = true, Cabin = (3.1f, -3), Roof = (2.4f, 2.4f), RoofHeight = 4.5f };

    /// <summary>
    /// Axles are listed from front to rear. The rig takes the first minus the last as the
    /// wheelbase, here 7.4, and the first two wheels are the ones that steer.
    /// </summary>
    public static VehicleDesign Hatchback { get; } = new("Hatchback", new BodyStyle
    {
        Length = 11.4f,
        Width = 5.5f,
        WheelRadius = 1.05f,
        Axles = [3.8f, -3.6f],
        DoorsFront = 2.5f,
        DoorLength = 2.4f,
        Heights = (2.5f, 3, 3),
        Cabin = (2.9f, -5.2f),
        Roof = (1.6f, -3.5f),
        RoofPaint = Ivory,
    }, [Tomato, Mint, Sunflower, Powder, Plum]);

    public static VehicleDesign Saloon { get; } = new("Saloon", new BodyStyle { Length = 13 }, [Cobalt, Tomato, Ivory, Olive, Midnight]);

    public static VehicleDesign Estate { get; } = new("Estate", Wagon with { Length = 13 }, [Mint, Tangerine, Powder, Ivory], HolidayLuggage);

    public static VehicleDesign Pickup { get; } = new("Pickup", new BodyStyle
    {
        Length = 13.2f,
        WheelRadius = 1.25f,
        SeatRows = 1,
        DoorsFront = 2.6f,
        DoorLength = 3,
        Heights = (3.15f, 3.3f, 3.3f),
        FloorHeight = 1.2f,
        Cabin = (2.8f, -0.9f),
        Roof = (2, -0.7f),
        RoofHeight = 5.3f,
        RoofPaint = Ivory,
    }, [Tomato, Olive, Cobalt, Tangerine], FarmLoad);

    public static VehicleDesign Van { get; } = new("Van", new BodyStyle
    {
        Length = 13,
        Width = 6,
        SeatRows = 1,
        DoorLength = 3,
        Heights = (2.9f, 3.4f, 3.4f),
        FloorHeight = 1.4f,
        Cabin = (4, -6.1f),
        Roof = (2.5f, -6),
        RoofHeight = 6.3f,
        Panelled = true,
    }, [Sunflower, Ivory, Powder, Tangerine], ParcelLivery);

    /// <summary>
    /// Overrides the tourer's cabin, roof and roof height as well, so of the shared style only the
    /// open top remains.
    /// </summary>
    public static VehicleDesign Roadster { get; } = new("Roadster", Tourer with
    {
        Length = 12,
        WheelRadius = 1.05f,
        Axles = [3.7f, -3.7f],
        SeatRows = 1,
        DoorsFront = 1.2f,
        DoorLength = 3.2f,
        FloorHeight = 0.8f,
        Heights = (2.35f, 2.7f, 2.75f),
        Cabin = (1.7f, -2),
        Roof = (0.8f, 0.8f),
        RoofHeight = 4.1f,
    }, [Tomato, Sunflower, Cobalt, Tangerine], Spoiler);

    public static VehicleDesign Offroader { get; } = new("Offroader", new BodyStyle
    {
        Length = 13,
        Width = 6,
        WheelRadius = 1.35f,
        Axles = [4.3f, -4.1f],
        DoorLength = 2.6f,
        Heights = (3.5f, 3.6f, 3.6f),
        FloorHeight = 1.5f,
        Cabin = (2.8f, -6),
        Roof = (2.4f, -5.8f),
        RoofHeight = 5.6f,
        RoofPaint = Coachwork.Plastic,
    }, [Olive, Tangerine, Ivory, Cobalt], ExpeditionKit);

    /// <summary>
    /// Must stay below the seven designs it lists, since a property not yet initialised would put a
    /// null in the list.
    /// </summary>
    public static IReadOnlyList<VehicleDesign> Ordinary { get; } = [Saloon, Hatchback, Pickup, Roadster, Van, Estate, Offroader];

    /// <summary>The talking group's car.</summary>
    public static VehicleDesign Limousine { get; } = new("Limousine", new BodyStyle
    {
        Length = 17.6f,
        Axles = [6.5f, -6.3f],
        DoorsFront = 3.8f,
        DoorLength = 3.7f,
        Heights = (2.7f, 2.95f, 2.9f),
        Cabin = (4.9f, -6.3f),
        Roof = (3.7f, -5.5f),
        RoofHeight = 4.75f,
    }, [Color.Hex(0x1E2232)], Pennants);

    /// <summary>The aliens' car.</summary>
    public static VehicleDesign Starcruiser { get; } = new("Starcruiser", Tourer with { RoofHeight = 3.6f, DoorPaint = Plum }, [Color.Hex(0x9BE04A)], SpaceFittings);

    /// <summary>
    /// The design's name is "Patrol", unlike the property's, and a search by name has to use that.
    /// </summary>
    public static VehicleDesign PoliceCar { get; } = new("Patrol", new BodyStyle { Length = 13, RoofPaint = Ivory, DoorPaint = Ivory }, [Midnight], LightBar);

    /// <summary>The party guests' car.</summary>
    public static VehicleDesign Cabriolet { get; } = new("Cabriolet", Tourer with { Length = 13.4f }, [Color.Hex(0xFF7DB8)], FinsAndBalloons);

    /// <summary>
    /// The roof spans -9.8 to 9.2, which holds the sound system's fixed row of bulbs from -9.3 to
    /// 8.7.
    /// </summary>
    public static VehicleDesign PartyBus { get; } = new("PartyBus", new BodyStyle
    {
        Length = 21,
        Width = 7,
        WheelRadius = 1.4f,
        Axles = [7, -6.4f],
        DoorsFront = 5.2f,
        DoorLength = 3.6f,
        FloorHeight = 1.9f,
        Heights = (4, 4.1f, 4.1f),
        Cabin = (9.8f, -10),
        Roof = (9.2f, -9.8f),
        RoofHeight = 7.4f,
        RoofPaint = Ivory,
    }, [Plum], SoundSystem);

    /// <summary>
    /// Three axles make six wheels, so the doors start at joint 8 instead of 6. The mudguards in
    /// the extras have fixed places that span both rear axles, from -11.4 to -3.8 at a height of
    /// 3.3, just above the wheels' 3.1; new axles or wheels need those numbers changed too.
    /// </summary>
    public static VehicleDesign Tanker { get; } = new("Tanker", new BodyStyle
    {
        Length = 26,
        Width = 7.2f,
        WheelRadius = 1.55f,
        Axles = [10.2f, -5.8f, -9.4f],
        SeatRows = 1,
        DoorsFront = 8.3f,
        DoorLength = 3.2f,
        FloorHeight = 2.9f,
        Heights = (4.5f, 4.9f, 3),
        BodyRear = 4.4f,
        Cabin = (8.6f, 4.6f),
        Roof = (8, 4.7f),
        RoofHeight = 7.6f,
        RoofPaint = Palette.Cream,
    }, [Palette.Red], TankBody);

    /// <summary>Where a hose joins the tanker, on its right side.</summary>
    public static Vector3 TankerOutlet => new(3.7f, 2, 0);
}
