namespace Tarnfield.Engine;

/// <summary>Something sold for real money. A consumable can be bought again; the others are owned for good.</summary>
public sealed record PurchaseProduct(string Id, string Title, bool Consumable);
