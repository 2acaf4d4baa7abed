namespace Tarnfield.Game;

/// <summary>The achievement tracks. Their numbers are part of preference keys.</summary>
public enum AchievementName { garbage, shopSell, storeItems, fuelSell, shelfs, fuelAccuracy }
