namespace Tarnfield.Game;

/// <summary>Sends one notification on the game's channel, which it makes known first.</summary>
public sealed class NotificationSchedule : Component
{
    public const string ChannelId = "channel_id";

    private static readonly NotificationChannel Channel = new(ChannelId, "Default Channel", "Generic notifications", Importance: 4,
        ShowsBadge: true, Lights: true, Vibrates: true, BypassesDoNotDisturb: false, LockScreenVisibility: 1);

    /// <summary>Fires so many days from now.</summary>
    public void SendNotification(string title, string massage, int badge, int daysToFire, string data) =>
        Send(title, massage, badge, TimeSpan.FromDays(daysToFire), data);

    /// <summary>Fires so many hours, minutes and seconds from now, or, unless <paramref name="fireHourWise"/>, so many days.</summary>
    public void ScheduleNotification(string title, string massage, int badge, int hoursToFire, string data, int mintToFire,
        int secondToFire, bool fireHourWise)
    {
        TimeSpan after = fireHourWise ? new TimeSpan(hoursToFire, mintToFire, secondToFire) : TimeSpan.FromDays(hoursToFire);
        Send(title, massage, badge, after, data);
    }

    private static void Send(string title, string text, int badge, TimeSpan after, string data)
    {
        INotificationService service = World.Current.Service<INotificationService>();
        service.RegisterChannel(Channel);
        service.Send(new LocalNotification(title, text, badge, Time.Clock.GetLocalNow() + after, data), ChannelId);
    }
}
