namespace Tarnfield.Game;

// The level ladder: the level follows from the reputation, and sets the size of the business.
public sealed partial class GameManager
{
    /// <summary>Works the level out from the stored reputation. A level's gold is paid only when <paramref name="islevelUp"/>.</summary>
    public void CheckLevelStatus(bool islevelUp)
    {
        bool isLowEnd = vehicles is { isLowEndDevice: true };
        if (IsPromotionDue() && !isLowEnd) HouseAdServerData.Optional?.ShowInHouseAd();

        int level = LevelLadder.LevelAt(rpLimits, ReputationStore.Value);
        if (Progress.Level >= rpLimits.Count)
        {
            World.Current.Options.Storage.ReportDamage(
                Storage.PrefsFile, $"\"{ConstantsManager.levelNumber}\" was {Progress.Level}, above the top level, and is worked out again from the reputation");
        }

        Progress.Level = level;
        Prefs.SetInt(ConstantsManager.maxOrderItems, maxOrderItemsList[level]);
        int productsSoFar = Prefs.GetInt(ConstantsManager.productsUnlocked);
        Prefs.SetInt(ConstantsManager.productsUnlocked, Math.Max(productsSoFar, productsUnlockedList[level]));
        maxCarsInQueue = isLowEnd ? ShortestQueue : maxCarsinQueueList[level];

        ResetRunSpeed();
        UnlockRackItems();
        LevelDetailsUpdate();
        if (level > 0 && IsFirstTime("levelUpReward" + level) && islevelUp) PayLevelGold();
    }

    public void LevelDetailsUpdate()
    {
        int level = Progress.Level;
        rpStartAmount = level > 0 ? rpLimits[level - 1] : 0;
        rpsTOAchieve = rpLimits[level] - rpStartAmount;
    }

    /// <summary>Shows a rack for every eight products begun. Racks never go away again.</summary>
    public void UnlockRackItems()
    {
        shelves?.ShowUnlockedShelf();

        int products = Math.Max(1, Prefs.GetInt(ConstantsManager.productsUnlocked));
        ReadOnlySpan<SceneObject?> racks = [drinksRackdObj, snacksRackdObj, smokingRackdObj, jewelleryRackdObj, glassesPerfumeRackdObj];
        for (int rack = 0; rack < racks.Length && rack * ProductsPerRack < products; rack++) racks[rack]?.Show();
    }

    public void UpdateLevelStatusUICall(bool first) => Run(UpdateStatusRoutine(first));

    public int GetLevelRPsLimit(int levelNo) => rpLimits[levelNo];

    /// <summary>The limit of the level so many above the present one.</summary>
    public int GetCurrentLevelRPLimit(int levelNo) => LevelLadder.LimitAhead(rpLimits, levelNo);

    private static bool IsFirstTime(string key)
    {
        if (Prefs.GetFlag(key)) return false;
        Prefs.SetFlag(key, true);
        return true;
    }

    private static bool IsPromotionDue()
    {
        int reputation = ReputationStore.Value;
        if (reputation < Prefs.GetInt(NextPromotionKey, FirstPromotionRp)) return false;
        Prefs.SetInt(NextPromotionKey, reputation + RpBetweenPromotions);
        return true;
    }

    /// <summary>The gold is stored with the level's mark, so that quitting before the popup can't lose it.</summary>
    private void PayLevelGold()
    {
        economy.StoreGoldForPopup(LevelUpGold);
        After(LevelNewsDelay, () => economy.ShowGoldChange(LevelUpGold));
    }

    private IEnumerable<Wait> UpdateStatusRoutine(bool first)
    {
        yield return first ? Wait.Frame : Wait.Seconds(LevelNewsDelay);

        int before = currentLevel;
        currentLevel = Progress.Level;
        hud.levelNumberText.Text = $"{currentLevel + 1}";
        levelProgress.Value = (float)(ReputationStore.Value - rpStartAmount) / rpsTOAchieve;

        // Both alerts show the reputation through their bindings.
        if (currentLevel > before && IsFirstTime("AlertShowOnceForLevel" + before)) hud.levelUpAlert.Show();
        else if (currentLevel < before)
        {
            hud.levelDownAlert.Show();
            yield return Wait.Seconds(LevelDownSeconds);
            hud.levelDownAlert.Hide();
        }
    }
}
