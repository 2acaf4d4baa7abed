namespace Tarnfield.Engine;

/// <summary>The port to the system's local notifications, which remind a player to come back.</summary>
public interface INotificationService
{
    /// <summary>Makes a channel known before anything is sent on it.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Plans a notification on a channel.</summary>
    void Send(LocalNotification notification, string channelId);

    /// <summary>Takes back every notification, shown or planned.</summary>
    void CancelAll();

    /// <summary>The data of the notification that opened the game, or null if it was opened otherwise.</summary>
    string? OpenedWith();
}

/// <summary>How the notifications of a channel present themselves.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, bool ShowsBadge,
    bool Lights, bool Vibrates, bool BypassesDoNotDisturb, int LockScreenVisibility);

/// <summary>One notification: what it says, its badge, when it fires and the data that it hands back if it opens the game.</summary>
public sealed record LocalNotification(string Title, string Text, int Badge, DateTimeOffset FireTime, string Data);
