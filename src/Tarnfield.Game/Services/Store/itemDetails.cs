namespace Tarnfield.Game;

/// <summary>One thing that the store sells for cash: its price, its key, its button and what buying it does.</summary>
public sealed class itemDetails
{
    public required string Name;
    public float Price;

    /// <summary>The key that marks it owned.</summary>
    public required string PrefName;

    public Button BuyButton = null!;
    public Label BuyButtonText = null!;

    /// <summary>The price's currency icon, hidden once it is owned.</summary>
    public SceneObject? BuyCurrencyIcon;

    /// <summary>The one of its kind in use.</summary>
    public bool CurrentlyEquip;

    /// <summary>Equipped rather than just owned: one of its kind at a time.</summary>
    public bool isequipAble;

    /// <summary>Shows and places what was bought; run again to equip an owned one.</summary>
    public readonly Signal buyingEvent = new();

    public bool IsOwned => Prefs.GetFlag(PrefName);
}
