/*
 * Reports a drawn frame on every third tick and expects the readout to show a third of the tick
 * rate, so a counter fed by ticks would show three times too much.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public class ReadoutTests
{
    [Fact]
    public void The_developer_frame_rate_counts_the_frames_the_window_drew_and_not_the_ticks()
    {
        const int TicksPerFrame = 3;
        using PlayedGame game = Play.AtStation(options: new HostOptions { Settings = new HostSettings { DeveloperTools = true } });
        game.Ticked += () =>
        {
            if (Time.Tick % TicksPerFrame == 0) game.World.FrameShown();
        };

        game.Player.Wait(2);
        Assert.True(game.Player.Sees($"{Time.TicksPerSecond / TicksPerFrame} FPS"), game.Player.See());
    }
}
