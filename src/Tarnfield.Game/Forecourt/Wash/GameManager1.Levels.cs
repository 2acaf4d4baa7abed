namespace Tarnfield.Game;

// The level as the wash hall shows it: the station's own ladder, worked out from the reputation that its owner keeps.
public sealed partial class GameManager1
{
    private const int LevelUpGold = 2;
    private const float LevelNewsDelay = 5, LevelDownSeconds = 4;

    /// <summary>Works the level out and refreshes the alerts; a level first reached while <paramref name="islevelUp"/> pays its gold.</summary>
    public void SetLevelProperties(bool islevelUp)
    {
        CheckLevelStatus(islevelUp);
        currentLevelTemp = currentLevel;
        Run(UpdateStatusRoutine(first: !islevelUp));
    }

    private void CheckLevelStatus(bool islevelUp)
    {
        int level = LevelLadder.LevelAt(rpLimits, ReputationStore.Value);
        Progress.Level = level;
        string paidKey = "levelUpReward" + level;
        if (level == 0 || Prefs.GetFlag(paidKey)) return;

        // The gold is stored with the level's mark, so that leaving before the news can't lose it; at entry the mark is set alone.
        Prefs.SetFlag(paidKey, true);
        if (!islevelUp) return;
        GoldStore.Add(LevelUpGold);
        After(LevelNewsDelay, () => hud.ShowGold(LevelUpGold));
    }

    private IEnumerable<Wait> UpdateStatusRoutine(bool first)
    {
        yield return first ? Wait.Frame : Wait.Seconds(LevelNewsDelay);
        currentLevel = Progress.Level + 1;
        if (currentLevel != currentLevelTemp)
        {
            if (currentLevel < currentLevelTemp) Run(LevelDownCo());
            else LevelUpCo();
        }

        currentLevelTemp = currentLevel;
    }

    private void LevelUpCo()
    {
        sounds.LevelUpSoundPlay();
        hud.levelUpAlertText.Text = $"Level {currentLevel}";
        hud.levelUpAlert.Show();
    }

    private IEnumerable<Wait> LevelDownCo()
    {
        hud.levelDownAlertText.Text = $"You are down to {Math.Max(0, ReputationStore.Value)} RP";
        hud.levelDownAlert.Show();
        yield return Wait.Seconds(LevelDownSeconds);
        hud.levelDownAlert.Hide();
    }
}
