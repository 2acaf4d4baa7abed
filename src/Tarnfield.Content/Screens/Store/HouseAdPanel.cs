namespace Tarnfield.Content;

/// <summary>The panel of a house advert: the promoted app's picture, which opens its page, and a close button.</summary>
public static class HouseAdPanel
{
    private static readonly Vector2 PictureSize = new(720, 405);

    public static void Build(ScenePlan scene, Canvas panels)
    {
        HouseAdServerData promotion = scene.The<HouseAdServerData>();
        promotion.AdImage = new Picture(Sprite.Solid) { Size = PictureSize };
        Button open = new Button(promotion.ClickADBtn) { Name = "Promoted app" }.Around(promotion.AdImage);
        Dialog dialog = new("You might also like", promotion.HideHouseAd) { open, Texts.Small("Opens the app's page in your browser.") };
        dialog.Add(new MafiaDonBoolTrue());
        promotion.panel = panels.Add(dialog).Hidden();
        scene.The<AndroidReviewManager>();
    }
}
