using Tarnfield.Content;

namespace Tarnfield.Game.Tests;

public class HudLayoutTests
{
    /// <summary>
    /// At a station with every edge button earned, the action button that shows under the crosshair covers none of them, in a
    /// wide, a short and a square window.
    /// </summary>
    [Fact]
    public void The_action_button_covers_no_other_button_of_the_HUD()
    {
        using PlayedGame game = Play.AtStation(level: 3, cash: 5000);
        Hud hud = game.World.Find<Hud>()!;
        game.Player.Walk("Car wash");
        game.Player.Aim("Car wash");
        game.Player.Until(() => hud.ActionButton.IsVisible, 5, "the action button");

        List<string> faults = [];
        foreach ((int width, int height) in ((int, int)[])[(1280, 720), (1024, 768), (1920, 1080), (1280, 1024)])
        {
            game.Resize(width, height);
            game.Player.Wait(0.2f);
            IEnumerable<HudButton> others = hud.Canvas.SelfAndDescendants().OfType<HudButton>()
                .Where(button => button != hud.ActionButton && button.IsVisible);
            faults.AddRange(others.Where(button => button.ScreenArea.Overlaps(hud.ActionButton.ScreenArea))
                .Select(button => $"{button.Name} at {width}x{height}"));
        }
        Assert.Empty(faults);
    }
}
