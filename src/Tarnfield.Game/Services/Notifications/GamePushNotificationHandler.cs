namespace Tarnfield.Game;

/// <summary>Starts the reminders with the menu, and lets app-open adverts show from a few seconds after the first start.</summary>
public sealed class GamePushNotificationHandler : Component
{
    private const float AppOpenAdvertsAfter = 3;

    private static readonly WorldLocal<bool> Loaded = new();

    protected override void OnStart()
    {
        Prefs.SetInt(ConstantsManager.notificationRequestSent, 1);
        if (Loaded.Value) return;
        Loaded.Value = true;
        After(AppOpenAdvertsAfter, () => Prefs.SetInt("ShowOpenAppAd", 1));
    }
}
