namespace Tarnfield.Content;

/// <summary>
/// What the hired hands cost and how fast they work. A quota grows with the level, as the hand gets quicker, and shares the
/// level's wage out so thinly that a customer's share of it stays well under what the station makes on them.
/// </summary>
public static class StaffTuning
{
    /// <summary>
    /// What steady play saves in 30 to 45 minutes from a fresh install, while orders of fuel and stock keep taking from it:
    /// `soak --steady` first has it after 37, 45, 34 and 45 minutes on seeds 10 to 13.
    /// </summary>
    public const int Price = 900;

    /// <summary>Units a second: a brisk walk, a little quicker than a customer's.</summary>
    public const float WalkSpeed = 7;

    /// <summary>The seconds a car stands at the pump before the attendant comes; its patience runs meanwhile.</summary>
    public const float NozzlePickDelay = 5;

    /// <summary>Where the attendant stands from a car's cap: beside it, on the pump's side of the lane.</summary>
    public static readonly Vector3 CapOffset = new(0.6f, 0, 2.2f);

    /// <summary>The size of each nozzle model in the attendant's hand (x) and back on the pump (y), by its place on the pump.</summary>
    public static readonly IReadOnlyDictionary<int, Vector2> NozzlesScaling = new Dictionary<int, Vector2>
    {
        [0] = new(1, 1),

        // The store's red and blue nozzles, which are the orange one's size.
        [1] = new(1, 1),
        [2] = new(1, 1),
    };

    /// <summary>
    /// A car at the first level buys 16 litres on average, which leave 6.4 over the tanker's price, and a tip of about 5: 300
    /// over 60 takes 5 of that. At the top levels 500 over 60 takes 8 of about 20.
    /// </summary>
    public static readonly int[] AttendantQuotas = [60, 70, 80, 90, 100];

    /// <summary>An order's markup and tip come to 12 or more, of which the first level's 300 over 60 takes 5.</summary>
    public static readonly int[] CashierQuotas = [60, 70, 80, 90];

    /// <summary>Seconds of the attendant's run: 40, 30, 20, 10, then 5 at the last level.</summary>
    public const int AttendantTime = 40, AttendantStep = 10, AttendantFastest = 5;

    /// <summary>Seconds a product takes, over the scan's paced part: 4 makes about 8 s a product, and 1 about 2 s.</summary>
    public const int CashierTime = 4, CashierStep = 1, CashierFastest = 1;
}
