namespace Tarnfield.Game;

/// <summary>
/// A wash level: twice a second it works out how clean its parts are as a whole, offers Mark complete from nine tenths, and
/// at all clean stops the water once. As a project's sub-task it only counts, and leaves the controls to the project.
/// </summary>
public sealed class Level_Settings : Component
{
    public const float OfferFrom = 90;

    private const float CountEvery = 0.5f, FirstAfter = 1.5f;

    /// <summary>The names of the car's parts that this level washes; none means every part.</summary>
    public string[] PartsToClean = [];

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

    /// <summary>The counters of the car in the bay that this level washes.</summary>
    public IEnumerable<CleaningProcess> Allparts =>
        hub.Car?.Counters.Where(part => PartsToClean.Length == 0 || PartsToClean.Contains(part.PartName)) ?? [];

    public void CalculateGrandFilledPixelCount()
    {
        if (isLevelCompletedSuccessfully) return;
        (bool any, float ratio) = Progress.Mean(Allparts);
        if (!any) return;
        if (GrandFillRatio < 1) GrandFillRatio = ratio;
        GrandFillPercent = Percent(GrandFillRatio);
        if (isSubProject)
        {
            if (GrandFillPercent >= 100) isLevelCompletedSuccessfully = true;
            return;
        }

        hub.markCompleted.Shown = GrandFillPercent is >= OfferFrom and < 100;
        if (GrandFillPercent < 100 || calledOnce) return;
        (calledOnce, isLevelCompletedSuccessfully) = (true, true);
        hub.ThrowWater = false;
        hub.FireButtonGlow.Hide();
    }

    public void MarkComplete()
    {
        hub.ThrowWater = false;
        foreach (CleaningProcess part in Allparts) part.Owner.Require<MaskCamera>().Clean_All();
    }

    protected override void OnCreate() => hub = GameManager1.Instance;

    protected override void OnStart() => Every(CountEvery, CalculateGrandFilledPixelCount, FirstAfter);

    /// <summary>Means of the parts' cleaned shares, which levels and projects share.</summary>
    internal static class Progress
    {
        public static (bool Any, float Mean) Mean(IEnumerable<CleaningProcess> parts)
        {
            (float sum, int count) = (0, 0);
            foreach (CleaningProcess part in parts) (sum, count) = (sum + part.fillRatio, count + 1);
            return (count > 0, count > 0 ? sum / count : 0);
        }
    }
}
