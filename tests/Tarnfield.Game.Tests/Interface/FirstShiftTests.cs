using Tarnfield.Playtest;

namespace Tarnfield.Game.Tests;

public sealed class FirstShiftTests
{
    [Fact]
    public void A_new_player_gets_to_the_open_game_which_a_restart_resumes()
    {
        using PlayedGame game = Play.Fresh();
        float? usualReach = null;
        game.Player.FirstShift(_ => usualReach ??= RaycastModule.Instance.Ray_length);
        Assert.Equal(usualReach, RaycastModule.Instance.Ray_length);

        game.Player.Until("Gas Customer", seconds: 300);

        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(2);
        Assert.True(Progress.TutorialDone);
        Assert.False(game.Player.Sees("Drag joystick"));
    }

    [Fact]
    public void Stray_keys_and_clicks_at_every_hint_strand_nobody()
    {
        using PlayedGame game = Play.Fresh(seed: 1);
        game.Player.FirstShift(hint =>
        {
            foreach (Key key in new[] { Key.T, Key.G, Key.B, Key.Space, Key.Shift, Key.Tab, Key.Tab }) game.Player.Key(key);
            if (hint.StartsWith("Order 100")) Assert.False(game.Player.CanClick("Market"));
            if (hint == "Exit the Computer") game.Player.Click("Home");
        });
        Assert.True(Progress.TutorialDone);
    }

    [Theory]
    [InlineData("Tap on 'Back Button'")]
    [InlineData("Pay now")]
    public void Going_home_half_way_starts_a_shift_that_can_be_finished(string hint)
    {
        using PlayedGame game = Play.Fresh();
        Assert.Throws<OperationCanceledException>(() => game.Player.FirstShift(shown =>
        {
            if (shown == hint) throw new OperationCanceledException();
        }));

        // Only the scene changes, so whatever the first attempt left in memory is still there.
        Scenes.Load(MainMenuScene.Name);
        game.Tick(2);
        game.Player.FirstShift(shown => Assert.True(game.Gold <= ConstantsManager.StartingGold));
        Assert.True(Progress.TutorialDone);
    }
}
