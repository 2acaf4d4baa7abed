namespace Tarnfield.Game;

/// <summary>
/// The reminders that bring a player back: at each start of the game it notes whether a reminder opened it, takes back every
/// notification and plans the series afresh, with the chest's once a scene with chests has loaded.
/// </summary>
public sealed class NotificationEnabler : Persistent<NotificationEnabler>
{
    /// <summary>Each reminder's day, counted from the last time they were planned, and its text. The badge is its place.</summary>
    private static readonly (int Days, string Text)[] Reminders =
    [
        (1, "Customers are waiting for gasoline. Come back now! 🥱 ⛽ 🥱  "),
        (2, "🕴 📞 Uncle is calling again! Come back to manage your tarn field! ⛽     "),
        (3, "⭐ ⭐ Your reputation is at risk. Open the tarn field now! ⛽ "),
        (6, "🛍 🛍 Customers are waiting for gasoline. Come back now! 🛒 "),
        (10, "🕴 📞 Uncle is calling again! Come back to manage your tarn field!  ⛽"),
        (14, "🛍 🛍 Customers are waiting for gasoline. Come back now! ⛽     "),
        (28, "😱 😱 Your reputation is at risk. Open the tarn field now! ⛽ "),
    ];

    public const string AppName = "Tarnfield", General = "general";

    public NotificationSchedule notificationSchedule = null!;
    public NotificationReciveChecking _NotificationReciveChecking = null!;

    private Routine? planning;

    /// <summary>Plans the reminders afresh, and the chest's, once the chests are there to ask.</summary>
    public void NotificationSent(int x)
    {
        planning?.Stop();
        planning = Run(Plan());
    }

    protected override void OnEnable()
    {
        if (Optional != this) return;
        _NotificationReciveChecking.CheckForTrigger();
        NotificationSent(0);
    }

    private IEnumerable<Wait> Plan()
    {
        while (BoxManager.Optional is null) yield return Wait.Seconds(1);
        World.Current.Service<INotificationService>().CancelAll();
        for (int i = 0; i < Reminders.Length; i++)
        {
            notificationSchedule.SendNotification(AppName, Reminders[i].Text, i + 1, Reminders[i].Days, General);
        }

        BoxManager.Instance.ScadualNotificationForChest();
    }
}
