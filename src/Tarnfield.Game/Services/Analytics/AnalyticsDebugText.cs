namespace Tarnfield.Game;

/// <summary>Shows a developer the last plain event that was sent.</summary>
public sealed class AnalyticsDebugText : Component
{
    public Label eventTxt = null!;

    protected override void OnEnable() => Listen(Analytics_Mediator.AnalyticsEventString, name => eventTxt.Text = name);
}
