namespace Tarnfield.Game;

/// <summary>The store's purchases that count towards the achievement for store items, and at which of its tiers.</summary>
public static class StoreAchievements
{
    private static readonly string[][] Tiers =
    [
        ["OrangeNozzel", "RedNozzel", "BlueNozzel"],
        ["ShopCounterNew"],
        ["SomethingExtra", "GasOilPaint", "carPaint", "hangeShelf0", "hangeShelf1", "Paint66", "Clock", "GasPaint", "Statue", "TableOutShope"],
        ["BrownShade", "GasBoard", "ParkingShade", "GreenShade", "BlueShade", "chairs", "ShopColored"],
        ["FuelOfferUpgrade1"],
    ];

    public static int? TierOf(string key)
    {
        int tier = Array.FindIndex(Tiers, names => names.Contains(key));
        return tier < 0 ? null : tier;
    }
}
