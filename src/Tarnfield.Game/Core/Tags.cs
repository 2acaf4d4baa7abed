/*
 * Holds the strings that are written to an object's Tag and compared with it, as when a car offers
 * its fuel cap. The values follow no single style of case or spelling, and some differ from the
 * constant's name, so refer to the constant rather than retype its text.
 */
namespace Tarnfield.Game;

/// <summary>The tags by which the game tells objects apart.</summary>
public static class Tags
{
    public const string Untagged = "";
    public const string Player = "Player";
    public const string Car = "car";
    /// <summary>
    /// The text differs from the name, so a literal "Tanker" would not match this tag.
    /// </summary>
    public const string Tanker = "fuelingTanker";
    public const string Npc = "NPC";
    public const string Door = "door";
    public const string ComingSoonDoor = "CommingSoonDoors";
    public const string Toilet = "Toilet";
    public const string Apartment = "Apartment";
    public const string WashStation = "WashStation";
    public const string WashExit = "CarExitWashStation";
    public const string WashFrontDoor = "WashStationFrontDoor";
    public const string WaterGun = "WaterGun";
    public const string Cleanable = "Cleanable";
    public const string Computer = "computer";
    public const string Scanner = "scanner";
    public const string ScannerBeam = "scannerObj";
    public const string Conveyer = "conveyer";
    public const string Basket = "basket";
    public const string Pump = "pump";
    public const string FuelCork = "fuelCork";
    public const string CallBooth = "callBooth";
    public const string Assistant = "Assistant";
    public const string Trash = "trash";
    public const string TrashBag = "trashBag";
}
