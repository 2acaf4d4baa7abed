namespace Tarnfield.Game;

/// <summary>Where trade reports its progress towards achievements. Not built yet: no scene has one.</summary>
public sealed class GameAchievementsManager : Singleton<GameAchievementsManager>
{
    public void SetAchievementAmount(float amount, AchievementName name) { }

    public void SetAchievementAmount(float amount, AchievementName name, int subPart) { }
}
