namespace Tarnfield.Game;

// What the hands have earned, and their upgrades.
public sealed partial class HiringManager
{
    public void UpdateWageAmount(int i) => assistantValues[i].wageAmount = CalculatingPayableWage(i);

    /// <summary>The price of the level shared out over the quota, for each customer served, less the reserve. It writes nothing.</summary>
    public int CalculatingPayableWage(int i) => Math.Max(0, Earned(i) - (int)Reserve);

    /// <summary>What record i has earned since its last wage, before the reserve.</summary>
    public int Earned(int i)
    {
        AssistantValues record = assistantValues[i];
        int quota = record.Quota;
        int rate = quota == 0 ? 0 : game.GetLevelWiseWageForAssistant() / quota;
        return rate * Prefs.GetInt(record.CountKey);
    }

    /// <summary>Uses up as much of the reserve as went into paying record i's wage.</summary>
    public void SpendReserveOn(int i) => Reserve -= Math.Min((int)Reserve, Earned(i));

    /// <summary>Takes a step off the serving time, never below the least, and a level up; the hand learns of both.</summary>
    public void Upgrade(int i)
    {
        AssistantValues record = assistantValues[i];
        record.playerLevel = Math.Min(record.playerLevel + 1, record.LastLevel);
        Prefs.SetInt(record.LevelKey, record.playerLevel);
        record.servingTime = Math.Max(record.minServingTime, Prefs.GetInt(record.ServingTimeKey) - record.upgradeAmount);
        Prefs.SetInt(record.ServingTimeKey, record.servingTime);
        if (i < assistantControllers.Count && assistantControllers[i] is { } hand) hand.servingTime = record.servingTime;

        UpdateWageAmount(i);
        if (i < assistantProperties.Count) UpdatePanel(i);
        AssistantUIPanel.OnUpgradeAssistant.Raise(i, record.playerLevel);

        string who = i == AssistantController.AttendantIndex ? "FA" : "SA";
        string firstKey = who == "FA" ? ConstantsManager.FA_FirstUpgrade : ConstantsManager.SA_FirstUpgrade;
        if (Prefs.GetFlag(firstKey)) return;
        Prefs.SetFlag(firstKey, true);
        Report($"{who}_FirstUpgrade_Level[{Progress.Level}]");
    }
}
