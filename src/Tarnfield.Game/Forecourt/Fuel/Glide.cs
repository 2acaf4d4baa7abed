namespace Tarnfield.Game;

/// <summary>The timing of a short, smooth move.</summary>
internal static class Glide
{
    /// <summary>The eased progress at each frame, ending on exactly 1. A move of no length has only that last value.</summary>
    public static IEnumerable<float> Over(float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            yield return Ease.InOutSine.At(elapsed / seconds);
        }

        yield return 1;
    }
}
