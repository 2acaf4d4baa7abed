namespace Tarnfield.Game;

/// <summary>
/// Puts right the stored values that no way of playing could leave, as a damaged or hand-edited save may hold. Each is
/// clamped to the nearest value a player could have, the log says so, and the damaged file is kept beside the save.
/// </summary>
public static class SaveRepair
{
    /// <summary>Far beyond the largest tank and the longest run of rewards.</summary>
    public const float MostLitres = 100_000;

    /// <summary>Far beyond what a shelf holds or a player could buy.</summary>
    public const int MostUnits = 10_000;

    private static readonly (string Key, float Least, float Most)[] Floats =
    [
        (ConstantsManager.totalCash, 0, float.MaxValue),
        (ConstantsManager.totalFp, 0, float.MaxValue),
        (ConstantsManager.fuelAvailable, 0, MostLitres),
        (ConstantsManager.fuelCapacity, 0, MostLitres),
        (FuelStore.OwedKey, 0, MostLitres),
    ];

    private static readonly (string Key, int Least, int Most)[] Ints =
    [
        (ConstantsManager.totalGold, 0, int.MaxValue),
        (ConstantsManager.currentRPs, 0, int.MaxValue),
        (ConstantsManager.boostersAmount, 0, int.MaxValue),
        (ConstantsManager.dayNumber, 0, int.MaxValue),
        (ConstantsManager.levelNumber, 0, int.MaxValue),
    ];

    /// <summary>Clamps the stored preferences. The level's top is checked where the ladder is known.</summary>
    public static void RepairPrefs()
    {
        List<string> remedies = [];
        foreach ((string key, float least, float most) in Floats)
        {
            if (!Prefs.Has(key) || Prefs.GetFloat(key) is var value && value >= least && value <= most) continue;
            float mended = Math.Clamp(value, least, most);
            Prefs.SetFloat(key, mended);
            remedies.Add($"\"{key}\" was {value.ToText()} and is now {mended.ToText()}");
        }

        foreach ((string key, int least, int most) in Ints)
        {
            if (!Prefs.Has(key) || Prefs.GetInt(key) is var value && value >= least && value <= most) continue;
            int mended = Math.Clamp(value, least, most);
            Prefs.SetInt(key, mended);
            remedies.Add($"\"{key}\" was {value} and is now {mended}");
        }

        Report(Storage.PrefsFile, remedies);
    }

    /// <summary>Clamps each product's quantity, and gives one whose model is unknown the catalogue's model.</summary>
    public static void RepairStock(IReadOnlyList<StoreItem> stored, IReadOnlyList<StoreItem> catalogue, string file)
    {
        List<string> remedies = [];
        foreach (StoreItem item in stored)
        {
            if (item.quantity is < 0 or > MostUnits)
            {
                remedies.Add($"{item.ProductName} had {item.quantity} in stock");
                item.quantity = Math.Clamp(item.quantity, 0, MostUnits);
            }

            if (Template.Load(item._3DObjectsPath) is null && catalogue.FirstOrDefault(listed => listed.id == item.id) is { } listed)
            {
                remedies.Add($"{item.ProductName} had the unknown model \"{item._3DObjectsPath}\"");
                item._3DObjectsPath = listed._3DObjectsPath;
            }
        }

        Report(file, remedies);
    }

    private static void Report(string file, List<string> remedies)
    {
        if (remedies.Count > 0) World.Current.Options.Storage.ReportDamage(file, $"{string.Join(", ", remedies)}, which no player could have");
    }
}
