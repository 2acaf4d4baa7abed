namespace Tarnfield.Content;

/// <summary>The panel of a house advert: the promoted app's picture, which opens its page, and a close button.</summary>
public static class HouseAdPanel
{
    private static readonly Vector2 PictureSize = new(720, 405);

    public static void Build(ScenePlan scene, Canvas panels)
    {
        HouseAdServerData promotion = scene.The<HouseAdServerData>();
        Dialog dialog = Panel(promotion.ClickADBtn, promotion.HideHouseAd, out promotion.AdImage);
        dialog.Add(new MafiaDonBoolTrue());
        promotion.panel = panels.Add(dialog).Hidden();
        scene.The<AndroidReviewManager>();
    }

    /// <summary>The main menu's older advert, in a panel of the same look.</summary>
    public static Widget BuildInMenu(ScenePlan scene)
    {
        HouseAdData promotion = scene.The<HouseAdData>();
        Dialog dialog = Panel(promotion.ClickADBtn, () => promotion.panel.Hide(), out promotion.AdImage);
        promotion.panel = dialog.Hidden();
        return dialog;
    }

    private static Dialog Panel(Action open, Action close, out Picture picture)
    {
        picture = new Picture(Sprite.Solid) { Size = PictureSize };
        Button button = new Button(open) { Name = "Promoted app" }.Around(picture);
        return new Dialog("You might also like", close) { button, Texts.Small("Opens the app's page in your browser.") };
    }
}
