namespace Tarnfield.Game;

/// <summary>
/// A wash level: twice a second it works out how clean the car is as a whole, offers Mark complete from nine tenths, and at
/// all clean stops the water once.
/// </summary>
public sealed class Level_Settings : Component
{
    public const float OfferFrom = 90;

    private const float CountEvery = 0.5f, FirstAfter = 1.5f;

    public float GrandFillPercent, GrandFillRatio;
    public bool isSubProject, isLevelCompletedSuccessfully;

    private GameManager1 hub = null!;
    private bool calledOnce;

    /// <summary>The share as a percentage shown to one decimal, halves to even; whole at 100.</summary>
    public static float Percent(float ratio)
    {
        float percent = ratio * 100;
        return percent < 100 ? MathF.Round(percent * 10, MidpointRounding.ToEven) * 0.1f : percent;
    }

    public void CalculateGrandFilledPixelCount()
    {
        if (isLevelCompletedSuccessfully || hub.Car is not { Counters.Count: > 0 } car) return;
        float sum = 0;
        foreach (CleaningProcess part in car.Counters) sum += part.fillRatio;
        if (GrandFillRatio < 1) GrandFillRatio = sum / car.Counters.Count;
        GrandFillPercent = Percent(GrandFillRatio);

        if (!isSubProject) hub.markCompleted.Shown = GrandFillPercent is >= OfferFrom and < 100;
        if (GrandFillPercent >= 100 && !calledOnce)
        {
            (calledOnce, isLevelCompletedSuccessfully) = (true, true);
            if (!isSubProject)
            {
                hub.ThrowWater = false;
                hub.FireButtonGlow.Hide();
            }
        }
    }

    protected override void OnCreate() => hub = GameManager1.Instance;

    protected override void OnStart() => Every(CountEvery, CalculateGrandFilledPixelCount, FirstAfter);
}
