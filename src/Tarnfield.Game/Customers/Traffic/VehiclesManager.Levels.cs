namespace Tarnfield.Game;

public sealed partial class VehiclesManager
{
    public float DecidingCarFuelRequirement()
    {
        Vector2 range = ForLevel(fuelOrderRanges);
        return RandomFuelGenerator(range.X, range.Y);
    }

    private static float RandomFuelGenerator(float rangeStart, float rangerEnd) => MathF.Round(Rng.Rules.Range(rangeStart, rangerEnd));

    private T ForLevel<T>(IReadOnlyList<T> table) => table[Math.Clamp(hub.currentLevel, 0, table.Count - 1)];

    private void LevelWiseTimeGap() => spawnGap = (int)ForLevel(timeGapLimit)[Rng.Rules.Range(0, 3)];

    /// <summary>A new player's customers hurry in. A roll above both of a level's bounds repeats the last speed.</summary>
    private float CarSpeedDecider()
    {
        const float Fast = vehicleNormalSpeed * 1.35f, VeryFast = vehicleNormalSpeed * 1.7f;
        (int normalUpTo, int quickUpTo, float quick) = hub.currentLevel switch
        {
            0 => (0, 99, VeryFast),
            1 => (50, 90, Fast),
            2 => (40, 90, Fast),
            3 => (30, 90, Fast),
            >= 4 and <= 9 => (30, 80, Fast),
            _ => (50, 99, Fast),
        };
        int roll = Rng.Rules.Range(0, 100);
        if (roll <= quickUpTo) speedToAssign = roll <= normalUpTo ? vehicleNormalSpeed : quick;
        return speedToAssign;
    }

    private void TrackingVehiclesInADay()
    {
        if (Tally.Add(ReviewCountKey) >= days.maxCustomerInDay)
        {
            hub.ReviewDialogueNativeFunc();
            Prefs.SetInt(ReviewCountKey, 0);
        }

        int count = Prefs.GetInt(ConstantsManager.vehiclesCountToTrackDays);
        days.totalCarArrive = count;
        Prefs.SetInt(ConstantsManager.vehiclesCountToTrackDays, count > days.maxCustomerInDay ? 0 : PassTimeOfDay(count) + 1);
    }

    /// <summary>Begins or changes the day if this count calls for it, and returns the count to go on from.</summary>
    private int PassTimeOfDay(int count)
    {
        if (count == 0)
        {
            isCallSecdual = false;
            NoteDay(ConstantsManager.dayOnFirstVehicle);
        }

        // A full count is left by a day change, which a reload must not make again.
        if (isCallSecdual || count < days.maxCustomerInDay - DayChangeLead || count == days.maxCustomerInDay) return count;

        isCallSecdual = true;
        NoteDay(ConstantsManager.dayOnLastVehicle);
        days.UpdateDay();
        return hub.deactivateWaitTimer || !Progress.TutorialDone ? 0 : count + 1;
    }

    private static void NoteDay(string key) => Prefs.SetInt(key, Prefs.GetInt(ConstantsManager.dayNumber));
}
