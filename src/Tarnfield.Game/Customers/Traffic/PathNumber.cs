namespace Tarnfield.Game;

/// <summary>What each of the spawner's paths is for. All between the pump lane and the wash path end in a bay.</summary>
public static class PathNumber
{
    public const int PumpLane = 0;
    public const int FirstBay = 1;
    public const int FirstBusBay = 2, LastBusBay = 3;
    public const int PumpThenBay = 4;
    public const int OutOfWash = 5;
    public const int Wash = 6;
}
