/*
 * Builds the booster widgets around one GameBoosterUIPanel-style component, the BoosterUIPanel,
 * which is shared with the GameBoosterManager. Build fills the panel's fields in turn, placing the
 * button and bar on the HUD's right edge, the effects on the HUD canvas, the alert and tutorial on
 * the panel canvas, and the reward popup on the overlay. The boost button has to exist first,
 * because the tutorial cuts out around it and the reward animation ends at it.
 */
namespace Tarnfield.Content;

/// <summary>The boost button, its tutorial, its alert, and the popup for new boosters.</summary>
public static class BoosterScreens
{
    /// <summary>
    /// The fill is clear and the border alone is coloured, so the frame can stretch over the whole
    /// HUD without covering it.
    /// </summary>
    private static readonly Sprite SpeedFrame = Sprite.Rounded(Color.Clear, 24, border: Palette.Gold.WithAlpha(0.7f), borderWidth: 10);

    public static void Build(ScenePlan scene, Canvas panels, Canvas overlay)
    {
        GameBoosterManager manager = scene.The<GameBoosterManager>();
        BoosterUIPanel panel = manager.boosterUIPanel = new() { boosterCountTxt = new Label("", 24) };
        panel.alertTxt = Texts.Body("").AtMost(Alerts.TextWidth);
        manager.boosterBGSound = EconomySetup.AddSound(scene, "Booster hum", Sounds.BoosterLoop, loop: true);

        panel.boostBtn = new HudButton(Icons.Booster, Key.B, panel.ActivateBooster).Called("Boost");
        // A 40-unit square with a corner radius of 20 comes out as a circle behind the count.
        Widget stock = new Widget { panel.boosterCountTxt }.Sized(40).Backed(Sprite.Rounded(Palette.Red, 20));
        panel.boostBtn.Add(stock.Anchored(Anchor.TopLeft, -8, 8));
        Bar bar = new(Palette.Gold, 104, 16);
        panel.boostBar = bar.Filler;
        // The panel component sits in the same column as its button and bar, and the HUD keeps
        // that column, so hiding boosterPanel takes them away together.
        scene.The<UIManager>().boosterPanel = scene.The<Hud>().RightEdge.Add(new Column(8) { panel.boostBtn, bar, new Group(), panel });

        Canvas hud = scene.The<Hud>().Canvas;
        panel.effects =
        [
            hud.Add(new Picture(SpeedFrame).Stretched().Hidden()),
            hud.Add(new Pill(Icons.Booster, "Double speed").Anchored(Anchor.Top, y: -128).Hidden()),
        ];
        panel.alertPanel = panels.Add(Alerts.Notice("Boosters", Icons.Booster, panel.alertTxt));
        panel.tutHand = panel.boostBtn.Add(new PointingHand().Anchored(Anchor.Centre).Hidden());
        panel.boosterTutorial = panels.Add(Tutorial(panel.boostBtn));
        manager.boosterRewardAnim = overlay.Add(RewardPopup(manager, panel.boostBtn));
    }

    private static Widget Tutorial(Button boost) => new CutOut(boost)
    {
        new Panel
        {
            new Picture(Icons.Booster, 144),
            Texts.Title("Boosters unlocked!"),
            Texts.Body("A booster doubles the speed of business for a minute. Press B to try one.").AtMost(Alerts.TextWidth),
        }.Anchored(Anchor.Centre),
        new FreesPointer(),
    }.Hidden();

    private static Widget RewardPopup(GameBoosterManager manager, Button boost)
    {
        BoosterAddingAnimation animation = new()
        {
            bg = new Picture(Palette.Ink.WithAlpha(0)).Stretched(),
            glowImg = new Widget().Sized(360).Backed(Sprite.Rounded(Palette.Gold.WithAlpha(0.5f), 180)),
            boosterImg = new Picture(Icons.Booster, 256),
            topBar = Texts.Hud("Booster added!", 64).Anchored(Anchor.Centre, y: 280),
            boosterStartPos = new Widget(),
            boosterEndPos = boost,
        };
        // The start marker is added so that it has a place on the screen. The end marker is left
        // out because it is the boost button, which already has a parent on the HUD.
        Widget popup = new() { animation.bg, animation.glowImg, animation.boosterImg, animation.topBar, animation.boosterStartPos };
        // The popup is wired after it is built, since the event both updates the booster amount
        // and hides this widget.
        animation.boosterAddedEvent.Wire(manager.UpdateBoosterAmount, popup.Hide);
        return popup.With(animation).Stretched().Hidden();
    }
}
