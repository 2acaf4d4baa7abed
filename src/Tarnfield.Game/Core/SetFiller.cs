namespace Tarnfield.Game;

/// <summary>On the level bar: stores its fill for the main menu to show.</summary>
public sealed class SetFiller : Component
{
    private float stored = float.NaN;

    protected override void OnFrame()
    {
        float fill = ((Picture)Owner).Fill;
        if (fill != stored) Prefs.SetFloat(ConstantsManager.lastFillAmount, stored = fill);
    }
}
