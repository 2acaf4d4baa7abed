namespace Tarnfield.Game;

/// <summary>A line for the hint box about who is waiting, with the number of its icon.</summary>
internal sealed record WaitingHint(int Icon, string Text)
{
    public static readonly WaitingHint Fuel = new(0, "Gas Customers are Waiting");
    public static readonly WaitingHint Shop = new(1, "Shop Customers are Waiting");
    public static readonly WaitingHint Wash = new(2, "Wash Customers are Waiting");
    public static readonly WaitingHint LowStock = new(9, "Low on Stock! Buy more products to serve shop customers. ");

    public void Show() => InstructionsController.Instance.ShowInstructionCustomerWait(Icon, Text, false);
}
