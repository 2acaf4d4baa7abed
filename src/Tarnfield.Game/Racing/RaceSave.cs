namespace Tarnfield.Game;

/// <summary>The ranges of the race scene's stored numbers, which the start-up repair holds them to.</summary>
public static class RaceSave
{
    /// <summary>Far more cars than the garage has, so that a longer roster needs no change here.</summary>
    private const int MostCars = 16;

    private const int MostCount = 1_000_000_000, MostCharges = 10_000;

    public static IEnumerable<KeyValuePair<string, (int Least, int Most)>> Ranges =>
    [
        .. Enumerable.Range(0, MostCars).Select(car => Range(CarUpgradeLevel.LevelKey + car, 0, CarUpgradeLevel.MostLevel)),
        Range(AutomateNos.ChargesKey, 0, MostCharges),
        Range(CarsSelectionManager.TutorialKey, 0, 1),
        Range(RaceEnvironmentManager.TutorialStartedKey, 0, 1),
        Range(RaceManager.StartedKey, 0, MostCount),
        Range(LevelEndHandler.EndedKey, 0, MostCount),
    ];

    private static KeyValuePair<string, (int, int)> Range(string key, int least, int most) => new(key, (least, most));
}
