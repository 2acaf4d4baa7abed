namespace Tarnfield.Game;

/// <summary>Clears leftover preferences on a fresh install, which is known by its having no stock file.</summary>
public sealed class DeletePrefOnNewBuild : Component
{
    private const string StockFile = "Store Data";
    private const string MusicVolumeKey = "musicValue";

    /// <summary>The main menu has stored these before the station is first entered.</summary>
    private static readonly string[] MenuKeys = ["UserAge", "oneTime", "oneTimeDeleteAdPref", "vibration"];

    protected override void OnCreate()
    {
        if (FileHandler.ReadListFromJSON<StoreItem>(StockFile).Count > 0) return;

        if (Progress.GuideShown) RebuildStockFromCatalogue();
        else WipeAllButMenuChoices();
    }

    protected override void OnStart()
    {
        if (Progress.ShelfStageDone) return;
        Prefs.SetInt("UnlockShelf0", 0);
        Prefs.SetInt("AchievementValue_4", 0);

        // The shelf's credit goes with the shelf, or each new attempt at the shift would add another claim.
        Prefs.SetInt(ConstantsManager.shelfAchievementCheck, 0);
    }

    private static void RebuildStockFromCatalogue()
    {
        Prefs.Delete("FirsttimeAfterBuild");
        Prefs.Delete("FirsttimeAfterBuild1");
    }

    private static void WipeAllButMenuChoices()
    {
        Dictionary<string, int> spared = MenuKeys.Where(Prefs.Has).ToDictionary(key => key, key => Prefs.GetInt(key));
        float? musicVolume = Prefs.Has(MusicVolumeKey) ? Prefs.GetFloat(MusicVolumeKey) : null;

        Prefs.DeleteAll();

        foreach ((string key, int value) in spared) Prefs.SetInt(key, value);
        if (musicVolume is { } volume) Prefs.SetFloat(MusicVolumeKey, volume);
    }
}
