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

        // A popup with no counter stays where it rose, and fades there.
        MoveWithTween Popup(float x, float y, SceneObject? counter, Widget content, Widget? within = null)
        {
            MoveWithTween mover = new()
            {
                initialTransform = overlay.Add(new Widget().Anchored(Anchor.Centre, x, StartHeight + y)),
                moveSpeed = ReadingPause,
            };
            Widget popup = (within ?? overlay).Add(new Widget { content, new Group(), mover }.Anchored(Anchor.Centre).Hidden());
            mover.endObjTransform = counter ?? popup;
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

        // The amount flies to the level, while the reason, too wide to land in the corner without covering it, fades where it
        // was read.
        reputation.reasonText = new Label("", 32);
        Widget loss = overlay.Add(new Widget { new PlaysAll() }.Anchored(Anchor.Centre).Hidden());
        Popup(0, -230, level, Amount(Icons.Reputation, out reputation.negatedRPText), loss);
        Popup(0, -300, null, new HudPanel { reputation.reasonText }, loss).EndEvent.Wire(loss.Hide);
        reputation.rpDeductObj = loss;

        economy.cashSound = EconomySetup.AddSound(scene, "Cash counting", Sounds.CashCount);
        economy.GoldSound = EconomySetup.AddSound(scene, "Gold chime", Sounds.GoldChime);
    }

    private static Row Amount(Sprite icon, out Label text) =>
        new(8) { new Picture(icon, 72), (text = Texts.Hud("", 56)) };

    /// <summary>Plays each of the popups in it from the beginning whenever it is shown, since each hides itself when it is done.</summary>
    private sealed class PlaysAll : Component
    {
        protected override void OnEnable()
        {
            foreach (SceneObject popup in Owner.Children) popup.Show();
        }
    }
}
