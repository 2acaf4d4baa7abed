namespace Tarnfield.Content;

/// <summary>
/// The fittings that the store sells, with their keys and prices. A player who has finished the first shift can afford the
/// chairs about ten minutes later; the shop's repaint is the prize of a busy station.
/// </summary>
public static class FittingTables
{
    public static readonly (string Key, string Name, int Price)[] Nozzles =
        [("OrangeNozzel", "Orange nozzle", 800), ("RedNozzel", "Red nozzle", 1500), ("BlueNozzel", "Blue nozzle", 2500)];

    public static readonly (string Key, string Name, int Price)[] Shades =
        [("BrownShade", "Sand shade", 1200), ("GreenShade", "Green shade", 1800), ("BlueShade", "Blue shade", 2400)];

    public static readonly (string Key, string Name, int Price)[] Decorations =
    [
        ("SomethingExtra", "Palm by the door", 700), ("GasOilPaint", "Oil can painting", 900), ("carPaint", "Car painting", 900),
        ("hangeShelf0", "Plant shelf", 1000), ("hangeShelf1", "Violet plant shelf", 1000), ("Paint66", "Route painting", 1100),
        ("Clock", "Big clock", 1300), ("GasPaint", "Fuel drop painting", 1100), ("Statue", "Mascot statue", 2200),
        ("TableOutShope", "Picnic table", 1400),
    ];

    /// <summary>The keys of every fitting that the store sells.</summary>
    public static IEnumerable<string> AllKeys =>
        [.. Nozzles.Select(row => row.Key), .. Shades.Select(row => row.Key), .. Decorations.Select(row => row.Key),
         "chairs", "ParkingShade", "GasBoard", "VendingMachine", "ShopColored", "NewComputer", "ShopCounterNew"];

    public const int ComputerPrice = 3500, CounterPrice = 4000;

    public const int ChairsPrice = 480, ParkingShadePrice = 3000, SignPrice = 2500, VendingPrice = 2000, RepaintPrice = 5000;

    /// <summary>What the cheapest fitting costs, which tells when the store first has something within reach.</summary>
    public static int CheapestPrice =>
        new[] { Nozzles, Shades, Decorations }.SelectMany(rows => rows.Select(row => row.Price))
            .Concat([ChairsPrice, ParkingShadePrice, SignPrice, VendingPrice, RepaintPrice, ComputerPrice, CounterPrice]).Min();
}
