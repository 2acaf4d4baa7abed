using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The station's garage button, its veil and hand for the first time, the alert that says when it opens, and the curtain's way there.</summary>
public static class GarageEntry
{
    public static void Build(ScenePlan scene)
    {
        RaceEnvironmentManager entry = scene.The<RaceEnvironmentManager>();
        HudButton button = scene.The<Hud>().RightEdge.Add(new HudButton(Icons.Car, Key.R).Called("Garage"));
        entry.racingSceneBtn = button;
        (entry.tutorialFocusPanel, entry.tutorialHand) = RaceGuide.Build(scene, "Garage tour");
        entry.alertTxt = Texts.Body("").AtMost(Alerts.TextWidth);
        entry.alertTextColor = Palette.Reputation;
        entry.maxLevelToUnlock = 2;
        Dialog alert = Alerts.Notice("Car garage", Icons.Car, entry.alertTxt);
        entry.alertPanel = alert;
        scene.Add(new Canvas("Garage alert", CanvasOrder.Panels) { alert });

        // The curtain closes over the garage's picture before the race scene is loaded.
        UIManager hud = scene.The<UIManager>();
        hud.racingCanvas.Require<UIDoorAnimation>().OnDoorClose.Wire(scene.The<GameManager>().LoadRacingScene);
    }
}
