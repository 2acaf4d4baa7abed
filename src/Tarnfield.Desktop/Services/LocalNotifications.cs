using System.Globalization;

namespace Tarnfield.Desktop;

/// <summary>
/// Notifications with no system to show them: each planned one is kept in a record file of the data folder, which cancelling
/// empties. At launch, the one that fell due last counts as the one that opened the game, as if the player had tapped it.
/// </summary>
public sealed class LocalNotifications : INotificationService
{
    /// <summary>The record file in the data folder.</summary>
    public const string FileName = "notifications";

    private const string Stamp = "o";

    private bool opened;
    private string? openedWith;

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Send(LocalNotification notification, string channelId)
    {
        OpenedWith();
        List<Planned> planned = Read();
        planned.Add(new Planned
        {
            channel = channelId,
            title = notification.Title,
            text = notification.Text,
            badge = notification.Badge,
            fireTime = notification.FireTime.ToString(Stamp, CultureInfo.InvariantCulture),
            data = notification.Data,
        });
        FileHandler.SaveToJSON(planned, FileName);
    }

    public void CancelAll()
    {
        OpenedWith();
        FileHandler.SaveToJSON<Planned>([], FileName);
    }

    /// <summary>Read from the record as the launch found it, before anything of this run planned or cancelled.</summary>
    public string? OpenedWith()
    {
        if (opened) return openedWith;
        opened = true;
        DateTimeOffset now = Time.Clock.GetLocalNow();
        openedWith = Read().Select(planned => (planned, due: Due(planned))).Where(entry => entry.due <= now)
            .OrderBy(entry => entry.due).LastOrDefault().planned?.data;
        return openedWith;
    }

    /// <summary>The record, or an empty one if it is damaged, which is kept aside and rebuilt with the next plan.</summary>
    private static List<Planned> Read()
    {
        List<Planned> planned = FileHandler.ReadListFromJSON<Planned>(FileName);
        if (planned.All(entry => entry.data is not null && Due(entry) is not null)) return planned;
        World.Current.Options.Storage.ReportDamage(FileName, "the notifications are planned afresh");
        return [];
    }

    private static DateTimeOffset? Due(Planned planned) =>
        DateTimeOffset.TryParseExact(planned.fireTime, Stamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset due)
            ? due : null;

    /// <summary>One planned notification, as the record file keeps it.</summary>
    public sealed class Planned
    {
        public string channel = "", title = "", text = "", fireTime = "";
        public string? data;
        public int badge;
    }
}
