namespace Tarnfield.Game;

/// <summary>The cashier. Not built yet: no scene has one.</summary>
public sealed class CashierAssistant : Singleton<CashierAssistant>
{
    public bool isOutOfItems;
}
