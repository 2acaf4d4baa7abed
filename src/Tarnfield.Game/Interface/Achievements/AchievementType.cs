namespace Tarnfield.Game;

/// <summary>One tier of a track: what it asks, and the kind of reward it pays. The amount is the level's, read at the claim.</summary>
public sealed record AchievementType(string title, string description, Sprite titleIcon, float maxAchievementNumber,
    AchievementRewardType achievementRewardType);
