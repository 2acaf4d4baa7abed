namespace Tarnfield.Game;

// In the racing scene listeners animate the changes, and neither currency has a floor.
public sealed partial class EconomyManager
{
    public readonly Signal OnAddingCurrencyUEvent = new();

    /// <summary>Where a fly-in starts, by <see cref="CurrencyType"/>.</summary>
    public SceneObject[] currenciesStartPos = [];

    /// <summary>Where a fly-in ends, by <see cref="CurrencyType"/>.</summary>
    public SceneObject[] currenciesEndPos = [];

    /// <summary>Carries the amount, its currency, and the start and end of its flight.</summary>
    public event Action<float, CurrencyType, SceneObject, SceneObject>? OnAddingCurrencyAnim;

    public void UpdateRacingGOLD(int number)
    {
        GoldStore.Add(number);
        Announce(number, CurrencyType.gold);
    }

    public void UpdateRacingCASH(float number)
    {
        CashStore.AddUnfloored(number);
        Announce(number, CurrencyType.cash);
    }

    private void Announce(float amount, CurrencyType currency)
    {
        OnAddingCurrencyAnim?.Invoke(amount, currency, currenciesStartPos[(int)currency], currenciesEndPos[(int)currency]);
        OnAddingCurrencyUEvent.Invoke();
    }
}
