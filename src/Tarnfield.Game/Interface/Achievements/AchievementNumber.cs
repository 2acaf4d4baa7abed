namespace Tarnfield.Game;

/// <summary>The table of tiers, one ladder a track in <see cref="AchievementName"/> order, and the looks of a panel's states.</summary>
public sealed class AchievementNumber
{
    public required Sprite nonCollected, collectable, collected;

    /// <summary>By <see cref="AchievementRewardType"/>.</summary>
    public required Sprite[] rewardSprites;

    public required IReadOnlyList<IReadOnlyList<AchievementType>> achievementTypeList;
}
