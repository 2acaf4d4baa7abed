namespace Tarnfield.Content;

/// <summary>
/// What the hired hands cost and how fast they work. A quota grows with the level, as the hand gets quicker, and shares the
/// level's wage out so thinly that no customer costs more in wages than they pay.
/// </summary>
public static class StaffTuning
{
    public const int Price = 5000;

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
    };

    /// <summary>A fuel customer pays at least 18; the dearest level's 500 over 20 is 25, under what the thirstier cars of that level pay.</summary>
    public static readonly int[] AttendantQuotas = [20, 24, 28, 32, 36];

    /// <summary>The smallest order pays about 17.6 with its tip; 500 over 30 is 16.7.</summary>
    public static readonly int[] CashierQuotas = [30, 34, 38, 42];

    /// <summary>Seconds of the attendant's run: 40, 30, 20, 10, then 5 at the last level.</summary>
    public const int AttendantTime = 40, AttendantStep = 10, AttendantFastest = 5;

    /// <summary>Seconds a product takes, over the scan's paced part: 4 makes about 8 s a product, and 1 about 2 s.</summary>
    public const int CashierTime = 4, CashierStep = 1, CashierFastest = 1;
}
