namespace Tarnfield.Game;

/// <summary>Shows the way to the phone booth while its screen is up, until the player has once answered a call.</summary>
public sealed class showfootstep : Component
{
    public bool state = true;

    protected override void OnEnable()
    {
        if (!Prefs.GetFlag(ConstantsManager.notPickedAnyCall)) CallsManager.Optional?.FootSteps?.Shown = state;
    }

    protected override void OnDisable() => CallsManager.Optional?.FootSteps?.Hide();
}
