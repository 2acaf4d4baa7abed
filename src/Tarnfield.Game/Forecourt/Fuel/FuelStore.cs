namespace Tarnfield.Game;

/// <summary>
/// The litres as stored: those in the tank, and those that are owed to it. Owed litres are stored from the moment they are
/// paid for, so that a crash neither loses them nor delivers them twice. It is the only code that reads and stores them.
/// </summary>
public static class FuelStore
{
    /// <summary>Set while litres are owed. Reward chests queue theirs under the same two keys.</summary>
    public const string HasOwedKey = "AddFuelOnStart", OwedKey = "FueltoAdd";

    private const float Drop = 0.001f;

    private static readonly StoredNumber Stored = new(ConstantsManager.fuelAvailable, whole: false);

    /// <summary>The litres in the tank, for widgets to show.</summary>
    public static INumberSource Number => Stored;

    /// <summary>The litres in the tank. Rewards may take it above the capacity.</summary>
    public static float Stock
    {
        get => Stored.Value;
        set => Stored.Store(Math.Max(0, value));
    }

    /// <summary>The tank's capacity as stored, or that of a tank never upgraded.</summary>
    public static float Capacity => Prefs.GetFloat(ConstantsManager.fuelCapacity) is var litres and > 0 ? litres : FuelManager.DefaultCapacity;

    public static float Owed
    {
        get => Prefs.GetFlag(HasOwedKey) ? Prefs.GetFloat(OwedKey) : 0;
        set
        {
            bool any = value > Drop;
            Prefs.SetFlag(HasOwedKey, any);
            Prefs.SetFloat(OwedKey, any ? value : 0);
        }
    }

    /// <summary>Moves owed litres into the tank.</summary>
    public static void Book(float litres)
    {
        if (litres == 0) return;
        Stock += litres;
        Owed -= litres;
    }
}
