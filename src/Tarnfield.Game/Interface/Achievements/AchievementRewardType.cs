namespace Tarnfield.Game;

/// <summary>What a tier pays. The order is that of the reward pictures.</summary>
public enum AchievementRewardType { rp, gold, cash, fuel, fp }
