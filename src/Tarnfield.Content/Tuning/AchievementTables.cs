using static Tarnfield.Game.AchievementRewardType;

namespace Tarnfield.Content;

/// <summary>
/// The ladders of the achievements, one a track in <see cref="AchievementName"/> order. Each target is reached in ordinary play;
/// the steps grow so that a later tier takes about as long as an earlier one did at its level. A reward's amount is the level's.
/// </summary>
public static class AchievementTables
{
    /// <summary>Each store tier stands for one purchase, in the order of the upgrade groups.</summary>
    private static readonly string[] UpgradeGroups =
        ["the new nozzles", "the new counter", "paint or decorations", "shades, boards or chairs", "the fuel offer"];

    private static readonly string[] ShelfOrdinals = ["first", "second", "third", "fourth", "fifth", "sixth"];

    public static IReadOnlyList<IReadOnlyList<AchievementType>> Ladders { get; } =
    [
        Ladder(Icons.Bag, "Tidy forecourt", "Pick up {0} pieces of litter.", [5, 15, 40, 80, 150, 300], [rp, cash, gold, fp, fuel, gold]),
        Ladder(Icons.Basket, "Shopkeeper", "Sell {0} items in the shop.", [10, 30, 75, 150, 300, 600], [cash, rp, fuel, gold, fp, gold]),
        [.. UpgradeGroups.Select((group, k) => new AchievementType(
            $"Upgrade {k + 1}", $"Buy {group} in the upgrade store.", Icons.Shop, 1, k % 2 == 0 ? gold : fp))],
        Ladder(Icons.FuelDrop, "Fuel seller", "Sell {0} litres of fuel.", [100, 300, 750, 1500, 3000, 6000], [fuel, cash, rp, gold, fp, gold]),
        [.. ShelfOrdinals.Select((ordinal, k) => new AchievementType(
            "Well stocked", $"Buy your {ordinal} shelf.", Icons.Shelf, 1, k % 2 == 0 ? cash : gold))],
        Ladder(Icons.Star, "Steady hand", "Fill {0} tanks with a rating of 9 or more.", [3, 10, 25, 50, 100, 200], [rp, gold, cash, fp, fuel, gold]),
    ];

    private static AchievementType[] Ladder(Sprite icon, string title, string description, int[] targets, AchievementRewardType[] rewards) =>
        [.. targets.Select((target, i) => new AchievementType(title, string.Format(description, target), icon, target, rewards[i]))];
}
