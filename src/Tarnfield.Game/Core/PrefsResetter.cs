namespace Tarnfield.Game;

/// <summary>Makes each attempt at the first shift count its customers from zero.</summary>
public sealed class PrefsResetter : Component
{
    protected override void OnCreate()
    {
        if (Progress.TutorialDone) return;
        Prefs.SetInt(ConstantsManager.customersServed, 0);
        Prefs.SetInt(ConstantsManager.totalCustomers, 0);
        Prefs.SetInt(ConstantsManager.fuelServed, 0);
        Prefs.SetInt(ConstantsManager.shopServed, 0);
    }
}
