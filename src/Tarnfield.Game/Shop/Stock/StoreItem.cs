namespace Tarnfield.Game;

/// <summary>One product of the catalogue and of the stock file. The fields and their order are the file's format.</summary>
public sealed record StoreItem
{
    public int id;
    public string ProductName = "";
    public int itemPrice;
    public int quantity;

    /// <summary>A key of the template table. It comes from the save file, so it is never taken for a path on disk.</summary>
    public string _3DObjectsPath = "";
}
