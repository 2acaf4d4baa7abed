/*
 * Each public method passes a fixed event name to Send, which logs it and then hands it to the
 * analytics mediator.
 */
namespace Tarnfield.Game;

/// <summary>Reports each tab of the store that is opened.</summary>
public sealed class StoreEventsThrower : Component
{
    /// <summary>
    /// The event names are literals, not taken from the method names, so renaming a method leaves
    /// the reported event unchanged.
    /// </summary>
    public void FuelTankOpen() => Send("Nav_Store_FI_FuelTank_Open");
    public void NozzlesOpen() => Send("Nav_Store_FI_Nozzles_Open");
    public void InteriorOpen() => Send("Nav_Store_SI_Interior_Open");
    public void ExteriorOpen() => Send("Nav_Store_SI_Exterior_Open");
    public void CurrencyCashOpen() => Send("Nav_Store_Currency_Cash_Open");
    public void CurrencyGoldOpen() => Send("Nav_Store_Currency_Gold_Open");
    public void StationItemsOpen() => Send("Nav_Store_Stationtems_Open");
    public void NavStorePacksOpen() => Send("Nav_Store_Packs_Open");

    private static void Send(string name)
    {
        Log.Warning(name);
        Analytics_Mediator.Instance.SendEvent(name);
    }
}
