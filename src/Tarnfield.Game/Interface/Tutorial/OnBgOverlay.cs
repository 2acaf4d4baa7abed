namespace Tarnfield.Game;

/// <summary>In the first shift, shows the backdrop of the action button for as long as its own object is shown.</summary>
public sealed class OnBgOverlay : Component
{
    protected override void OnEnable()
    {
        if (!Progress.TutorialDone) TutorialHandler.Instance.intrectionBtnOverlay?.Show();
    }

    protected override void OnDisable() => TutorialHandler.Optional?.intrectionBtnOverlay?.Hide();
}
