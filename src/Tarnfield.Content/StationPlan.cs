namespace Tarnfield.Content;

/// <summary>
/// Where everything stands, at three units to the metre. The pump is the origin, north is +Z, traffic runs west, and all
/// ground that can be walked or driven on is at height 0.
/// <code>
///                 bus bays   car bays      +--------+   toilet  apartment
///                  |   |     |  |  |       |  shop  |
///      - - - - - - - - - walkway - - - - - +--door--+ booth    acts
///    +---------------- aisle ------------+----PUMP----- pump lane ------+
///    |            dance floors           +------------- bypass ---------+
///    |                                tank   pylon   [ wash hall ]------+
///   exit                           ---- tanker lay-by ----             gate
///   =================================== road ===================================
/// </code>
/// </summary>
public static class StationPlan
{
    public const float East = 90, West = -90, North = 0, South = 180;

    /// <summary>The fenced ground. The player can't leave it.</summary>
    public static readonly Area Site = new(-184, -58, 146, 88);

    /// <summary>The asphalt that the lanes and bays lie on.</summary>
    public static readonly Area Apron = new(-176, -36, 138, 27);

    public static class Road
    {
        public const float CenterZ = -86, Width = 26, WestboundZ = -80;
        public const float PumpLaneZ = -8.5f, BypassZ = -24, WashLaneZ = -47, LayByZ = -65;

        /// <summary>A vehicle backs across the aisle until its tail is here, which leaves a bus room to turn into it.</summary>
        public const float BackedOutZ = -31;

        public const float EntryX = 128, ExitX = -166, GatewayWidth = 18;

        /// <summary>Cars appear and vanish here, so the landscape hides both places from the site.</summary>
        public static readonly Spot Spawn = new(200, 0, WestboundZ, West), End = new(-235, 0, WestboundZ, West);

        public static readonly Spot EntryTrigger = new(182, 0, WestboundZ, West);
        public static readonly Spot TutorialSpawn = new(66, 0, PumpLaneZ, West);
        public static readonly Spot AfterWashSpawn = new(22, 0, -42, West + 25);
        public static readonly Spot Gate = new(EntryX, 0, -58, North);

        /// <summary>The middle of a car that stands at the pump. Its fuel cap is on its right, towards the rear.</summary>
        public static readonly Spot CarAtPump = new(1, 0, PumpLaneZ, West);

        public static readonly Spot CarAtWash = new(88, 0, WashLaneZ, West);

        /// <summary>The wash lane runs on straight past the waiting spot to here, so a car comes to rest at the spot before it turns.</summary>
        private const float WashTurnX = 80;

        /// <summary>The middle of the vehicle parked on each of paths 1 to 5, nose to the walkway.</summary>
        public static readonly Spot[] Bays = [new(-88, 0, 20), new(-114, 0, 10), new(-140, 0, 10), new(-52, 0, 20), new(-70, 0, 20)];

        private static readonly Vector3[] In = [At(160, WestboundZ), At(EntryX, -72), At(EntryX, -52)];
        private static readonly Vector3[] ViaPump = [At(EntryX - 6, PumpLaneZ), At(46, PumpLaneZ), At(-24, PumpLaneZ)];
        private static readonly Vector3[] ViaBypass = [At(EntryX - 6, BypassZ), At(80, BypassZ), At(40, BypassZ), At(-14, BypassZ), At(-40, PumpLaneZ)];
        private static readonly Vector3[] Out = [At(ExitX + 4, PumpLaneZ), At(ExitX, -40), At(ExitX, -74), At(-190, WestboundZ), At(-260, WestboundZ)];

        /// <summary>The customers' seven paths: the pump lane, five ways to park, and the wash.</summary>
        public static readonly Route[] Paths =
        [
            new([.. In, .. ViaPump, .. Out]),
            Parking(ViaBypass, Bays[0]),
            Parking(ViaBypass, Bays[1]),
            Parking(ViaBypass, Bays[2]),
            Parking(ViaPump, Bays[3]),
            Parking(ViaBypass, Bays[4]),
            new([.. In[..2], At(EntryX - 4, WashLaneZ), At(CarAtWash.Position.X, WashLaneZ), At(WashTurnX, WashLaneZ), At(78, BypassZ), .. ViaBypass[2..], .. Out]),
        ];

        /// <summary>Drives into a bay, then backs straight out to the aisle: the car parks as it turns for that waypoint.</summary>
        private static Route Parking(Vector3[] approach, Spot bay)
        {
            float x = bay.Position.X;
            Vector3 mouth = At(x, PumpLaneZ);
            Vector3[] toBay = [.. In, .. approach, mouth, bay.Position];
            return new Route([.. toBay, At(x, BackedOutZ), mouth, .. Out], ParkWaypoint: toBay.Length);
        }
    }

    public static class Tanker
    {
        public static readonly Spot Spawn = new(235, 0, Road.WestboundZ, West);
        public static readonly Spot InstantSpawn = new(14, 0, Road.LayByZ, West);

        /// <summary>The middle of the docked tanker. Its outlets are on its right, facing the tank.</summary>
        public static readonly Spot Docked = new(-24, 0, Road.LayByZ, West);

        /// <summary>The storage tank lies east to west; <see cref="TankPad"/> has room for the largest.</summary>
        public static readonly Spot Tank = new(-26, 0, -48, North);

        public static readonly Area TankPad = new(-48, -57, -6, -38);

        /// <summary>Waypoint 11 is the first beyond <see cref="InstantSpawn"/>.</summary>
        public static readonly Route Path = new(
        [
            .. Enumerable.Range(0, 9).Select(i => At(215 - 18 * i, Road.WestboundZ)),
            At(46, Road.LayByZ), At(22, Road.LayByZ), At(-6, Road.LayByZ), At(-50, Road.LayByZ), At(-84, Road.WestboundZ), At(-260, Road.WestboundZ),
        ]);
    }

    public static class Forecourt
    {
        public static readonly Spot Pump = new(0, 0, 0, East);
        public static readonly Area PumpIsland = new(-7, -2.5f, 3, 2.5f);

        /// <summary>The roof over the pump and its lane. Its columns stand on the island and between the lanes.</summary>
        public static readonly Area Canopy = new(-16, -18, 18, 10);

        public const float CanopyHeight = 16;

        public static readonly Spot PlayerStart = new(38, 0, 3, West);
        public static readonly Spot PumpCheckpoint = new(9, 0, 3, West);
        public static readonly Spot PricePylon = new(10, 0, -52, East);
        public static readonly Spot PhoneBooth = new(33, 0, 35, South);
        public static readonly Area Walkway = new(-150, 27, 118, 34);

        /// <summary>Both face south, with the door in the middle of that side.</summary>
        public static readonly Area Toilet = new(42, 38, 60, 52), Apartment = new(74, 38, 108, 64);

        public const float DoorWidth = 4.5f, DoorHeight = 8;

        /// <summary>Cars drive through it westwards. Its gates are at the two ends and rise 8.52.</summary>
        public static readonly Area WashHall = new(34, -57, 70, -36);

        public static readonly Spot OutsideWash = new(28, 0, -32, North);
        public static readonly Spot FuelAttendantWaits = new(-9, 0, 6, East), FuelAttendantWorks = new(6, 0, 6, South);
        public static readonly Spot GangsterArrives = new(112, 0, 20, West), GangsterLeaves = new(134, 0, 60);
        public static readonly Spot[] Bins = [new(-13, 0, 31.5f, South), new(66, 0, 36, South), new(-100, 0, 36, South)];

        /// <summary>Open ground, off the lanes, where litter gathers.</summary>
        public static readonly Area[] Litter = [new(-40, 8, -18, 25), new(22, 14, 44, 26), new(66, 6, 104, 25), new(-104, 28, -48, 33)];

        /// <summary>Ground kept clear for the groups' acts, a short walk from the pump.</summary>
        public static readonly Area TalkingGround = new(26, 7, 50, 17), AlienGround = new(-32, 3, -16, 20);

        public static readonly Area PoliceGround = new(17, 6, 23, 12), PartyGround = new(-13, 12, -5, 22);

        /// <summary>A bus's riders dance 35 south of it.</summary>
        public static readonly Area DanceGround = new(-150, -34, -104, -17);
    }

    public static class Shop
    {
        /// <summary>The floor, inside the walls. The front, on the south side, is glass.</summary>
        public static readonly Area Floor = new(-30, 35, 26, 72);

        public const float WallHeight = 13, WallThickness = 1, DoorWidth = 7, DoorHeight = 9;

        public static readonly Spot Door = new(-2, 0, 34.5f, North);

        /// <summary>Where the first shopper starts walking in. It lies south of where he gets out of his car.</summary>
        public static readonly Spot DoorPoint = new(-2, 0, 17, North);

        public static readonly Spot ComputerCheckpoint = new(-2, 0, 27, North);

        /// <summary>The middle of the counter, which is 16 long and 4 deep and faces the shopper.</summary>
        public static readonly Spot Counter = new(14, 0, 49, West);

        public static readonly Spot CashierWorks = new(17, 0, 46.8f, West), CashierWaits = new(23, 0, 42, West);

        /// <summary>The desk, 10 wide, faces the room from the north-east corner.</summary>
        public static readonly Spot Desk = new(19, 0, 69, South);

        /// <summary>By category. Each is up to 10 wide, 3 deep and 7 high, and faces its browsers.</summary>
        public static readonly Spot[] Shelves =
        [
            new(1, 0, 70.3f, South), new(-11, 0, 70.3f, South), new(-23, 0, 70.3f, South),
            new(-28.3f, 0, 58, East), new(-28.3f, 0, 45, East), new(-14, 0, 53, South),
        ];

        /// <summary>Room for every rider of five full bays, winding away from the counter.</summary>
        public static readonly Spot[] Queue =
        [
            new(9.8f, 0, 51, East), .. Line(9.5f, 47.6f, -3, 4, North), .. Line(6, 38.6f, 3, 7, South),
            .. Line(2.5f, 56.6f, -3, 5, North), .. Line(-1, 44.6f, 3, 3, South),
        ];

        /// <summary>Kept free for a vending machine and for chairs.</summary>
        public static readonly Spot VendingMachine = new(14, 0, 32, South), Chairs = new(-22, 0, 31.5f, South);

        /// <summary>Kept free for paintings, on the west wall above the shelves and either side of its board.</summary>
        public static readonly Spot[] Paintings = [new(Floor.West, 9.4f, 42, East), new(Floor.West, 9.4f, 61, East)];

        /// <summary>Drinks coolers against the back wall, between the first shelf and the desk.</summary>
        public static readonly Spot Coolers = new(10, 0, 70.4f, South);

        /// <summary>Against the wall behind the till, under the board that says where to pay.</summary>
        public static readonly Spot TillRack = new(25.2f, 0, Counter.Position.Z, West);

        /// <summary>An ice-cream chest against the glass, in the south-west corner, and magazines west of the door.</summary>
        public static readonly Spot Freezer = new(-26.5f, 0, 36.7f, North), Magazines = new(-10.5f, 0, 36, North);

        /// <summary>The office corner's filing cabinet, bin, notice board and calendar, around the desk.</summary>
        public static readonly Spot FilingCabinet = new(24.8f, 0, 69.6f, South), OfficeBin = new(24.7f, 0, 66.2f, South);

        public static readonly Spot NoticeBoard = new(Floor.East, 5.6f, 62.5f, West), Calendar = new(16, 6.4f, Floor.North, South);

        /// <summary>Where the till's staff stand, and where whoever works at the desk does.</summary>
        public static readonly Area TillMat = new(16.6f, 43, 21.6f, 55), OfficeMat = new(15, 62.4f, 23, 66.8f);

        /// <summary>Lamps that hang over the counter.</summary>
        public static readonly Vector3[] Pendants = [.. ((float[])[-5, 0, 5]).Select(along => Counter.Position + new Vector3(0, 10, along))];

        public static readonly Spot[] Plants = [new(-28.6f, 0, 65.8f, East), new(24.2f, 0, 36.9f, West)];

        /// <summary>Posters on the glass front, each seen from both sides, and on the walls inside.</summary>
        public static readonly Spot[] WindowPosters = [new(-17, 5.4f, 34.5f, North), new(20.5f, 5.4f, 34.5f, North)];

        public static readonly Spot[] WallPosters = [new(Floor.West, 5.4f, 51.5f, East), new(Floor.East, 5.4f, 40.6f, West)];

        public static readonly Spot OpenSign = new(6, 6.9f, 34.5f, North);

        /// <summary>A board that hangs over the way in, read from the door, and the floor's word to the queue.</summary>
        public static readonly Spot Welcome = new(Door.Position.X, 9.6f, 50, South), WaitHere = new(7.6f, 0, 49.3f, West);

        /// <summary>A poster that hangs from the ceiling over the middle of the room, high above anyone's head.</summary>
        public static readonly Spot Dangler = new(-16, 8.8f, 45, South);

        private static IEnumerable<Spot> Line(float x, float z, float step, int count, float yaw) =>
            Enumerable.Range(0, count).Select(i => new Spot(x, 0, z + step * i, yaw));
    }

    /// <summary>Where the store's fittings stand once bought, each facing the way a visitor sees it from.</summary>
    public static class Fittings
    {
        /// <summary>Over the chairs, west of the door.</summary>
        public static readonly Spot Shade = new(-18, 0, 28.5f, South);

        /// <summary>A carport over bays 4 and 5.</summary>
        public static readonly Spot ParkingShade = new(-61, 0, 19, South);

        /// <summary>By the road, east of the wash hall, where arriving traffic sees it.</summary>
        public static readonly Spot Sign = new(92, 0, -56, South);

        /// <summary>Outside, beside the door, facing the walkway.</summary>
        public static readonly Spot VendingMachine = new(Shop.VendingMachine.Position, South);

        /// <summary>
        /// The decorations, in the order of their ids: a palm by the door, two paintings inside on the west wall, shelves of plants
        /// on the east wall outside, paintings outside either side of the west wall's emblem, a clock on the roof's edge, a statue
        /// and a picnic table on the walkway.
        /// </summary>
        public static readonly Spot[] Decorations =
        [
            new(-8.5f, 0, 31.5f, South),
            new(Shop.Paintings[0].Position, East),
            new(Shop.Paintings[1].Position, East),
            new(Shop.Floor.East + 1.2f, 6.5f, 46, East),
            new(Shop.Floor.East + 1.2f, 6.5f, 60, East),
            new(Shop.Floor.West - 1.2f, 6.5f, 42, West),
            new(20, 15.4f, Shop.Floor.South - 1.2f, South),
            new(Shop.Floor.West - 1.2f, 6.5f, 65, West),
            new(-40, 0, 30, South),
            new(24, 0, 29.5f, South),
        ];
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
