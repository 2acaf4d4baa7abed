namespace Tarnfield.Game;

/// <summary>
/// Counts how much of one washable part is clean, every 1.5 s at most, and turns it into the part's share and percentage. A
/// part counts as clean once its <see cref="completionMargin"/> per cent of texels are; then its mask is filled clean, it glows
/// for a second and stops counting.
/// </summary>
public sealed class CleaningProcess : Component
{
    private const float CountEvery = 1.5f, TotalAfter = 1, FirstCountWait = 1, GlowSeconds = 1;

    /// <summary>Shown while the centre ray is on the part.</summary>
    public string PartName = "";

    public float BrushSize_Generic;

    /// <summary>The percentage of clean texels that counts as a clean part.</summary>
    public float completionMargin;

    public float PercentageUpdateTime = 0.5f;

    public int TotalPixelCount, FilledPixelCount;
    public float fillpercent, fillRatio;
    public bool IsCleanedCompletely;

    private MaskCamera painter = null!;
    private GlowOptions? glow;
    private bool ready = true, addOnce, removeOnce, onetime = true;

    public void AddGlow() => glow?.Add_Glowing();

    public void RemoveGlow() => glow?.Remove_Glowing();

    /// <summary>Works out the share from a count of clean texels: the margin scales it, and below 100 % it shows one decimal.</summary>
    public void calculate(int cleanTexels)
    {
        FilledPixelCount = cleanTexels;
        if (fillRatio < 1 && TotalPixelCount > 0) fillRatio = (float)FilledPixelCount / TotalPixelCount * (100 / completionMargin);
        fillpercent = Level_Settings.Percent(fillRatio);
        if (fillpercent < 100) return;

        if (!IsCleanedCompletely) (painter.Clean_All_Texture, IsCleanedCompletely) = (true, true);
        if (!addOnce)
        {
            addOnce = true;
            AddGlow();
        }

        (fillpercent, fillRatio) = (100, 1);
        if (removeOnce) return;
        removeOnce = true;
        After(GlowSeconds, RemoveGlow);
    }

    protected override void OnCreate() => (painter, glow) = (Owner.Require<MaskCamera>(), Owner.Get<GlowOptions>());

    protected override void OnStart()
    {
        (FilledPixelCount, fillpercent, TotalPixelCount) = (0, 0, 0);
        if (IsCleanedCompletely) return;
        After(TotalAfter, () => TotalPixelCount += DirtMask.TexelCount);
        Every(CountEvery, CleaningCalculation, CountEvery);
    }

    /// <summary>A counter taken off a finished car takes its glow with it, or the glow would stay for good.</summary>
    protected override void OnDisable() => RemoveGlow();

    private void CleaningCalculation()
    {
        if (!IsCleanedCompletely && ready) Run(CountTex());
    }

    private IEnumerable<Wait> CountTex()
    {
        ready = false;
        if (onetime)
        {
            onetime = false;
            yield return Wait.Seconds(FirstCountWait);
        }

        calculate(painter.objMask.CountClean());
        yield return Wait.Seconds(PercentageUpdateTime);
        ready = true;
    }
}
