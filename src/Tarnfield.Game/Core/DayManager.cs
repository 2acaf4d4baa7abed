namespace Tarnfield.Game;

/// <summary>Counts the days. They pass by traffic, not by the clock: the car spawner says when one is over.</summary>
public sealed class DayManager : Singleton<DayManager>
{
    public int maxCustomerInDay = 14;
    public int daysPassed;

    /// <summary>The vehicles of the day so far.</summary>
    public int totalCarArrive;

    public Label dayText = null!;

    public void UpdateDay()
    {
        CallsManager.Instance.OnDayChangedCallCheck();
        Prefs.SetInt(ConstantsManager.dayNumber, Prefs.GetInt(ConstantsManager.dayNumber) + 1);
        ReadDay();
        inGamePackManager.Optional?.ShowRandomPack();
    }

    protected override void OnCreate() => ReadDay();

    private void ReadDay()
    {
        daysPassed = Prefs.GetInt(ConstantsManager.dayNumber);
        dayText.Text = $"Day {daysPassed + 1}";
    }
}
