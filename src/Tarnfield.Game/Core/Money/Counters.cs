namespace Tarnfield.Game;

/// <summary>
/// The figures that the player reads. Each follows its stored number at once, unless a counter is due: cash counts up a while
/// after a payment, gold waits for its popup to reach the counter, reputation ticks along its bar, and the tank's gauges rise with
/// the picture of the tank as a delivery pours in. Widgets bind to these; a scene without them may bind to the owners.
/// </summary>
public sealed class Counters : Singleton<Counters>
{
    private const float CountDelay = 3, CountSeconds = 1;
    private const float BarDelay = 3, BarStepSeconds = 0.02f;
    private const float LitresPerPulse = 10, PulseSeconds = 0.4f;

    public readonly ShownNumber Cash = new(), Gold = new(), Reputation = new(), Fuel = new();

    /// <summary>The stored reputation, read again when the level changes, for captions that show it against the level's limit.</summary>
    public readonly ShownNumber Standing = new();

    /// <summary>Counts of changes that a counter will show later, so that they don't show at once.</summary>
    private int cashDue, goldDue, reputationDue;

    private bool reputationTicking, tankFilling;
    private Tween? countingCash;

    /// <summary>Keeps the cash as it is shown until a count. Call it before storing the change that the count will show.</summary>
    public void HoldCash() => cashDue++;

    /// <summary>Counts the cash up to the stored value after a pause, calling <paramref name="onCount"/> as the count begins.</summary>
    public void CountCash(Action? onCount = null) => Run(CountCashLater(onCount));

    /// <summary>Shows the stored cash at once, whatever counter is due.</summary>
    public void ShowCashNow()
    {
        countingCash?.Stop();
        Cash.Value = CashStore.Value;
    }

    /// <summary>Keeps the gold as it is shown until <see cref="GoldArrived"/>. Call it before storing the change.</summary>
    public void HoldGold() => goldDue++;

    /// <summary>A gold popup has reached its counter, which now shows the stored gold.</summary>
    public void GoldArrived()
    {
        goldDue = Math.Max(0, goldDue - 1);
        Gold.Value = GoldStore.Value;
    }

    /// <summary>Ticks the reputation along to the stored value after a pause. Call it before storing the change.</summary>
    public void CountReputation()
    {
        reputationDue++;
        Run(TickReputation());
    }

    /// <summary>
    /// Keeps the tank's figures at what they show until <see cref="FillTank"/> raises them. Call it before booking a delivery.
    /// </summary>
    public void HoldTank() => tankFilling = true;

    /// <summary>Raises the tank's figures in pulses up to the stored stock. The delivery's routine runs it, and goes on when it ends.</summary>
    public IEnumerable<Wait> FillTank()
    {
        tankFilling = true;
        while (true)
        {
            yield return Wait.Seconds(PulseSeconds);
            if (Fuel.Value >= FuelStore.Stock) break;
            Fuel.Value = Math.Min(Fuel.Value + LitresPerPulse, FuelStore.Stock);
        }

        tankFilling = false;
        Fuel.Value = FuelStore.Stock;
    }

    protected override void OnEnable()
    {
        Listen(CashStore.Number.Changed, () => { if (cashDue == 0) ShowCashNow(); });
        Listen(GoldStore.Number.Changed, () => { if (goldDue == 0) Gold.Value = GoldStore.Value; });
        Listen(ReputationStore.Number.Changed, OnReputation);
        Listen(Progress.LevelChanged, Standing.Touch);
        Listen(FuelStore.Number.Changed, () => { if (!tankFilling) Fuel.Value = FuelStore.Stock; });

        ShowCashNow();
        Gold.Value = GoldStore.Value;
        Reputation.Value = Standing.Value = ReputationStore.Value;
        Fuel.Value = FuelStore.Stock;
    }

    private void OnReputation()
    {
        Standing.Value = ReputationStore.Value;
        if (reputationDue == 0 && !reputationTicking) Reputation.Value = ReputationStore.Value;
    }

    /// <summary>Counts on from what is shown, so that payments in quick succession never make the figure jump back.</summary>
    private IEnumerable<Wait> CountCashLater(Action? onCount)
    {
        yield return Wait.Seconds(CountDelay);
        cashDue = Math.Max(0, cashDue - 1);
        onCount?.Invoke();

        float from = Cash.Value;
        countingCash?.Stop();
        countingCash = new Tween(Owner, CountSeconds, t => Cash.Value = float.Lerp(from, CashStore.Value, t));
    }

    private IEnumerable<Wait> TickReputation()
    {
        yield return Wait.Seconds(BarDelay);
        reputationDue--;
        if (reputationTicking) yield break;

        reputationTicking = true;
        while (Reputation.Value != ReputationStore.Value)
        {
            Reputation.Value += Math.Sign(ReputationStore.Value - Reputation.Value);
            yield return Wait.Seconds(BarStepSeconds);
        }

        reputationTicking = false;
    }
}
