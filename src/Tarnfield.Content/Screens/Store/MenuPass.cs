namespace Tarnfield.Content;

/// <summary>The main menu's pass button, under the purse, and the country lookup.</summary>
public static class MenuPass
{
    /// <summary>Below the purse's column and its advert, and above the chests along the foot of the menu.</summary>
    private const float MenuTop = 300;

    public static Widget Build(ScenePlan scene)
    {
        MainMenuIAP pass = scene.The<MainMenuIAP>();

        // The country lookup lives here, where a start first arrives; it asks nothing unless the settings name its server.
        scene.The<Locating>();
        Label price = new("…", 28, Palette.Gold) { Wraps = false };
        Button buy = new GoldButton("Premium pass", pass.BuyPass, Icons.Trophy).Called("Premium pass").OnKeys(Key.P);
        (pass.buyPass, pass.Price) = ([buy], [price]);
        return new Column(8)
        {
            buy.Wide(400),
            new HudPanel(8) { Texts.Hud("No advert breaks, every building open:", 22), price },
        }.Aligned(Align.End).Anchored(Anchor.TopRight, -32, -MenuTop);
    }
}
