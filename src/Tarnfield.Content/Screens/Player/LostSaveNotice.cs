namespace Tarnfield.Content;

/// <summary>Tells a player whose save couldn't be read that the game starts afresh, and where the damaged file is kept.</summary>
public static class LostSaveNotice
{
    public static Dialog Build(MainMenuScript menu)
    {
        Dialog dialog = new("Your save couldn't be read");
        menu.lostSaveCopy = Texts.Small("", Palette.Ink);
        menu.lostSaveCopy.IsLiteral = true;
        menu.lostSaveCopy.MaxWidth = 880;
        dialog.Add(
        [
            new Picture(Icons.Warning, 120),
            Texts.Body("The game starts afresh. The damaged file is kept, in case it can be mended, as"),
            new Widget { menu.lostSaveCopy }.Backed(Skins.Well).Padded(24, 16),
            new PrimaryButton("Understood", menu.LostSaveUnderstood).OnKeys(Key.Enter, Key.Escape),
        ]);
        return dialog.Hidden();
    }
}
