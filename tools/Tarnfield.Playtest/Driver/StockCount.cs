namespace Tarnfield.Playtest;

/// <summary>The units in the stock file as handed to the disk, counted again only when the file changes.</summary>
internal sealed class StockCount
{
    private string? counted;
    private int units;

    public int Units(Storage storage)
    {
        string? text = storage.Read(StoreManager.StockFile, text => text);
        if (ReferenceEquals(text, counted)) return units;
        counted = text;
        units = text is null ? 0 : JsonHelper.FromJson<StoreItem>(text)?.Sum(item => item.quantity) ?? 0;
        return units;
    }
}
