/*
 * Builds the dialog shown on a level rise and the banner shown on a fall, and stores both in the
 * UIManager, hidden. Reputation figures are bound to ReputationStore.Number, while the gold reward
 * is written once from GameManager.LevelUpGold. The LevelUpCanvasSetting component receives the
 * level label, goal text, bar filler and faces, and is itself placed in the dialog.
 */
namespace Tarnfield.Content;

/// <summary>The level panel that greets a rise, and the notice of a fall.</summary>
public static class LevelScreens
{
    /// <summary>
    /// The bar's width also scales the face positions, so both have to use this constant.
    /// </summary>
    private const float BarWidth = 640;
    private const float FaceSize = 72;

    /// <summary>
    /// Faces are picked by the index of their mark, so this needs at least as many entries as
    /// LevelUpCanvasSetting.FaceMarks, or building the panel throws.
    /// </summary>
    private static readonly Sprite[] Faces = [Icons.Customer, Icons.Happy, Icons.Heart];

    public static void Build(ScenePlan scene, Canvas panels, Canvas overlay)
    {
        UIManager hud = scene.The<UIManager>();
        hud.levelUpAlert = panels.Add(LevelUp(hud, scene.The<GameManager>()));

        hud.levelDownAlertText = new Label("", 32).Shows(ReputationStore.Number, rp => $"You are down to {rp} RP");
        hud.levelDownAlert = overlay.Add(
            new Row(24) { new Picture(Icons.LevelDown, 56), new Label("Level down", 40), hud.levelDownAlertText, new PanelAnimator() }
                .Padded(32, 12).Backed(Sprite.Rounded(Palette.Red, 32, shadow: 12)).Anchored(Anchor.Top, y: -104).Hidden());
    }

    private static Widget LevelUp(UIManager hud, GameManager hub)
    {
        LevelUpCanvasSetting panel = new() { levelUpnO = new Label("", 104), NextLevelGoal = Texts.Body("") };
        Bar bar = new(Palette.Reputation, BarWidth, 32);
        panel.progressBar = bar.Filler;
        // A mark is a share of the bar's width: 0.5 would put its face 320 units from the left of
        // the 640-unit bar.
        panel.emojis = [.. LevelUpCanvasSetting.FaceMarks.Select((mark, i) =>
            bar.Add(new Picture(Faces[i], FaceSize).Anchored(Anchor.Left, mark * BarWidth)))];

        Widget reward = Figure.Card(Icons.Gold, out Label gold, Texts.Small("your reward"));
        gold.Text = $"+{GameManager.LevelUpGold}";
        Widget reputation = Figure.Card(Icons.Reputation, out Label total, Texts.Small("reputation"));
        hud.levelUpAlertText = total.Shows(ReputationStore.Number);
        Widget badge = new Widget { panel.levelUpnO }.Sized(208).Backed(Sprite.Rounded(Palette.Reputation, 104, 12, Palette.Gold, 10));

        return new Dialog("Level up!")
        {
            new Row(32) { reputation, badge, reward },
            new Widget { bar }.Tall(FaceSize),
            panel.NextLevelGoal,
            new PrimaryButton("Continue", hub.unPauseGamePlay).OnKeys(Key.Enter, Key.Escape),
            panel,
            new HoldsTime(),
        }.Hidden();
    }
}
