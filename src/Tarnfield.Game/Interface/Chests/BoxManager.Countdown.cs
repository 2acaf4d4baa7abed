using System.Globalization;

namespace Tarnfield.Game;

// The countdown of the unlocking chest, and its time file, through which time away from the menu counts.
public sealed partial class BoxManager
{
    /// <summary>One form for every machine: the local time with its offset from UTC, which no locale or summer time misreads.</summary>
    private const string StampFormat = "o";

    /// <summary>
    /// Counts the wait in whole seconds of the wall clock, so that time minimised or behind an advert, when the menu stands
    /// still, counts as time closed does. Each second stores the wait and the time file together.
    /// </summary>
    private IEnumerable<Wait> CalculateTime(BoxProperties slot)
    {
        slot.OpenText.Text = OpenNowCaption(slot);
        slot.clickBtn.OnClick.RemoveAllListeners();
        slot.clickBtn.OnClick.AddListener(() => boxStateChange(slot));
        slot.opening = true;
        NotificationEnabler.Optional?.NotificationSent(0);

        // Stamped at once, so that time away counts even if the game closes within the first second.
        SaveBoxProgression(slot);
        while (slot.CurrentWait < slot.waitTime)
        {
            ShowRemaining(slot);
            yield return Wait.Seconds(1);
            if (slot.CurrentWait >= slot.waitTime) break;
            slot.CurrentWait = Math.Min(slot.waitTime, slot.CurrentWait + SecondsSinceStamp(slot));
            SaveBoxProgression(slot);
        }

        slot.countdown = null;

        // A popup left open would otherwise offer to pay for what is already free.
        if (unlockpopupScript.boxpro == slot) unlockPopUp.Hide();
        UnlockBoxState(slot);
    }

    /// <summary>Announces the counting chest for when it will be ready, unless gold is opening it anyway.</summary>
    public void ScadualNotificationForChest()
    {
        if (boxProperties.Find(slot => slot is { opening: true, isUnLockInstantly: false }
            && slot.CurrentWait < slot.waitTime - 1) is not { } counting) return;
        TimeSpan left = TimeSpan.FromSeconds(counting.waitTime - counting.CurrentWait);
        NotificationEnabler.Optional?.notificationSchedule.ScheduleNotification(NotificationEnabler.AppName,
            "Chest is Ready To Unlock 💰 🎁  ", 1, (int)left.TotalHours, "chest", left.Minutes, left.Seconds, fireHourWise: true);
    }

    private static void ShowRemaining(BoxProperties slot) => slot.timertext.Text = Clock(slot.waitTime - slot.CurrentWait);

    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public static string Clock(int seconds)
    {
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>At least the second just waited, however the clock went; the stamp moves on by what was counted.</summary>
    private static int SecondsSinceStamp(BoxProperties slot)
    {
        DateTimeOffset now = Time.Clock.GetLocalNow();
        DateTimeOffset since = slot.lastStamp ?? now.AddSeconds(-1);
        int whole = Math.Max(1, (int)(now - since).TotalSeconds);
        slot.lastStamp = since.AddSeconds(whole);
        return whole;
    }

    private void SaveBoxProgression(BoxProperties slot)
    {
        slot.lastStamp ??= Time.Clock.GetLocalNow();
        FileHandler.SaveToJSON([slot.lastStamp.Value.ToString(StampFormat, CultureInfo.InvariantCulture)], TimeFile + slot.boxId);
        Prefs.SetInt(slot.MyPrefid + WaitedKey, slot.CurrentWait);
    }

    /// <summary>
    /// Adds the time since the file's stamp; a clock set back takes time off. A stamp that can't be read gives no time away,
    /// and the log says so.
    /// </summary>
    private void ReadData(BoxProperties slot)
    {
        DateTimeOffset now = Time.Clock.GetLocalNow();
        slot.lastStamp = now;
        List<string> stamps = FileHandler.ReadListFromJSON<string>(TimeFile + slot.boxId);
        if (stamps.Count == 0)
        {
            Log.Info($"The chest in slot {slot.boxId} has no time file, so no time away is counted.");
            return;
        }

        if (!DateTimeOffset.TryParseExact(stamps[0], StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset stamp))
        {
            Log.Warning($"The time file of the chest in slot {slot.boxId} holds \"{stamps[0]}\", which is no time; no time away is counted.");
            return;
        }

        int away = (int)(now - stamp).TotalSeconds;
        slot.CurrentWait = Math.Clamp(slot.CurrentWait + away, 0, slot.waitTime);
        slot.lastStamp = stamp.AddSeconds(away);
    }

    /// <summary>Removes the time file with its backup, so that the next unlock starts from a fresh stamp.</summary>
    private static void DeletBoxData(BoxProperties slot)
    {
        slot.lastStamp = null;
        FileHandler.Delete(TimeFile + slot.boxId);
    }
}
