namespace Tarnfield.Game;

/// <summary>Notes which notification, if any, opened the game, and takes back every notification.</summary>
public sealed class NotificationReciveChecking : Component
{
    /// <summary>What each reminder's data leaves for the game to find.</summary>
    private static readonly Dictionary<string, string> Keys = new()
    {
        ["rewarded"] = "rewardednotification",
        ["rewarded1"] = "rewardednotification1",
        ["general1"] = "generalnotification1",
        ["general"] = FreeRewardsManager.OpenedByReminderKey,
    };

    public void CheckForTrigger()
    {
        INotificationService service = World.Current.Service<INotificationService>();
        string? data = service.OpenedWith();
        service.CancelAll();
        if (data is null) return;
        if (Keys.TryGetValue(data, out string? key)) Prefs.SetInt(key, 1);
        if (data == "general") Log.Info("General Notification Clicked");
        if (data == "chest") Log.Info("Chest Notification Recieved");
        Log.Info("Push notification: " + data);
        Prefs.SetInt("OpenedGameThroughNotification", 1);
    }
}
