namespace Tarnfield.Content;

/// <summary>The popups that carry each gain or loss to its counter. They start side by side, so that none hides another.</summary>
public static class FlyIns
{
    private const float StartHeight = 170;
    private const float ReadingPause = 1.2f;

    public static void Build(ScenePlan scene, Canvas overlay)
    {
        EconomyManager economy = scene.The<EconomyManager>();
        FpManager fame = scene.The<FpManager>();
        RPManager reputation = scene.The<RPManager>();
        UIManager hud = scene.The<UIManager>();
        SceneObject cash = hud.gamePlayCoinsText[0], gold = hud.GoldTextField[0], level = hud.levelNumberText;

        MoveWithTween Popup(float x, float y, SceneObject counter, Widget content)
        {
            MoveWithTween mover = new()
            {
                initialTransform = overlay.Add(new Widget().Anchored(Anchor.Centre, x, StartHeight + y)),
                endObjTransform = counter,
                moveSpeed = ReadingPause,
            };
            overlay.Add(new Widget { content, new Group(), mover }.Anchored(Anchor.Centre).Hidden());
            return mover;
        }

        economy.tipAmountText = Texts.Hud("", 32, Palette.Gold);
        economy.cashAdditionGP = Popup(60, 0, cash, new Column(0)
        {
            Amount(Icons.Cash, out economy.currentAmountText),
            new Widget { economy.tipAmountText },
        });
        economy.rpAdditionGP = Popup(-180, 0, level, Amount(Icons.Reputation, out economy.rpAmountText));
        economy.cashAdditionGP_Ach = Popup(60, -100, cash, Amount(Icons.Cash, out economy.currentCashAmountText_Ach));
        economy.fpAdditionGP = Popup(-400, -100, level, Amount(Icons.Fame, out economy.fpAmountText));
        economy.fuelAdditionGP = Popup(-180, -100, level, Amount(Icons.FuelDrop, out economy.fuelAmountText));
        hud.GoldAdditionAnimation = Popup(300, 0, gold, Amount(Icons.Gold, out Label goldText)).Owner;
        hud.GoldText = goldText;
        fame.FpAnimObject = Popup(-400, 0, level, Amount(Icons.Fame, out Label fameText)).Owner;
        fame.Fptext = fameText;

        reputation.reasonText = new Label("", 32);
        reputation.rpDeductObj = Popup(0, -260, level, new Column(4)
        {
            Amount(Icons.Reputation, out reputation.negatedRPText),
            new HudPanel { reputation.reasonText },
        }).Owner;

        economy.cashSound = EconomySetup.AddSound(scene, "Cash counting", Sounds.CashCount);
        economy.GoldSound = EconomySetup.AddSound(scene, "Gold chime", Sounds.GoldChime);
    }

    private static Row Amount(Sprite icon, out Label text) =>
        new(8) { new Picture(icon, 72), (text = Texts.Hud("", 56)) };
}
