using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>The panel of a tapped hand: the customers served against the quota, the wage, and its upgrade.</summary>
public static class WagePanel
{
    public static Dialog Build(ScenePlan scene, AssistantCameraRepositioning focus)
    {
        AssistantUIPanel panel = new()
        {
            hiringManager = scene.The<HiringManager>(),
            titleTxt = Text("", 40),
            descriptionTxt = Text("", 24, Muted).AtMost(640),
            levelTxt = Text("", 30),
            servedTimeTxt = Text("", 30),
            wageTxt = Text("", 30, Palette.Cash.Darker(0.25f)),
            payWageTxt = Text("", 34),
            upgradePriceTxt = Text("", 34),
            payRvCashTxt = Text("", 34),
            payBtn = new PrimaryButton("Pay wage").Wide(340),
            payRvBtn = new AdvertButton("Advert pays").Wide(340),
            upgradeBtn = new PrimaryButton("Upgrade").Wide(340),
            upgradeRvBtn = new AdvertButton("Upgrade free").Wide(340),
        };
        panel.descriptionPanel = Text("Served their quota: pay the wage, or upgrade, to put them back to work.", 26, Palette.Red).AtMost(640).Hidden();
        panel.upgraded = Text("Fully upgraded", 30, Palette.Teal).Hidden();
        panel.upgradePanel = new Row(8) { new Picture(Icons.Cash, 36), panel.upgradePriceTxt, panel.upgradeBtn }.Hidden();

        Dialog dialog = new("Staff", () => AudioManager.Instance.ButtonClickPlay())
        {
            panel.titleTxt,
            panel.descriptionTxt,
            new Row(40) { Fact("Level", panel.levelTxt), Fact("Served", panel.servedTimeTxt), Fact("Earned", panel.wageTxt) },
            panel.descriptionPanel,
            new Row(16) { new Picture(Icons.Cash, 36), panel.payWageTxt, panel.payBtn },
            new Row(16) { new Picture(Icons.Cash, 36), panel.payRvCashTxt, panel.payRvBtn },
            panel.upgradePanel,
            panel.upgradeRvBtn,
            panel.upgraded,
        };
        dialog.CloseButton!.Does(dialog.Close);

        // The camera frames the hand on the left, so the panel stands to the right.
        dialog.Body.Anchored(Anchor.Right, -64, 0);
        panel.close = dialog.Close;
        return dialog.With(panel, new CameraReturnsOnClose { focus = focus }, new MafiaDonBoolTrue()).Hidden();
    }

    private static Column Fact(string caption, Label value) => new Column(2) { Texts.Small(caption), value };
}
