namespace Tarnfield.Game;

/// <summary>
/// Puts right the stored values that no way of playing could leave, as a damaged or hand-edited save may hold. Each takes
/// its value from the backup that the game found at start if that one is good, and else is clamped to the nearest value a
/// player could have; the log says which, and the damaged file is kept beside the save.
/// </summary>
public static class SaveRepair
{
    /// <summary>Far beyond the largest tank and the longest run of rewards.</summary>
    public const float MostLitres = 100_000;

    /// <summary>Far beyond what a shelf holds or a player could buy.</summary>
    public const int MostUnits = 10_000;

    /// <summary>Far beyond what years of play earn.</summary>
    public const float MostCash = 1_000_000_000;

    /// <summary>Gold may be spent below 0, but never by this much; and a reward on top of the most can't overflow.</summary>
    public const int LeastGold = -1_000_000, MostGold = 1_000_000_000;

    /// <summary>A day takes a dozen cars, so no player sees this many; and the HUD adds 1 to it.</summary>
    public const int MostDays = 1_000_000;

    /// <summary>What the station-name field takes.</summary>
    public const int LongestStationName = 24;

    /// <summary>Far beyond the dearest product and the longest name in the catalogue.</summary>
    public const int MostPrice = 10_000, LongestProductName = 64;

    /// <summary>Where a counter that no table names must stay, so that adding to it never overflows.</summary>
    private const int MostCount = 1_000_000_000;

    /// <summary>The longest text that no table names. The game stores no long texts, so more is damage.</summary>
    private const int LongestText = 1_000;

    private static readonly Dictionary<string, (float Least, float Most)> Floats = new()
    {
        [ConstantsManager.totalCash] = (0, MostCash),
        [ConstantsManager.totalFp] = (0, MostCash),
        [ConstantsManager.totalLoanAmount] = (0, MostCash),
        [ConstantsManager.remLoan] = (0, MostCash),
        [ConstantsManager.totalLoanPaid] = (0, MostCash),
        [ConstantsManager.fuelAvailable] = (0, MostLitres),
        [ConstantsManager.fuelCapacity] = (0, MostLitres),
        [ConstantsManager.lastFillAmount] = (0, MostLitres),
        [FuelStore.OwedKey] = (0, MostLitres),
        [HiringManager.ReserveKey] = (0, MostCash),
    };

    private static readonly Dictionary<string, (int Least, int Most)> Ints = new()
    {
        [ConstantsManager.totalGold] = (LeastGold, MostGold),
        [ConstantsManager.currentRPs] = (0, MostCount),
        [ConstantsManager.boostersAmount] = (0, MostUnits),
        [ConstantsManager.dayNumber] = (0, MostDays),
        [ConstantsManager.dayOnFirstVehicle] = (0, MostDays),
        [ConstantsManager.dayOnLastVehicle] = (0, MostDays),
        [ConstantsManager.levelNumber] = (0, MostCount),
        [ConstantsManager.customersServed] = (0, MostCount),
        [ConstantsManager.totalCustomers] = (0, MostCount),
        [ConstantsManager.fuelServed] = (0, MostCount),
        [ConstantsManager.shopServed] = (0, MostCount),
        [ConstantsManager.productsUnlocked] = (0, MostUnits),
        [ConstantsManager.maxOrderItems] = (0, MostUnits),
        [ConstantsManager.trashCountPref] = (0, MostUnits),
    };

    private static readonly Dictionary<string, int> Texts = new() { [ConstantsManager.StationName] = LongestStationName };

    static SaveRepair()
    {
        foreach ((string key, (int, int) range) in RaceSave.Ranges) Ints[key] = range;
    }

    /// <summary>Mends the stored preferences. The level's top is checked where the ladder is known.</summary>
    public static void RepairPrefs()
    {
        Storage storage = World.Current.Options.Storage;
        PrefStore saved = storage.Prefs, backup = storage.BackupPrefs ?? new PrefStore();
        List<string> remedies = [];
        Mend(saved.Floats, backup.Floats, Floats, (-MostCount, MostCount), saved.Set, remedies);
        Mend(saved.Ints, backup.Ints, Ints, (-MostCount, MostCount), saved.Set, remedies);
        foreach ((string key, string value) in saved.Strings.ToList())
        {
            int longest = Texts.GetValueOrDefault(key, LongestText);
            if (value.Length <= longest) continue;
            bool good = backup.Strings.TryGetValue(key, out string? old) && old.Length <= longest;
            string mended = good ? old! : Cut(value, longest);
            saved.Set(key, mended);
            remedies.Add($"\"{key}\" was {value.Length} letters long and {Remedy(good, $"\"{mended}\"")}");
        }

        Report(Storage.PrefsFile, remedies);
    }

    /// <summary>
    /// Brings a stored whole number within a range that only its owner knows, such as an assistant's level within its
    /// record's, says so in the log, and returns it.
    /// </summary>
    public static int MendInt(string key, int least, int most)
    {
        int value = Prefs.GetInt(key);
        if (value >= least && value <= most) return value;
        int mended = Math.Clamp(value, least, most);
        Prefs.SetInt(key, mended);
        string remedy = $"\"{key}\" was {value} and {Remedy(false, $"{mended}")}";
        Log.Warning($"{remedy}, which no player could have");
        Report(Storage.PrefsFile, [remedy]);
        return mended;
    }

    /// <summary>
    /// Mends each product's quantity, price, name and model, from the backup's record of it if that one is good and else from
    /// the catalogue. Says whether anything was mended, so that the file can be written once and not warn at every start.
    /// </summary>
    public static bool RepairStock(IReadOnlyList<StoreItem> stored, IReadOnlyList<StoreItem> catalogue, string file)
    {
        StoreItem[] backup = World.Current.Options.Storage.ReadBackup(file, JsonHelper.FromJson<StoreItem>) ?? [];
        List<string> remedies = [];
        for (int index = 0; index < stored.Count; index++)
        {
            StoreItem item = stored[index];
            StoreItem? old = index < backup.Length && backup[index].id == item.id ? backup[index] : null;
            StoreItem? listed = catalogue.FirstOrDefault(entry => entry.id == item.id);
            string name = item.ProductName.Length is > 0 and <= LongestProductName ? item.ProductName : listed?.ProductName ?? $"#{item.id}";

            if (item.quantity is < 0 or > MostUnits)
            {
                bool good = old is { quantity: >= 0 and <= MostUnits };
                int quantity = good ? old!.quantity : Math.Clamp(item.quantity, 0, MostUnits);
                remedies.Add($"{name} had {item.quantity} in stock and {Remedy(good, $"{quantity}")}");
                item.quantity = quantity;
            }

            if (item.itemPrice is < 1 or > MostPrice)
            {
                int price = old is { itemPrice: >= 1 and <= MostPrice } ? old.itemPrice : listed?.itemPrice ?? Math.Clamp(item.itemPrice, 1, MostPrice);
                remedies.Add($"{name} cost {item.itemPrice} and now costs {price}");
                item.itemPrice = price;
            }

            if (name != item.ProductName)
            {
                remedies.Add($"product {item.id} had a name {item.ProductName.Length} letters long and is now {name}");
                item.ProductName = name;
            }

            if (Template.Load(item._3DObjectsPath) is null && listed is not null)
            {
                remedies.Add($"{name} had the unknown model \"{Cut(item._3DObjectsPath, LongestProductName)}\"");
                item._3DObjectsPath = listed._3DObjectsPath;
            }
        }

        Report(file, remedies);
        return remedies.Count > 0;
    }

    /// <summary>Mends the numbers of one kind: one out of its range, or of the wide range that a key with none has.</summary>
    private static void Mend<T>(
        IReadOnlyDictionary<string, T> saved, IReadOnlyDictionary<string, T> backup, Dictionary<string, (T Least, T Most)> ranges,
        (T Least, T Most) otherwise, Action<string, T> set, List<string> remedies) where T : struct, INumber<T>
    {
        foreach ((string key, T value) in saved.ToList())
        {
            (T least, T most) = ranges.GetValueOrDefault(key, otherwise);
            if (value >= least && value <= most) continue;
            bool good = backup.TryGetValue(key, out T old) && old >= least && old <= most;
            T mended = good ? old : T.Clamp(value, least, most);
            set(key, mended);
            remedies.Add($"\"{key}\" was {Shown(value)} and {Remedy(good, Shown(mended))}");
        }

        static string Shown(T number) => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string Remedy(bool fromBackup, string mended) => fromBackup ? $"is taken from the backup, {mended}" : $"is now {mended}";

    /// <summary>Cuts a text without splitting a letter that takes two characters.</summary>
    private static string Cut(string text, int longest) =>
        text.Length <= longest ? text : text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)];

    private static void Report(string file, List<string> remedies)
    {
        if (remedies.Count > 0) World.Current.Options.Storage.ReportDamage(file, $"{string.Join(", ", remedies)}, which no player could have");
    }
}
