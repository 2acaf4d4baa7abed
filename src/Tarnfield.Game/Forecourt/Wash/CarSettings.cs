namespace Tarnfield.Game;

/// <summary>Averages the parts' cleaned shares into the car's, shows it, and when every part is clean ends the wash and pays.</summary>
public sealed class CarSettings : Component
{
    /// <summary>This is the dirty car to be washed; the clean one that drives off has nothing to measure.</summary>
    public bool IsBeforeWashCar;

    /// <summary>Fired once, when the car is clean.</summary>
    public readonly Signal OnCompleteCleaning = new();

    public float totalCleaning;

    /// <summary>Measuring starts with the first splash.</summary>
    public bool startCleaning;

    private newCarAndSpot car = null!;
    private GameManager1 hub = null!;

    protected override void OnCreate() => (car, hub) = (Owner.Require<newCarAndSpot>(), GameManager1.Instance);

    protected override void OnStart()
    {
        if (IsBeforeWashCar) Show();
    }

    protected override void OnLateFrame()
    {
        if (!IsBeforeWashCar || !startCleaning) return;
        float sum = 0;
        foreach (CleaningProcess part in car.Counters) sum += part.fillRatio;
        totalCleaning = sum / car.Counters.Count;
        Show();
        if (totalCleaning != 1) return;

        hub.washGun.DropEvent();
        OnCompleteCleaning.Invoke();
        car.GivenRewardAfterWash();
        Enabled = false;
    }

    private void Show()
    {
        hub.CleanPercentage_Bar.Fill = totalCleaning;
        hub.CleanPercentage_Text.Text = $"{totalCleaning * 100:f0}%";
    }
}
